namespace Engine.Ui;

/// <summary>Shows the chosen one of some texts, and on a tap a list to choose another from.</summary>
public sealed class UiDropdown : UiControl, IPointerClickHandler
{
    private readonly List<string> options = [];
    private int value;

    public event Action<int>? Changed;

    public UiText Caption { get; set; } = null!;

    /// <summary>A child that is active while the player chooses; give it a canvas of its own to lie over its neighbours.</summary>
    public Node List { get; set; } = null!;

    /// <summary>Where the rows go, inside <see cref="List"/>.</summary>
    public Node Rows { get; set; } = null!;

    /// <summary>A button with a label among its children.</summary>
    public UiButton RowTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
            {
                Changed?.Invoke(this.value);
            }
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        SetSilently(value);
    }

    public void SetSilently(int index)
    {
        value = Math.Max(0, Math.Min(index, options.Count - 1));
        Caption.Text = options.ElementAtOrDefault(value);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer)
    {
        List.Active = CanInteract && !List.Active;
        if (List.Active)
        {
            BuildRows();
        }
    }

    protected override void OnFrame()
    {
        if (List.Active && Input.PointerPressed && UiInput.Raycast(Input.Pointer)?.IsInside(Node) != true)
        {
            List.Active = false;
        }
    }

    private void BuildRows()
    {
        Rows.DestroyChildren();
        foreach (var (index, text) in options.Index())
        {
            var row = RowTemplate.Instantiate(Rows);
            row.Node.GetInChildren<UiText>()!.Text = text;
            row.Clicked += () =>
            {
                List.Active = false;
                Value = index;
            };
        }
    }
}
