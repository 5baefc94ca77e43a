using Tools;

namespace UI.UIElements;

/// <summary>A resource counter that flying icons land on.</summary>
public interface IAnimatedCounter
{
    /// <summary>The amount that is shown.</summary>
    FloatVariable? VariableVisual { get; }

    /// <summary>The real amount, which the shown one does not pass.</summary>
    FloatVariable Variable { get; }

    /// <summary>A copy of the counter's icon, which the caller owns.</summary>
    UiImage InstantiateIcon();

    Vector3 GetIconPosition();

    void BeginAnimationUpdate(float targetValue);

    void AnimateValueTo(float value);

    void EndAnimationUpdate();

    /// <summary>One icon has landed.</summary>
    void VisualIncrement();
}
