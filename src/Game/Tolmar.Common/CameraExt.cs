namespace Tolmar.Common;

/// <summary>Puts overlay cameras on the main camera's stack.</summary>
public static class CameraExt
{
    /// <summary>Returns the action that takes the camera off that same stack, even if another camera is the main one by then.</summary>
    public static Action AddToStack(this Camera camera)
    {
        var stack = Camera.Main?.Stack;
        stack?.Add(camera);
        return () => stack?.Remove(camera);
    }

    public static IDisposable AddToStackDisposable(this Camera camera) => new Unsubcriber(camera.AddToStack());

    public static void RemoveFromStack(this Camera camera) => Camera.Main?.Stack.Remove(camera);
}
