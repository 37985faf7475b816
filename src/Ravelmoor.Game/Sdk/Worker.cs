namespace Q_SDK;

/// <summary>Runs a job on a worker thread, where there is no world, and hands its result to the main thread.</summary>
static class Worker
{
    public static void Run<T>(Func<T> job, Action<T> then) =>
        World.Current.Await(Task.Factory.StartNew(job, TaskCreationOptions.LongRunning), task => then(task.Result));
}
