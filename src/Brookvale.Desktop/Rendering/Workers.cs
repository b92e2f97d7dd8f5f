using System.Collections.Concurrent;

namespace Brookvale.Desktop;

/// <summary>Background threads that do what is waited for before what may come in useful.</summary>
public sealed class Workers : IDisposable
{
    private readonly ConcurrentQueue<Action> _urgent = new();
    private readonly ConcurrentQueue<Action> _idle = new();
    private readonly SemaphoreSlim _urgentSignal = new(0);
    private readonly SemaphoreSlim _idleSignal = new(0);
    private readonly List<Thread> _threads = [];
    private readonly ILog _log;
    private volatile bool _stopped;

    public Workers(ILog log)
    {
        _log = log;
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount - 2, 1, 6); i++)
        {
            Start(_urgent, _urgentSignal);
        }

        // One thread only, so that guessing ahead never takes the cores from the frame.
        Start(_idle, _idleSignal);
    }

    public void Now(Action work)
    {
        _urgent.Enqueue(work);
        _urgentSignal.Release();
    }

    public void WhenIdle(Action work)
    {
        _idle.Enqueue(work);
        _idleSignal.Release();
    }

    /// <summary>Whether work that may come in useful is still waiting to be done.</summary>
    public bool HasIdleWork => !_idle.IsEmpty;

    /// <summary>Waits for the work in hand: native code must not be running while the process unloads it.</summary>
    public void Dispose()
    {
        _stopped = true;
        _urgentSignal.Release(_threads.Count);
        _idleSignal.Release();
        _threads.ForEach(static thread => thread.Join());
    }

    private void Start(ConcurrentQueue<Action> queue, SemaphoreSlim signal)
    {
        var thread = new Thread(() => Serve(queue, signal)) { IsBackground = true, Name = "Pictures" };
        _threads.Add(thread);
        thread.Start();
    }

    private void Serve(ConcurrentQueue<Action> queue, SemaphoreSlim signal)
    {
        while (signal.Wait(Timeout.Infinite) && !_stopped && queue.TryDequeue(out var work))
        {
            try
            {
                work();
            }
            catch (Exception exception)
            {
                _log.Error("A picture could not be drawn.", exception);
            }
        }
    }
}
