using System.Collections.Concurrent;

namespace Brookvale.Desktop;

/// <summary>Background threads that do what is waited for before what will be, and that before what may come in useful.</summary>
public sealed class Workers : IDisposable
{
    private readonly ConcurrentQueue<Action> _urgent = new();
    private readonly ConcurrentQueue<Action> _soon = new();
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
            Start(_urgentSignal, _urgent, _soon);
        }

        // One thread only, so that guessing ahead never takes the cores from the frame.
        Start(_idleSignal, _idle);
    }

    public void Now(Action work)
    {
        _urgent.Enqueue(work);
        _urgentSignal.Release();
    }

    /// <summary>For what a coming frame will want, such as a screen's pictures drawn ahead: done on the same threads, after all that is wanted now.</summary>
    public void Soon(Action work)
    {
        _soon.Enqueue(work);
        _urgentSignal.Release();
    }

    public void WhenIdle(Action work)
    {
        _idle.Enqueue(work);
        _idleSignal.Release();
    }

    /// <summary>Waits for the work in hand: native code must not be running while the process unloads it.</summary>
    public void Dispose()
    {
        _stopped = true;
        _urgentSignal.Release(_threads.Count);
        _idleSignal.Release();
        _threads.ForEach(static thread => thread.Join());
    }

    /// <param name="queues">Each is served only while those before it are empty; the signal counts the work in all of them.</param>
    private void Start(SemaphoreSlim signal, params ConcurrentQueue<Action>[] queues)
    {
        var thread = new Thread(() => Serve(signal, queues)) { IsBackground = true, Name = "Pictures" };
        _threads.Add(thread);
        thread.Start();
    }

    private void Serve(SemaphoreSlim signal, ConcurrentQueue<Action>[] queues)
    {
        while (signal.Wait(Timeout.Infinite) && !_stopped && Next(queues) is { } work)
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

    private static Action? Next(ConcurrentQueue<Action>[] queues)
    {
        foreach (var queue in queues)
        {
            if (queue.TryDequeue(out var work))
            {
                return work;
            }
        }

        return null;
    }
}
