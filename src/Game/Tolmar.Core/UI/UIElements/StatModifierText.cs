/*
 * Writes a bonus line either at once or as an animated change, and SetValues decides which by
 * comparing the new value with currentValue. The routine AnimateChange hides the next level's
 * text, counts the value, then brings the next level's text back or deactivates it. Its waits
 * between steps run in real time, and the order matters because several steps tween the same
 * nodes.
 */
using System.Collections;

namespace UI.UIElements;

/// <summary>A bonus line: its value, the next level's in brackets, and a description. A changed value counts up.</summary>
public sealed class StatModifierText : UiComponent
{
    private const float LineStagger = 0.2f;
    private const float LeastChange = 0.0001f;

    public UiText value = null!;
    public UiText nextLevelValue = null!;
    public UiText description = null!;
    public float nextValueMove = 0.5f;
    public float nextValueAlpha = 0.5f;
    public float nextValueScale = 0.6f;
    public float waitForChange = 0.2f;
    public float valueScale = 1;
    public float valueCounter = 1;
    public float nextValueUpdateFade = 0.3f;
    public float nextValueUpdateScale = 0.3f;

    /// <summary>
    /// Starts at 0, so the first SetValues writes directly instead of counting.
    /// </summary>
    private float currentValue;

    private UiGroup NextGroup => nextLevelValue.Node.GetOrAdd<UiGroup>();

    public void SetValues(float curr, float next, string desc, bool isPercent, bool canUpgrade, int index)
    {
        var previous = currentValue;
        currentValue = curr;
        // Going from 10 to 12 counts up, while 0 to 12, or 10 to 10.00005, is written at once.
        if (MathF.Abs(curr - previous) > LeastChange && previous > 0)
        {
            StartRoutine(AnimateChange(previous, curr, next, isPercent, canUpgrade, index));
            return;
        }

        value.Text = curr > 0 ? Bonus(curr, isPercent) : "";
        nextLevelValue.Node.Active = canUpgrade;
        nextLevelValue.Text = canUpgrade ? NextBonus(next, isPercent) : "";
        description.Text = desc;
    }

    public void AnimateStatAdd()
    {
        Node.GetOrAdd<UiGroup>().TweenAlpha(1, 0.5f).From(0);
        Node.TweenScale(0.8f, 0.3f).From(new Vector3(1.3f)).SetEase(Ease.InBack)
            .OnComplete(() => Node.TweenScale(1, 0.3f).SetEase(Ease.OutBack));
    }

    /// <summary>Plays a sample change, to try the timings.</summary>
    public void AnimateStatChange() => StartRoutine(AnimateChange(10, 20, 20, isPercent: false, canUpgrade: true, index: 0));

    /// <summary>Puts the line into a sample state.</summary>
    public void Reset()
    {
        nextLevelValue.Node.LocalPosition = nextLevelValue.Node.LocalPosition with { X = 100 };
        NextGroup.Alpha = 1;
        nextLevelValue.Node.LocalScale = value.Node.LocalScale = Vector3.One;
        (value.Text, nextLevelValue.Text) = ("+24", "(+27)");
    }

    /// <summary>
    /// Keeps at most two decimals: 12.5 as a percentage gives "+12.5%", and NextBonus wraps that as
    /// "(+12.5%)".
    /// </summary>
    private static string Bonus(float amount, bool isPercent) => $"+{Math.Round(amount, 2)}{(isPercent ? "%" : "")}";

    private static string NextBonus(float amount, bool isPercent) => amount > 0 ? $"({Bonus(amount, isPercent)})" : "";

    // The line lives in popups, where game time stands still.
    private IEnumerator AnimateChange(float prev, float curr, float next, bool isPercent, bool canUpgrade, int index)
    {
        // Staggers the lines of a list: index 3 waits 0.6 seconds, index 0 does not wait.
        yield return Wait.RealSeconds(index * LineStagger);
        var nextNode = nextLevelValue.Node;
        // Must be read before the slide to 0 begins, because the label returns to this position
        // later.
        var restX = nextNode.LocalPosition.X;
        nextNode.TweenLocalX(0, nextValueMove).SetEase(Ease.InBack);
        nextNode.TweenScale(0, nextValueScale).SetEase(Ease.InBack);
        NextGroup.TweenAlpha(0, nextValueAlpha);
        // Waits for waitForChange, not for the tweens above, so with the default times the count
        // begins while the next level's text is still leaving.
        yield return Wait.RealSeconds(waitForChange);

        // With the fitter and layout off, the changing width of the text does not rearrange the
        // line during the count.
        EnableLayout(false);
        value.Node.TweenScale(1.3f, valueScale);
        // Yielding the tween holds back the steps below until the count has ended.
        yield return Tween.Value(prev, curr, valueCounter, amount => value.Text = Bonus(amount, isPercent));

        EnableLayout(true);
        value.Node.TweenScale(1, valueScale);
        if (canUpgrade)
        {
            nextLevelValue.Text = NextBonus(next, isPercent);
            nextNode.TweenLocalX(restX, 0.1f);
            NextGroup.TweenAlpha(1, nextValueUpdateFade);
            // Shrinks from 1.2 to 0.8 and waits for it, since the next tween drives the same scale
            // up to 1.
            yield return nextNode.TweenScale(0.8f, nextValueUpdateScale).From(new Vector3(1.2f)).SetEase(Ease.InBack);
            nextNode.TweenScale(1, nextValueUpdateScale).SetEase(Ease.OutBack);
        }
        else
        {
            nextNode.Active = false;
        }

        Rect.RebuildLayout();
    }

    private void EnableLayout(bool enabled)
    {
        // Either component may be absent, and the assignment is then skipped.
        Node.Get<UiFitter>()?.Enabled = enabled;
        Node.Get<UiLayout>()?.Enabled = enabled;
    }
}
