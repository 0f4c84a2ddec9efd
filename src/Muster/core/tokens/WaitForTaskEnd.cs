/// <summary>Keeps a routine waiting until a background task has ended, in whichever way.</summary>
public sealed class WaitForTaskEnd : IWait
{
    public WaitForTaskEnd(Action actionToExecuteInAnotherThread) => task = Task.Run(actionToExecuteInAnotherThread);

    /// <summary>Pass false for a task that is running already.</summary>
    public WaitForTaskEnd(Task task, bool startTask)
    {
        this.task = task;
        if (startTask)
        {
            task.Start();
        }
    }

    public Task task { get; }

    /// <summary>What the task faulted with, once the wait has seen it end.</summary>
    public Exception? Exception { get; private set; }

    public bool keepWaiting
    {
        get
        {
            if (!task.IsCompleted)
            {
                return true;
            }

            if (task.IsCanceled)
            {
                Log.Error("Task Canceled");
            }

            Exception = task.Exception;
            return false;
        }
    }

    bool IWait.IsWaiting => keepWaiting;
}
