/*
 * Lays out the level popup from top to bottom: medal with rays and number, experience bar, hint,
 * rewards title, reward slots and level-up button. It sets positions and styles, while LevelPopup
 * writes the values, switches parts on and off and animates them.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

public sealed class LevelPopupLayout : Popup
{
    public LevelPopupLayout()
        : base(UIAssistant.NODE_NAME_LEVEL, "TEXT_LEVELUP_TITLE", 940, 1230)
    {
        // Property initialisers run before this body, so the parts declared below already exist
        // when they are placed.
        Body.Holding(
            new Node { Place = Engine.Place.Top(280, 280, top: 16) }.Holding(Rays, Medal.Holding(Level.At(Engine.Place.Center(160, 140, y: 4)))),
            Progress.At(Engine.Place.Top(660, 68, top: 322, x: 20)).Holding(
                Experience.At(Engine.Place.Fill()),
                Kit.Icon("xp", 108).At(Engine.Place.Left(108, 108, left: -62, y: 4))),
            Hint.At(Engine.Place.TopBand(90, top: 410, sides: 50)),
            new Sprite("ui/ribbon_small") { Place = Engine.Place.Top(540, 80, top: 522) }.Holding(RewardsTitle.At(Engine.Place.Fill(60, 0, 60, 16))),
            new Row { Spacing = 18, Place = Engine.Place.TopBand(RewardSlot.Height, top: 622) }.Holding(Rewards),
            LevelUp.At(Engine.Place.Bottom(460, 130, bottom: 30)).Holding(Hand.At(Engine.Place.Center(0, 0, x: 164, y: 10))));
    }

    public Sprite Rays { get; } = Kit.Halo(440);

    public Sprite Medal { get; } = Kit.Icon("level", 280);

    public Label Level { get; } = new("", Styles.Outlined.Sized(112)) { Name = "Number" };

    public Slider Progress { get; } = Kit.Gauge("ui/bar_blue");

    public Label Experience { get; } = new("", Styles.Outlined.Sized(38)) { Name = "Experience" };

    public Label Hint { get; } = new("", Styles.Small.Sized(30));

    public Label RewardsTitle { get; } = new("", Styles.Outlined.Sized(36));

    /// <summary>
    /// LevelPopup takes the number of slots from this list, and it lets surplus rewards fly from
    /// the last slot.
    /// </summary>
    public IReadOnlyList<RewardSlot> Rewards { get; } = [new(262), new(262), new(262)];

    public TextButton LevelUp { get; } = new("LevelUp", "TEXT_LEVELUP_BUTTON", height: 130);

    /// <summary>
    /// Held by the LevelUp button, so hiding the button hides the hand too.
    /// </summary>
    public PointingHand Hand { get; } = new();
}
