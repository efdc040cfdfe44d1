namespace Tovak.Engine;

/// <summary>
/// Does file work off the main thread, one job at a time and in the order handed in. A job still waiting when another for the same
/// path arrives is dropped, so a slow disk never builds a backlog.
/// </summary>
internal sealed class BackgroundWriter(Action<string> reportFailure)
{
    private readonly OrderedDictionary<string, Job> waiting = [];
    private readonly Lock working = new();
    private bool isWorkerCalled;

    private readonly record struct Job(Action Work, string FailureText);

    public void Enqueue(string path, Action work, string failureText)
    {
        lock (waiting)
        {
            // The newer job goes to the back: a file never reaches the disk before those that were handed in ahead of it.
            waiting.Remove(path);
            waiting.Add(path, new Job(work, failureText));
            if (!isWorkerCalled)
            {
                isWorkerCalled = true;
                ThreadPool.UnsafeQueueUserWorkItem(static writer => writer.Drain(), this, preferLocal: false);
            }
        }
    }

    /// <summary>Returns when every job has been done. The caller lends a hand rather than wait for a free worker.</summary>
    public void Drain()
    {
        lock (working)
        {
            while (TryTake(out var job))
            {
                try
                {
                    job.Work();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    reportFailure($"{job.FailureText} ({error.Message})");
                }
            }
        }
    }

    private bool TryTake(out Job job)
    {
        lock (waiting)
        {
            if (waiting.Count == 0)
            {
                isWorkerCalled = false;
                job = default;
                return false;
            }

            job = waiting.GetAt(0).Value;
            waiting.RemoveAt(0);
            return true;
        }
    }
}
