namespace Engine.Ui;

/// <summary>Something the player operates, unless it or a group above it is switched off.</summary>
public abstract class UiControl : UiComponent
{
    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    public bool CanInteract => Interactable && UiGroup.AllowsInteraction(Node);
}
