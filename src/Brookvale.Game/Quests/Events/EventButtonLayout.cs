/*
 * Builds a square event tile whose plate and emblem scale with the given size, and attaches a
 * countdown for the given deadline to the label at its bottom.
 */
using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A tile with an event's emblem and the time that it has left.</summary>
public sealed class EventButtonLayout : Button
{
    public EventButtonLayout(string name, string emblem, float size, Func<string> deadline)
        : base(name)
    {
        Size = new Vector2(size);
        Countdown = new Countdown { Deadline = deadline };
        var time = new Label("", Styles.OnDark.Sized(24)).With(Countdown);
        // The pill is at least 128 wide, so on a smaller tile it reaches past the sides.
        Face.Holding(
            Kit.TilePlate(size),
            new Sprite(emblem) { Place = Engine.Place.Top(size * 0.78f, size * 0.78f, top: size * 0.02f) },
            new Sprite("ui/pill_dark") { Place = Engine.Place.Bottom(Math.Max(size, 128), 38, bottom: -6) }.Holding(time.At(Engine.Place.Fill(4, 0, 4, 2))));
    }

    public Countdown Countdown { get; }
}
