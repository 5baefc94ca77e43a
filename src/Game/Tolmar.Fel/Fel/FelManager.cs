using System.Collections;
using Tolmar.Shadow.Runtime;

namespace Tolmar.Fel.Runtime;

/// <summary>The root of the two extra render layers. They load only when something activates it.</summary>
public sealed class FelManager : ShadowManager<FelManager>
{
    public static FelService Service => FelService.Instance;

    public static FelOverlayViewController Overlay => FelOverlayViewController.Instance;

    public static FelBufferViewController Buffer => FelBufferViewController.Instance;

    /// <summary>Has the manager made once, when the first scene has loaded.</summary>
    public static void Install() => Scenes.Loaded += AfterSceneLoad;

    protected override void OnPreActivate(Queue<IEnumerator> executionQueue)
    {
        Execute(Overlay.ActivatingIfNeeded());
        Execute(Buffer.ActivatingIfNeeded());
    }

    protected override void OnPreDeactivate(Queue<IEnumerator> executionQueue)
    {
        Execute(Overlay.DeactivatingIfNeeded());
        Execute(Buffer.DeactivatingIfNeeded());
    }

    private static void AfterSceneLoad(Scene scene, SceneMode mode)
    {
        Scenes.Loaded -= AfterSceneLoad;
        Instantiate();
    }
}
