namespace Tandrove.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its error is logged; being cancelled is no error.</summary>
    public static void Forget(this Task task)
    {
        if (!task.IsCompletedSuccessfully)
            _ = Watch(task);
    }

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            if (error is not OperationCanceledException)
                Log.Exception(error);
        }
    }
}
