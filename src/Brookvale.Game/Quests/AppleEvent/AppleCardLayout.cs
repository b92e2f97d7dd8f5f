/*
 * Builds a card with two faces, the needs of a quest and a button with a countdown, of which Show
 * leaves one active. Both are added once in the constructor, and Show only switches them and
 * resizes the plate.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>The apple event's card in the row of quests above the main board.</summary>
public sealed class AppleCardLayout : Sprite
{
    private const float EmblemRoom = 140;

    public AppleCardLayout()
        : base("quests/area_plate")
    {
        (Name, Tint) = ("AppleCard", Rgba.Hex(0xff9d8a));
        Running.Face.Holding(
            new Sprite("ui/card_gold") { Place = Engine.Place.Fill(), SliceScale = 0.7f },
            Timer.At(Engine.Place.Top(200, 52, top: 28, x: 8)),
            new Sprite("ui/button_green") { Place = Engine.Place.BottomBand(76, bottom: 10, sides: 10), SliceScale = 0.65f }
                .Holding(Kit.Text("TEXT_PLAY", Styles.Outlined.Sized(34)).At(Engine.Place.Fill(8, 0, 8, 8))));
        this.Holding(new Sprite(AppleEvent.Emblem) { Place = Engine.Place.Left(120, 120, left: 12) }, Needs.At(Engine.Place.Right(0, 0, right: 12)), Running);
    }

    public MainMissionLayout Needs { get; } = new() { Name = "AppleNeeds" };

    public Button Running { get; } = new("AppleRunning") { Place = Engine.Place.Right(250, 182, right: 12) };

    /// <summary>
    /// Takes the method and not its result, so the deadline need not be known when the card is
    /// built.
    /// </summary>
    public EventTimer Timer { get; } = new(AppleEvent.Deadline);

    /// <summary>Shows one of the two faces and fits the plate round it.</summary>
    public void Show(bool running)
    {
        // With the running face 250 wide, the plate is 140 + 250 + 12 = 402. The width is read
        // now, so Needs must have its final size before this call.
        Size = new Vector2(EmblemRoom + (running ? Running : Needs).Size.X + 12, 198);
        (Needs.Active, Running.Active) = (!running, running);
    }
}
