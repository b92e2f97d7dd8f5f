using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The needs side by side, over a strip that turns green when all are met.</summary>
public sealed class MainMissionLayout : Button
{
    private const float Height = 182;
    private const float NarrowestWidth = 156;

    private static readonly Place StripPlace = Engine.Place.BottomBand(48, bottom: 6, sides: 8);

    private readonly Sprite _plate = new() { Place = Engine.Place.Fill(), SliceScale = 0.7f };
    private readonly Sprite _waiting = Strip("ui/button_blue", "TEXT_QUEST_GO");

    public MainMissionLayout()
        : base(ContentAssistant.MainMission)
    {
        Face.Holding(_plate, Needs.At(Engine.Place.Top(0, TaskListItem.Height, top: 5)), _waiting, Ready);
        Add(Hand.At(Engine.Place.Right(0, 0, right: 24, y: 4)));
    }

    public Row Needs { get; } = new();

    public Sprite Ready { get; } = Strip("ui/button_green", "TEXT_QUEST_READY").Named("Ready").With(new ShinyEffect());

    /// <summary>It comes from the side, as the row cuts off whatever hangs below it.</summary>
    public PointingHand Hand { get; } = new(Pointing.Left);

    /// <summary>A ready card is one button: its needs no longer answer for themselves.</summary>
    public void Dress(int needs, bool ready)
    {
        Size = new Vector2(Math.Max(NarrowestWidth, needs * TaskListItem.Width + 16), Height);
        _plate.Picture = Picture.Get(ready ? "ui/card_green" : "ui/card");
        (Ready.Active, _waiting.Active, Needs.TakesInput) = (ready, !ready, !ready);
    }

    private static Sprite Strip(string picture, string key) =>
        new Sprite(picture) { Place = StripPlace, SliceScale = 0.5f }.Holding(Kit.Text(key, Styles.Outlined.Sized(27)).At(Engine.Place.Fill(8, 0, 8, 6)));
}
