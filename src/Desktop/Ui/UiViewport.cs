namespace Desktop.Ui;

/// <summary>Where the virtual screen lies in a render target, in pixels from the target's lower left.</summary>
public readonly record struct UiViewport(int X, int Y, int Width, int Height, int TargetWidth, int TargetHeight);
