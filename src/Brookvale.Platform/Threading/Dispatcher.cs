using System.Net;
using Brookvale.Backend;
using Brookvale.Engine;

namespace Brookvale.Platform;

/// <summary>Runs slow work off the main thread and answers on it, exactly once and within <see cref="TimeLimit"/>.</summary>
internal sealed class Dispatcher(bool inline, TimeProvider time, ILog log) : IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    private static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(2);

    private readonly CancellationTokenSource _closing = new();
    private readonly List<Task> _running = [];

    // Each entry delivers its answer and returns true, or returns false while it has none.
    private readonly Queue<Func<bool>> _waiting = new();

    /// <summary>Runs an action at the next <see cref="Pump"/>.</summary>
    public void Post(Action action) => _waiting.Enqueue(() =>
    {
        action();
        return true;
    });

    /// <param name="what">Names the work in the log if it fails.</param>
    public void Run<T>(string what, Func<CancellationToken, T> work, Action<Result<T>> answer, TimeSpan? timeLimit = null)
    {
        var limit = timeLimit ?? TimeLimit;
        var started = time.GetTimestamp();
        var task = inline
            ? Task.FromResult(Attempt(work, limit))
            : Task.Factory.StartNew(() => Attempt(work, limit), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        _running.RemoveAll(other => other.IsCompleted);
        _running.Add(task);

        _waiting.Enqueue(() =>
        {
            if (!task.IsCompleted && time.GetElapsedTime(started) < limit)
            {
                return false;
            }

            var result = task.IsCompleted ? task.Result : TimedOut<T>();
            if (!result.Succeeded)
            {
                log.Warn($"{what} failed: {result.Error}");
            }

            answer(result);
            return true;
        });
    }

    /// <returns>True if any answer was delivered.</returns>
    public bool Pump()
    {
        // What an answer asks for in its turn waits for the next pump.
        bool any = false;
        for (var left = _waiting.Count; left > 0 && _waiting.TryDequeue(out var deliver); left--)
        {
            if (deliver())
            {
                any = true;
            }
            else
            {
                _waiting.Enqueue(deliver);
            }
        }

        return any;
    }

    /// <summary>Waits at most that long for work under way to end; false if none is, or none ended in time.</summary>
    public bool Await(TimeSpan most)
    {
        _running.RemoveAll(static task => task.IsCompleted);
        return _running.Count > 0 && Task.WaitAny([.. _running], most) >= 0;
    }

    public void Dispose()
    {
        _closing.Cancel();
        _waiting.Clear();

        // Cancelled work ends at once unless it is in the middle of a file, which it may finish.
        Task.WaitAll([.. _running], ClosingGrace);
    }

    private static Result<T> TimedOut<T>() => Result<T>.Failure("No answer came in time.");

    private Result<T> Attempt<T>(Func<CancellationToken, T> work, TimeSpan limit)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        deadline.CancelAfter(limit);
        try
        {
            return Result<T>.Success(work(deadline.Token));
        }
        catch (OperationCanceledException)
        {
            return TimedOut<T>();
        }
        catch (Exception exception)
        {
            // Whatever a disk, a network or a strange server throws is an answer for the caller, never a crash.
            HttpStatusCode? refusal = exception is RefusalException refused ? refused.Status : null;
            return Result<T>.Failure(exception.Message, refusal);
        }
    }
}
