/*
 * Ties the life of a view to the activation of its controller. OnActivating looks for a view below
 * its own node and otherwise instantiates one from the asset named after the view type, activates
 * it, calls the load hooks and plays its show animation. OnDeactivating plays the hide animation
 * and then deactivates the view, which stays in View.
 */
using System.Collections;

namespace Tolmar.Shadow.Runtime;

/// <summary>A singleton that loads, activates and shows its view on its first activation, and hides it when it deactivates.</summary>
public abstract class ShadowViewController<TController, TView, TManager> : ShadowSingleton<TController, TManager>
    where TController : ShadowViewController<TController, TView, TManager>, new()
    where TView : ShadowView
    where TManager : ShadowBehaviour, new()
{
    public TView? View { get; private set; }

    protected override IEnumerator OnActivating()
    {
        // A destroyed view does not count, so the children are searched again, inactive ones
        // included.
        View = View.IsValid() ? View : Node.GetInChildren<TView>(includeInactive: true);
        if (View is not null)
        {
            yield break;
        }

        OnViewWillLoad();
        var name = typeof(TView).Name;
        yield return null;
        // Without a template View stays null and OnViewDidLoad, which relies on it, is not
        // reached.
        if (Assets.Load<TView>(name) is not { } template)
        {
            yield break;
        }

        View = template.Instantiate(Node);
        View.Node.Named(name).Placed(0, 0, 0).Turned(0, 0, 0).Scaled(1);
        // Activation has to come before showing, because the view gets its animator in
        // OnPreActivate and showing ends at once without one.
        yield return View.ActivatingIfNeeded();
        OnViewDidLoad();
        yield return View.ShowingIfNeeded(immediately: false);
    }

    protected override IEnumerator OnDeactivating()
    {
        if (View.IsValid())
        {
            yield return View.HidingIfNeeded(immediately: false);
            yield return View.DeactivatingIfNeeded();
        }
    }

    protected virtual void OnViewWillLoad()
    {
    }

    protected virtual void OnViewDidLoad()
    {
        // An override must call this base method, or the four appearance hooks are not connected
        // to the view.
        View!.ViewWillAppear += OnViewWillAppear;
        View.ViewDidAppear += OnViewDidAppear;
        View.ViewWillDisappear += OnViewWillDisappear;
        View.ViewDidDisappear += OnViewDidDisappear;
    }

    protected virtual void OnViewWillUnload()
    {
        View!.ViewWillAppear -= OnViewWillAppear;
        View.ViewDidAppear -= OnViewDidAppear;
        View.ViewWillDisappear -= OnViewWillDisappear;
        View.ViewDidDisappear -= OnViewDidDisappear;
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
}
