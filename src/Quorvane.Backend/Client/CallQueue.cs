using System.Collections.Concurrent;

namespace Quorvane.Backend;

/// <summary>Runs work off the main thread, and holds what follows from it until the main thread asks.</summary>
sealed class CallQueue(bool inOrder)
{
    readonly ConcurrentQueue<Action> finished = new();
    readonly List<Task> started = [];

    public bool IsBusy => started.Exists(task => !task.IsCompleted) || !finished.IsEmpty;

    /// <param name="work">Never throws, and returns what the main thread is to do next.</param>
    public void Start(Func<Task<Action>> work)
    {
        started.RemoveAll(task => task.IsCompleted);
        var previous = inOrder && started.Count > 0 ? started[^1] : Task.CompletedTask;
        started.Add(Task.Run(async () =>
        {
            await previous;
            finished.Enqueue(await work());
        }));
    }

    public void Deliver()
    {
        // Counted first, so that a callback which starts another call cannot hold up the frame.
        for (var left = finished.Count; left > 0 && finished.TryDequeue(out var callback); left--)
            callback();
    }

    public bool WaitUntilIdle(TimeSpan timeout) => Task.WaitAll([.. started], timeout);
}
