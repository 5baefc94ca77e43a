using System.Collections;
using Tolmar.Shadow.Runtime;

namespace Tolmar.RewardSystem;

/// <summary>A view with an intro and an outro clip. Its own clips may raise the four events.</summary>
public abstract class BaseView : BaseBehaviour
{
    public ClipPlayer? intro;
    public ClipPlayer? outro;

    public Action? ViewWillAppear;
    public Action? ViewDidAppear;
    public Action? ViewWillDisappear;
    public Action? ViewDidDisappear;

    /// <summary>Starts the intro and does not wait for it.</summary>
    public IEnumerator ShowingIfNeeded(bool immediately = false)
    {
        intro?.Play();
        yield break;
    }

    /// <summary>Starts the outro and does not wait for it.</summary>
    public IEnumerator HidingIfNeeded(bool immediately = false)
    {
        outro?.Play();
        yield break;
    }
}

public abstract class BaseCameraView : BaseView
{
    /// <summary>Draws the view's world objects; none when the view is all on a canvas.</summary>
    public Camera? worldCamera;
}
