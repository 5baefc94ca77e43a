using System.Collections;
using Tolmar.Common;
using Tools.ObjectPool;
using Utils;

namespace Tools;

/// <summary>
/// A node that outlives scenes, for services to run routines on and to park their object pools under. Every change of the
/// active scene takes all pooled items back and destroys whatever else was left there. A host that is disposed has ended:
/// its routines and delayed actions stop at once, and it starts no more.
/// </summary>
public sealed class SOContext : IDisposable, ICoroutineProvider
{
    private readonly Dictionary<string, Pool> pools = [];
    private readonly List<Action> endings = [];
    private readonly SOContextProxy proxy;

    public SOContext(string? label = null)
    {
        var host = Node.SpawnPersistent(string.IsNullOrEmpty(label) ? "[SOContext]" : $"[SOContext {label}]");
        proxy = host.Add(new SOContextProxy { beforeDestroy = DisposePools });
        Scenes.ActiveChanged += OnSceneChanged;
    }

    public void InitPoolPresets(params PoolPreset?[] presets)
    {
        foreach (var preset in presets.OfType<PoolPreset>())
        {
            Log.Info($"<color=green>Context</color> <color=white>::INIT POOL::</color> - {preset.Name}");
            foreach (var template in preset.objects)
            {
                GetPool(template, preset.minPoolSize);
            }
        }
    }

    public bool IsPoolExists(Node template) => pools.ContainsKey(template.Name);

    /// <summary>Pools go by the template's name, so templates must not share one. The count matters only for a new pool.</summary>
    public Pool GetPool(Node template, int initialCount = PoolPreset.DefaultSize) =>
        pools.TryGetValue(template.Name, out var pool) ? pool : pools[template.Name] = new Pool(initialCount, proxy.Node, template);

    /// <inheritdoc cref="GetPool(Node, int)"/>
    public Pool GetPool(Component template, int initialCount = PoolPreset.DefaultSize) => GetPool(template.Node, initialCount);

    public IReadOnlyDictionary<string, Pool> GetPools() => pools;

    public bool IsEnded => proxy.IsDestroyed;

    /// <summary>Gives null once the host has ended, and the routine does not run.</summary>
    public Routine? StartCoroutine(IEnumerator routine) => IsEnded ? null : proxy.StartRoutine(routine);

    public void StopCoroutine(IEnumerator routine) => proxy.StopRoutine(routine);

    public void StopCoroutine(Routine? routine) => proxy.StopRoutine(routine);

    public CoroutineWithData<T> ExecuteCoroutine<T>(IEnumerator routine) => new(proxy, routine);

    /// <summary>An empty node that lives until the active scene changes.</summary>
    public Node CreateTempObject(string name) => Node.Spawn(name, proxy.Node);

    /// <summary>
    /// Runs the action when this host ends, unless the answer is disposed first. It is for what a routine would undo at its own
    /// end but which lies beyond the host, since the routine is stopped then and undoes nothing.
    /// </summary>
    public IDisposable OnEnd(Action action)
    {
        endings.Add(action);
        return new Unsubcriber(() => endings.Remove(action));
    }

    public Routine? ExecuteAfter(Wait wait, Action action) => StartCoroutine(Scheduler.Then(wait, action));

    /// <summary>After that much game time; without a delay, at the end of this frame.</summary>
    public Routine? ExecuteAfter(float seconds, Action action) => ExecuteAfter(seconds > 0 ? Wait.Seconds(seconds) : Wait.EndOfFrame, action);

    public void Dispose()
    {
        if (IsEnded)
        {
            return;
        }

        Scenes.ActiveChanged -= OnSceneChanged;
        proxy.Node.DestroyNow();
        foreach (var ending in endings.ToArray())
        {
            try
            {
                ending();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        endings.Clear();
    }

    private void OnSceneChanged(Scene previous, Scene next)
    {
        foreach (var pool in pools.Values.ToArray())
        {
            pool.ReleaseAll();
        }

        foreach (var child in proxy.Node.Children.Where(child => child.Get<PoolItem>() == null))
        {
            child.Destroy();
        }
    }

    private void DisposePools()
    {
        foreach (var pool in pools.Values)
        {
            pool.Dispose();
        }

        pools.Clear();
    }
}
