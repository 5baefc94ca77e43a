/*
 * Copies each resource state into observable counters that views can bind to. Initialization seeds
 * the fixed counters and then subscribes to the state's stream, which drives all later changes.
 * Every fixed resource has a real amount and a visual one, and the lock holds back only the
 * visual. Hero parts and equipment receipts live in dictionaries whose counters are replaced on
 * each update.
 */
using R3;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Tools;

namespace Environment;

/// <summary>Observable mirrors of the player's resources. The visual copies can be held back while loot flies to the counters.</summary>
public sealed class ResourceSettings : Asset
{
    public FloatVariable gems = new();
    public FloatVariable coins = new();
    public FloatVariable keys = new();
    public FloatVariable energy = new();
    public FloatVariable heroReceipts = new();
    public FloatVariable gemsVisual = new();
    public FloatVariable coinsVisual = new();
    public FloatVariable keysVisual = new();
    public FloatVariable energyVisual = new();
    public FloatVariable heroReceiptsVisual = new();

    public readonly Dictionary<string, FloatVariable> magicParts = [];
    public readonly Dictionary<EquipmentType, FloatVariable> receipts = [];

    private readonly List<IDisposable> subscriptions = [];
    private ReactiveState? reactiveState;

    /// <summary>The hero-part counters were replaced: fetch them again.</summary>
    public event Action? OnMagicPartsUpdate;

    /// <summary>The receipt counters were replaced: fetch them again.</summary>
    public event Action? OnReceiptsUpdate;

    public bool ResourcesLocked { get; private set; }

    public void Initialization(ReactiveState state)
    {
        reactiveState = state;
        // Seeds both copies through SyncValue before any subscription exists; later updates assign
        // Value instead.
        foreach (var (amount, visual, value) in Mirrors(state.ResourcesSubject.Value))
        {
            amount.SyncValue(value);
            visual.SyncValue(value);
        }

        // Each subscription runs at once, which also builds the first counters.
        subscriptions.Add(state.ResourcesStream.Subscribe(UpdateAmounts));
        // The lambda reads the event anew on each run, so handlers added after Initialization are
        // called as well.
        subscriptions.Add(state.ResourcesStream.Subscribe(resources => Rebuild(magicParts, resources.heroStones, OnMagicPartsUpdate)));
        subscriptions.Add(state.ResourcesStream.Subscribe(resources => Rebuild(receipts, resources.equipmentsReceipts, OnReceiptsUpdate)));
    }

    public FloatVariable Receipts(EquipmentType type) =>
        receipts.GetValueOrDefault(type) ?? throw new KeyNotFoundException($"Receipts of type \"{type}\" not found");

    public FloatVariable MagicParts(string character) =>
        magicParts.GetValueOrDefault(character) ?? throw new KeyNotFoundException($"Magic parts of character \"{character}\" not found");

    /// <summary>
    /// While locked, real amounts still move: if coins go from 100 to 150, coins reads 150 and
    /// coinsVisual stays at 100 until the unlock.
    /// </summary>
    public void LockResourcesVisual() => ResourcesLocked = true;

    public void UnlockResourcesVisual()
    {
        ResourcesLocked = false;
        // Before Initialization there is no state to catch up with, so only the flag changes.
        if (reactiveState is not null)
        {
            UpdateAmounts(reactiveState.ResourcesSubject.Value);
        }
    }

    /// <summary>
    /// Puts a new counter under each key, so a reference fetched earlier no longer follows the
    /// resource. Keys missing from the counts keep their old counter. The callback comes last, when
    /// all the new counters can be fetched.
    /// </summary>
    private static void Rebuild<TKey>(Dictionary<TKey, FloatVariable> counters, IEnumerable<KeyValuePair<TKey, int>> counts, Action? updated)
        where TKey : notnull
    {
        foreach (var (key, count) in counts)
        {
            counters[key] = new FloatVariable();
            counters[key].SyncValue(count);
        }

        updated?.Invoke();
    }

    private void UpdateAmounts(ResourcesState resources)
    {
        foreach (var (amount, visual, value) in Mirrors(resources))
        {
            amount.Value = value;
            if (!ResourcesLocked)
            {
                visual.Value = value;
            }
        }
    }

    /// <summary>
    /// The one table that pairs each state field with its two counters; both the seeding and the
    /// updates run through it, so a new fixed resource needs a row here.
    /// </summary>
    private (FloatVariable Amount, FloatVariable Visual, int Value)[] Mirrors(ResourcesState resources) =>
    [
        (energy, energyVisual, resources.energy),
        (coins, coinsVisual, resources.coins),
        (gems, gemsVisual, resources.gems),
        (keys, keysVisual, resources.keys),
        (heroReceipts, heroReceiptsVisual, resources.heroReceipts),
    ];
}
