namespace Brookvale.Engine;

/// <summary>Advances jobs in the order they were made, each from the frame after it was made.</summary>
internal sealed class JobList
{
    private readonly List<Job> _jobs = [];

    public void Add(Job job) => _jobs.Add(job);

    public void Run()
    {
        long frame = Time.Frame;
        for (int i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (job.BornOnFrame != frame && !job.IsDone && !job.IsAdopted)
            {
                Advance(job);
            }
        }

        _jobs.RemoveAll(static job => job.IsDone || job.IsAdopted);
    }

    /// <summary>Advances the jobs whose wait has ended since they last went on; true if there was any.</summary>
    public bool RunWoken()
    {
        bool any = false;
        for (int i = 0; i < _jobs.Count; i++)
        {
            var job = _jobs[i];
            if (!job.IsDone && !job.IsAdopted && job.IsWoken)
            {
                Advance(job);
                any = true;
            }
        }

        _jobs.RemoveAll(static job => job.IsDone || job.IsAdopted);
        return any;
    }

    public void Kill<TState>(TState state, Func<Job, TState, bool> matches)
    {
        foreach (var job in _jobs)
        {
            if (matches(job, state))
            {
                job.Kill();
            }
        }
    }

    public static void Advance(Job job)
    {
        try
        {
            job.Advance();
        }
        catch (Exception exception)
        {
            job.Kill();
            if (job.IsVital)
            {
                Stage.Current.Fail(new StageFailure($"{job} failed.", exception));
            }
            else
            {
                Log.Error($"{job} failed.", exception);
            }
        }
    }
}
