namespace Engine.Ui;

/// <summary>A one-line text field. A tap starts editing; Enter or a press elsewhere ends it.</summary>
public sealed class UiTextInput : UiControl, IPointerClickHandler
{
    private string text = "";
    [Transient] private bool caretShown;

    /// <summary>Raised at every change that the player types.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when editing ends.</summary>
    public event Action<string>? Submitted;

    public UiText Label { get; set; } = null!;

    /// <summary>Active while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 64;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            text = value;
            Show();
        }
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        IsEditing = CanInteract;
        Show();
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEditing();

    protected override void OnFrame()
    {
        if (!IsEditing)
        {
            return;
        }

        foreach (var key in Input.TypedText)
        {
            Type(key);
        }

        if (Input.KeyPressed(InputKey.Backspace))
        {
            Type('\b');
        }

        if (UiInput.Focused != Node || Input.ButtonReleased("Submit"))
        {
            EndEditing();
        }
        else if (caretShown != Time.RealElapsed % 1 < 0.5f)
        {
            caretShown = !caretShown;
            Show();
        }
    }

    private void Type(char key)
    {
        var next = key == '\b' ? text[..Math.Max(0, text.Length - (EndsWithPair(text) ? 2 : 1))] : Fits(key) ? text + key : text;
        if (next != text)
        {
            Text = next;
            Changed?.Invoke(text);
        }
    }

    // A character beyond the first 65,536 comes as two halves, which are kept or dropped together.
    private bool Fits(char key) => char.IsLowSurrogate(key)
        ? text.Length > 0 && char.IsHighSurrogate(text[^1])
        : !char.IsControl(key) && text.Length + (char.IsHighSurrogate(key) ? 2 : 1) <= MaxLength;

    private static bool EndsWithPair(string text) => text.Length >= 2 && char.IsSurrogatePair(text[^2], text[^1]);

    private void EndEditing()
    {
        if (IsEditing)
        {
            IsEditing = false;
            Show();
            Submitted?.Invoke(text);
        }
    }

    // An empty tag after every '<' keeps what the player types from being read as markup.
    private void Show()
    {
        Label.Text = text.Replace("<", "<<b>") + (!IsEditing ? "" : caretShown ? "|" : "<color=#00000000>|");
        Placeholder?.Active = text.Length == 0 && !IsEditing;
    }
}
