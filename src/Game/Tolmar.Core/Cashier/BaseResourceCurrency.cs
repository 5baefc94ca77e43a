using Tools;

/// <summary>Whole-number access to a map of resource variables.</summary>
public class BaseResourceCurrency<T>(IReadOnlyDictionary<T, FloatVariable> resources)
    where T : notnull
{
    private readonly IReadOnlyDictionary<T, FloatVariable> resources = resources ?? throw new ArgumentNullException(nameof(resources));

    public int Get(T key) => (int)Variable(key).Value;

    public void Set(T key, int amount) => Variable(key).Value = amount;

    public bool CanSpend(T key, int amount) => Get(key) >= amount;

    /// <summary>Spending more than is held throws and changes nothing.</summary>
    public void Spend(T key, int amount) =>
        Set(key, CanSpend(key, amount) ? Get(key) - amount : throw new InvalidOperationException($"Not enough {key} to spend {amount}"));

    private FloatVariable Variable(T key) => resources.GetValueOrDefault(key) ?? throw new KeyNotFoundException("Resource data not found");
}
