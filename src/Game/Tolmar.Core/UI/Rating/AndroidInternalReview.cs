using Platform;
using Utils;

/// <summary>Asks the platform to show its own review dialog.</summary>
public static class AndroidInternalReview
{
    /// <summary>Always calls back: with true on success and false on any failure.</summary>
    public static void RequestReviewAndroid(Action<bool> callback) => Scheduler.TaskToCallback(Request(), callback);

    private static async Task<bool> Request()
    {
        Note("Start");
        try
        {
            var isShown = await Outside.Device.RequestReview();
            Note(isShown ? "Success!" : "Error, RequestFailed");
            return isShown;
        }
        catch (Exception exception)
        {
            Note($"Exception: {exception}");
            return false;
        }
    }

    private static void Note(string message) => Log.Info($"{nameof(AndroidInternalReview)}: {message}");
}
