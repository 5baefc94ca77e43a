namespace UI.Main;

/// <summary>Marks the hub's place for queued popups.</summary>
public sealed class PopupQueue : Component;
