/*
 * Keeps a displayed resource number in step with variableVisual. While the slot is enabled, an
 * update of that variable starts a short count from renderedValue to the new value. Numbers reach
 * the label through UpdateViewValue, which also records them in renderedValue, so the next count
 * starts from what is on screen. A caller can also drive the slot directly: VisualIncrement starts
 * a sound that EndAnimationUpdate stops.
 */
using System.Globalization;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;
using UI.UITools;

namespace UI.UIElements;

/// <summary>Shows the visual amount of a resource, and counts up or down whenever that changes.</summary>
public class ResourceSlot : UiComponent, IAnimatedCounter
{
    private const float CountDuration = 0.1f;

    public FloatVariable variableVisual = null!;
    public FloatVariable variable = null!;
    public UiImage icon = null!;
    public UiText text = null!;
    public ClipPlayer iconPlayableDirector = null!;

    protected int renderedValue;

    private Tween? animationSequence;
    private bool isPlayingSound;

    public FloatVariable VariableVisual => variableVisual;

    public FloatVariable Variable => variable;

    public UiImage InstantiateIcon()
    {
        icon.SpawnCopyOnCanvas(Node.Parent!, out var copy);
        return copy.Require<UiImage>();
    }

    public Vector3 GetIconPosition() => icon.Node.Position;

    public virtual void BeginAnimationUpdate(float targetValue) => ShowVisualAmount();

    public virtual void AnimateValueTo(float value)
    {
        // Finishes the running count first, so that two tweens do not write the label at the same
        // time.
        animationSequence?.Complete();
        animationSequence = Tween.Value(renderedValue, value, CountDuration, amount =>
        {
            // The tween yields fractions and the cast drops them, so going from 3.2 to 3.9
            // rewrites nothing.
            if ((int)amount != renderedValue)
            {
                UpdateViewValue((int)amount);
            }
        });
    }

    public virtual void EndAnimationUpdate()
    {
        ResetView();
        Runtime.SoundsManager.UI.PlayResourceIncrementStop(RewardRecordType.Coin);
        isPlayingSound = false;
    }

    public virtual void VisualIncrement()
    {
        iconPlayableDirector.Replay();
        // Repeated increments share one sound start until EndAnimationUpdate clears the flag.
        if (!isPlayingSound)
        {
            isPlayingSound = true;
            Runtime.SoundsManager.UI.PlayResourceIncrementStart(RewardRecordType.Coin);
        }
    }

    protected virtual void UpdateViewValue(int value)
    {
        text.Text = value.ToString(CultureInfo.InvariantCulture);
        renderedValue = value;
    }

    protected void ShowVisualAmount() => UpdateViewValue((int)variableVisual.Value);

    protected override void OnEnable()
    {
        // Catches up with changes made while the slot was disabled and not subscribed.
        ResetView();
        variableVisual.OnUpdate += FollowVisualAmount;
    }

    protected override void OnDisable()
    {
        animationSequence?.Complete();
        variableVisual.OnUpdate -= FollowVisualAmount;
    }

    private void FollowVisualAmount() => AnimateValueTo(variableVisual.Value);

    private void ResetView()
    {
        text.Node.LocalScale = Vector3.One;
        ShowVisualAmount();
    }
}
