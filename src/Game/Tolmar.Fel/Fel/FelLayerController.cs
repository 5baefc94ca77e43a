using Tolmar.Shadow.Runtime;

namespace Tolmar.Fel.Runtime;

/// <summary>Loads the view of one extra render layer. It has no use for the view's events, so it does not connect them.</summary>
public abstract class FelLayerController<TController, TView> : ShadowViewController<TController, TView, FelManager>
    where TController : FelLayerController<TController, TView>, new()
    where TView : ShadowView
{
    protected override void OnViewDidLoad()
    {
    }

    protected override void OnViewWillUnload()
    {
    }
}

public sealed class FelOverlayViewController : FelLayerController<FelOverlayViewController, FelOverlayView>;

public sealed class FelBufferViewController : FelLayerController<FelBufferViewController, FelBufferView>;

public sealed class FelOverlayView : ShadowView;

public sealed class FelBufferView : ShadowView;
