namespace Cinderline.Engine;

/// <summary>Starts work that nobody waits for.</summary>
public static class Tasks
{
    /// <summary>Lets the task run on. If it fails, that is logged; if it is cancelled, it ends quietly.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is a way to end, not a failure.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
