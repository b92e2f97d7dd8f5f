using Brookvale.Game.Core;

namespace Brookvale.Game.Shell;

/// <summary>Keeps the label that it is on counting down to a deadline for as long as the label is active.</summary>
public sealed class Countdown : Component
{
    public const float Interval = 0.2f;

    private string? _expiredDeadline;

    /// <summary>Raised once for each deadline that is found to have passed.</summary>
    public event Action? Expired;

    /// <summary>Gives the deadline as time text. Setting it refreshes the label at once.</summary>
    public Func<string> Deadline
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                Refresh();
            }
        }
    } = static () => "";

    public Func<TimeSpan, string> Format { get; init; } = TimeFormat.Hours;

    public void Refresh()
    {
        string deadline = Deadline();
        ((Label)Node).Text = Format(TimeText.Left(deadline));
        if (TimeText.IsReached(deadline) && deadline != _expiredDeadline)
        {
            _expiredDeadline = deadline;
            Expired?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        _expiredDeadline = null;
        Every(Interval, Refresh);
        Refresh();
    }

    protected override void OnDisable() => Cancel(Refresh);
}
