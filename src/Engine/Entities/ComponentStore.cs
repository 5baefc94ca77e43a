namespace Engine.Entities;

/// <summary>Knows which entities carry one component type, and which filters care.</summary>
internal abstract class ComponentStore
{
    private static readonly List<Type> Kinds = [];

    public List<EntityFilter> Filters { get; } = [];

    public abstract bool Has(int index);

    public abstract void Clear(int index);

    protected static int NewKind(Type component)
    {
        Kinds.Add(component);
        return Kinds.Count - 1;
    }
}

/// <summary>Components by entity index, kept in pages so that growing never moves one.</summary>
internal sealed class ComponentStore<T> : ComponentStore
    where T : struct
{
    /// <summary>The component type's number for the life of the process, by which a world finds its store without hashing.</summary>
    public static readonly int Kind = NewKind(typeof(T));

    private const int PageSize = 64;

    private readonly List<Slot[]> _pages = [];

    public ref T this[int index] => ref SlotOf(index).Value;

    public override bool Has(int index) => index / PageSize < _pages.Count && SlotOf(index).Used;

    public override void Clear(int index) => SlotOf(index).Used = false;

    public void Put(int index, in T component)
    {
        while (index / PageSize >= _pages.Count)
        {
            _pages.Add(new Slot[PageSize]);
        }

        ref var slot = ref SlotOf(index);
        slot.Used = true;
        slot.Value = component;
    }

    private ref Slot SlotOf(int index) => ref _pages[index / PageSize][index % PageSize];

    private struct Slot
    {
        public bool Used;
        public T Value;
    }
}
