namespace Engine.Ui;

/// <summary>A direction on a canvas; its value is the index of the vector component.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}
