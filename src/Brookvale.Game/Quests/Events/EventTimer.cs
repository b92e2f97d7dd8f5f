using Brookvale.Game.Shell;

namespace Brookvale.Game.Quests;

/// <summary>A dark chip with a clock that counts down to an event's end.</summary>
public sealed class EventTimer : Sprite
{
    public EventTimer(Func<string> deadline)
        : base("ui/pill_dark")
    {
        Name = "Timer";
        Countdown = new Countdown { Deadline = deadline };
        this.Holding(
            new Label("", Styles.OnDark.Sized(32)).With(Countdown).At(Engine.Place.Fill(50, 0, 14, 2)),
            Kit.Icon("clock", 66).At(Engine.Place.Left(66, 66, left: -16, y: 3)));
    }

    public Countdown Countdown { get; }
}
