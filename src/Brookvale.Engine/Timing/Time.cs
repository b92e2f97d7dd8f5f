namespace Brookvale.Engine;

/// <summary>Frame time of the current stage, in seconds. For the time of day see <see cref="Clock"/>.</summary>
public static class Time
{
    public static float Delta => Stage.Current.Time.Delta;
    public static float UnscaledDelta => Stage.Current.Time.UnscaledDelta;

    /// <summary><see cref="Delta"/> evened out over the last few frames.</summary>
    public static float SmoothDelta => Stage.Current.Time.SmoothDelta;

    public static double Elapsed => Stage.Current.Time.Elapsed;
    public static double UnscaledElapsed => Stage.Current.Time.UnscaledElapsed;
    public static long Frame => Stage.Current.Time.Frame;

    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }
}
