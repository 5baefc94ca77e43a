/*
 * Holds the parts of a slide and its life cycle: a subclass fills it in Setup, AnimateIn activates
 * it and keeps the running sequence, and a tap ends it through HandleOverlayClick.
 */
namespace Tolmar.RewardSystem.RewardView;

/// <summary>A full-screen presentation of one reward, dismissed by a tap. Slides show no previews and keep their template's size.</summary>
public abstract class RewardSlide : Component, IAnimatedSlideRewardView
{
    public UiImage preview = null!;
    public Node titleContainer = null!;
    public UiGroup titleContainerCanvas = null!;
    public Node iconContainer = null!;

    private TweenSequence? activeSequence;

    public event Action<int>? OnFinish;

    public int Id { get; set; }
    public Node Transform => Node;
    public UiImage MainImage => preview;

    public abstract IRewardView Setup(RewardModule module, IRewardItem item);

    public virtual TweenSequence AnimateIn()
    {
        Node.Active = true;
        return activeSequence = BaseRewardSlideAnimation.AnimateIn(titleContainer, titleContainerCanvas, iconContainer);
    }

    /// <summary>
    /// The sequence is killed first so that it can't go on animating a hidden slide, and OnFinish
    /// comes last, so listeners find the node already inactive. A tap before AnimateIn has no
    /// sequence to kill.
    /// </summary>
    public void HandleOverlayClick()
    {
        activeSequence?.Kill();
        Node.Active = false;
        OnFinish?.Invoke(Id);
    }

    public void ApplyPreferredWidth(float width)
    {
    }

    public void ApplyPreferredHeight(float height)
    {
    }
}
