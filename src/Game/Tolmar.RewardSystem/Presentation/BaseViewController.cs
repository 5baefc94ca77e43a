/*
 * Ties a view's life to its controller's activation. Activating runs the load hooks, finds or
 * loads the view, subscribes to its events and starts the intro; deactivating starts the outro,
 * deactivates the view and unsubscribes. Subclasses override the hooks, and must call the base
 * versions of OnViewDidLoad and OnViewWillUnload to keep the subscriptions paired.
 */
using System.Collections;

namespace Tolmar.RewardSystem;

/// <summary>Finds its view among its children, or loads the resource named like the view's type, and shows it once.</summary>
public abstract class BaseViewController<TViewController, TView, TManager> : BaseSingleton<TViewController>
    where TViewController : BaseViewController<TViewController, TView, TManager>, new()
    where TView : BaseView
    where TManager : BaseManager<TManager>, new()
{
    /// <summary>None until the controller has been activated; it stays attached afterwards.</summary>
    public TView? View { get; private set; }

    protected override IEnumerator OnActivating()
    {
        yield return base.OnActivating();
        OnViewWillLoad();
        // Ends here when a view is already attached, so a later activation repeats only
        // OnViewWillLoad, or when neither a child nor a resource supplies one. Inactive children
        // count, so a view hidden in the scene is used before a new one is loaded.
        if (View is not null || (Node.GetInChildren<TView>(includeInactive: true) ?? LoadView()) is not { } view)
        {
            yield break;
        }

        View = view;
        yield return view.ActivatingIfNeeded();
        // The handlers are attached before the intro starts, because its clip may raise the appear
        // events.
        OnViewDidLoad();
        yield return view.ShowingIfNeeded();
    }

    protected override IEnumerator OnDeactivating()
    {
        if (View is not null)
        {
            yield return View.HidingIfNeeded();
            yield return View.DeactivatingIfNeeded();
        }

        yield return base.OnDeactivating();
        // Unsubscribing comes last, so events raised while the view hides still reach the
        // handlers.
        OnViewWillUnload();
    }

    protected virtual void OnViewWillLoad()
    {
    }

    protected virtual void OnViewDidLoad()
    {
        View!.ViewWillAppear += OnViewWillAppear;
        View.ViewDidAppear += OnViewDidAppear;
        View.ViewWillDisappear += OnViewWillDisappear;
        View.ViewDidDisappear += OnViewDidDisappear;
    }

    protected virtual void OnViewWillUnload()
    {
        View?.ViewWillAppear -= OnViewWillAppear;
        View?.ViewDidAppear -= OnViewDidAppear;
        View?.ViewWillDisappear -= OnViewWillDisappear;
        View?.ViewDidDisappear -= OnViewDidDisappear;
    }

    protected virtual void OnViewDidUnload()
    {
    }

    protected virtual void OnViewWillAppear()
    {
    }

    protected virtual void OnViewDidAppear()
    {
    }

    protected virtual void OnViewWillDisappear()
    {
    }

    protected virtual void OnViewDidDisappear()
    {
    }

    /// <summary>
    /// Returns null if the resource is not found, which leaves View unset.
    /// </summary>
    private TView? LoadView()
    {
        var view = Assets.Load<TView>(typeof(TView).Name)?.Instantiate(Node);
        view?.Node.Named(typeof(TView).Name).Turned(0, 0, 0).Scaled(1);
        return view;
    }
}

public abstract class BaseCameraViewController<TCameraViewController, TCameraView, TManager>
    : BaseViewController<TCameraViewController, TCameraView, TManager>
    where TCameraViewController : BaseCameraViewController<TCameraViewController, TCameraView, TManager>, new()
    where TCameraView : BaseCameraView
    where TManager : BaseManager<TManager>, new()
{
    /// <summary>
    /// Null until a view is attached, and also when that view has no world camera.
    /// </summary>
    public Camera? WorldCamera => View?.worldCamera;
}
