/*
 * Writes "held/needed" into a label, rewriting it when either amount changes.
 */
using Tolmar.Common;

namespace Tolmar.UI.Common;

/// <summary>An amount held against an amount needed; what is held shows in the warning colour while it is too little.</summary>
public sealed class RequiredResourceLabel : UiComponent
{
    public Palette palette = null!;
    public UiImage icon = null!;
    public UiText label = null!;

    private int requiredAmount;
    private int currentAmount;
    private string? warningColorHex;

    public int RequiredAmount
    {
        get => requiredAmount;
        set => Change(ref requiredAmount, value);
    }

    public int CurrentAmount
    {
        get => currentAmount;
        set => Change(ref currentAmount, value);
    }

    public Sprite? Sprite
    {
        set => icon.Sprite = value;
    }

    private void Change(ref int stored, int value)
    {
        // Both amounts start at 0, so setting 0 first writes no text.
        if (stored != value)
        {
            stored = value;
            // With 3 of 5 the 3 is coloured; 5 of 5 is plain. The colour code is made on first
            // need and then kept.
            label.Text = currentAmount < requiredAmount
                ? $"<color=#{warningColorHex ??= palette.warningColor.ToHex()}>{currentAmount}</color>/{requiredAmount}"
                : $"{currentAmount}/{requiredAmount}";
        }
    }
}
