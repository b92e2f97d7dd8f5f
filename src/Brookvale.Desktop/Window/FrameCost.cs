using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brookvale.Desktop;

/// <summary>What a frame cost: the game's own work, the graphics driver's inside our calls, and the whole until it was on screen.</summary>
/// <param name="Ours">Updating, laying out and building the draw list, without the time in the driver or waiting for pictures.</param>
/// <param name="OursOnCpu">The same in processor time of the main thread, which other programs on the computer do not stretch.</param>
public readonly record struct FrameCost(TimeSpan Ours, TimeSpan OursOnCpu, TimeSpan Driver, TimeSpan Whole);

/// <summary>Counts the time of the main thread that is not the game's own: calls into the graphics driver, and waits for pictures.</summary>
internal static unsafe partial class FrameClock
{
    private const int ThreadCpuClock = 3;
    private static long s_driver;
    private static long s_driverCpu;
    private static long s_waiting;

    /// <summary>Processor time of the calling thread, in nanoseconds; none where it cannot be read.</summary>
    public static long ThreadCpu
    {
        get
        {
            if (!OperatingSystem.IsLinux())
            {
                return 0;
            }

            long* time = stackalloc long[2];
            return ClockGetTime(ThreadCpuClock, time) == 0 ? time[0] * 1_000_000_000 + time[1] : 0;
        }
    }

    /// <summary>Starts a call into the driver; give what this returns to <see cref="EndDriver"/>.</summary>
    public static (long Wall, long Cpu) BeginDriver() => (Stopwatch.GetTimestamp(), ThreadCpu);

    public static void EndDriver((long Wall, long Cpu) start)
    {
        s_driver += Stopwatch.GetTimestamp() - start.Wall;
        s_driverCpu += ThreadCpu - start.Cpu;
    }

    /// <summary>Processor time of the main thread in this frame's calls into the driver so far, in nanoseconds.</summary>
    public static long DriverCpu => s_driverCpu;

    public static long BeginWait() => Stopwatch.GetTimestamp();

    public static void EndWait(long start) => s_waiting += Stopwatch.GetTimestamp() - start;

    /// <summary>The wall clock and the processor time of the calling thread, to split a frame by.</summary>
    public static (long Wall, long Cpu) Now => (Stopwatch.GetTimestamp(), ThreadCpu);

    /// <summary>Begins a frame: what was counted before it is let go.</summary>
    public static (long Wall, long Cpu) Start()
    {
        (s_driver, s_driverCpu, s_waiting) = (0, 0, 0);
        return Now;
    }

    /// <param name="start">From <see cref="Start"/>.</param>
    /// <param name="workEnd">When the frame was handed over to be shown.</param>
    /// <param name="shown">When it was on screen.</param>
    public static FrameCost Split((long Wall, long Cpu) start, (long Wall, long Cpu) workEnd, long shown) => new(
        Stopwatch.GetElapsedTime(start.Wall, workEnd.Wall - s_driver - s_waiting),
        TimeSpan.FromTicks((workEnd.Cpu - start.Cpu - s_driverCpu) / 100),
        Stopwatch.GetElapsedTime(0, s_driver),
        Stopwatch.GetElapsedTime(start.Wall, shown));

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, long* time);
}
