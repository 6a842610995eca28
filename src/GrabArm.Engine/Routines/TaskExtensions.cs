namespace GrabArm.Engine;

/// <summary>Helps with tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself; a failure is logged as an error.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
