/// <summary>Keeps a routine waiting until a background task has ended, in whichever way.</summary>
public sealed class WaitForTaskEnd : IWait
{
    private readonly Task m_task;
    private Exception? exception;

    public WaitForTaskEnd(Action actionToExecuteInAnotherThread) => m_task = Task.Run(actionToExecuteInAnotherThread);

    /// <summary>Pass false for a task that is running already.</summary>
    public WaitForTaskEnd(Task task, bool startTask)
    {
        m_task = task;
        if (startTask)
        {
            task.Start();
        }
    }

    public Task task => m_task;

    /// <summary>What the task faulted with, once the wait has seen it end.</summary>
    public Exception? Exception => exception;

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

            exception = task.Exception;
            return false;
        }
    }

    bool IWait.IsWaiting => keepWaiting;
}
