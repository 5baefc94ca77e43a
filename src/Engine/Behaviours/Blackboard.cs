namespace Engine.Behaviours;

/// <summary>Named values that tasks share with each other and with the game.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object> _cells = [];

    static Blackboard() => Statics.OnReset(() => Global._cells.Clear());

    /// <summary>The values that every tree sees.</summary>
    public static Blackboard Global { get; } = new();

    /// <summary>Stores a value, replacing whatever had that name. Rewriting a value of the same type allocates nothing.</summary>
    public void Set<T>(string name, T value)
    {
        if (_cells.GetValueOrDefault(name) is Cell<T> cell)
        {
            cell.Value = value;
        }
        else
        {
            _cells[name] = new Cell<T> { Value = value };
        }
    }

    /// <summary>The value of that name and type, or the fallback when there is none.</summary>
    public T? Get<T>(string name, T? fallback = default) => _cells.GetValueOrDefault(name) is Cell<T> cell ? cell.Value : fallback;

    private sealed class Cell<T>
    {
        public required T Value { get; set; }
    }
}
