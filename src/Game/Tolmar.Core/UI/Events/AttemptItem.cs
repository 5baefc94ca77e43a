namespace UI.Events;

/// <summary>One attempt of the strip, filled from the bottom up.</summary>
public class AttemptItem : Component
{
    public UiImage img = null!;

    public void Build(float fill) => img.FillAmount = fill;
}
