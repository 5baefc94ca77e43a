using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tests;

/// <summary>Counts, by type, every object that the game's static fields keep alive: scenes, pools, listeners, timers and caches alike.</summary>
public sealed class Census
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const string Dead = " (destroyed)";
    private const int LongestChain = 240;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ReferenceFields = [];

    private readonly Dictionary<Type, int> counts = [];
    private readonly Dictionary<string, int> held = [];
    private Census()
    {
    }

    public int Objects => counts.Where(entry => !entry.Key.IsValueType).Sum(entry => entry.Value);

    public int Nodes => CountOf<Node>();

    /// <summary>
    /// A pool keeps as many as were ever needed at once, and one is made when an effect is first shown. No two fights are quite alike,
    /// so these level off later than the rest: at the most that the content can ever show at once.
    /// </summary>
    public int PooledNodes { get; } = Scenes.FindAll<Tools.ObjectPool.PoolItem>(includeInactive: true).Sum(item => item.Node.Subtree().Count());

    /// <summary>Every subscription, timer and waiting task holds one.</summary>
    public int Callbacks => CountOf<Delegate>();

    public int Textures => CountOf<Texture>();

    public static Census Take()
    {
        var census = new Census();
        census.Walk();
        return census;
    }

    /// <summary>The chains of holders behind which most has gathered since an earlier count.</summary>
    public string GrowthSince(Census earlier) => string.Join("\n", held
        .Select(entry => (Chain: entry.Key, More: entry.Value - earlier.held.GetValueOrDefault(entry.Key)))
        .Where(entry => entry.More > 0)
        .OrderByDescending(entry => entry.More)
        .Take(10)
        .Select(entry => $"+{entry.More} behind {entry.Chain}"));

    private static IEnumerable<FieldInfo> Roots() => new[] { typeof(Node), typeof(Platform.Outside), typeof(PlayerState), typeof(Content.GameContent) }
        .SelectMany(type => type.Assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
        .Where(field => !field.IsLiteral && MayRefer(field.FieldType));

    private static bool MayRefer(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && FieldsOf(type).Length > 0
        : !type.IsPointer && !type.IsFunctionPointer;

    private static FieldInfo[] FieldsOf(Type type) => ReferenceFields.GetOrAdd(type, static type =>
    [
        .. type.GetFields(Declared | BindingFlags.Instance).Where(field => MayRefer(field.FieldType)),
        .. type.BaseType is { } parent ? FieldsOf(parent) : [],
    ]);

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        // These lead out of the game, into the runtime and the test itself.
        MemberInfo or Assembly or Thread or ExecutionContext or Play or ErrorWatch => [],
        Array array => MayRefer(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    private int CountOf<T>() => counts.Where(entry => entry.Key.IsAssignableTo(typeof(T))).Sum(entry => entry.Value);

    /// <summary>Names each link of the game's own up to the first destroyed thing: whatever lies behind that is kept by the same mistake.</summary>
    private static string Extend(string chain, object link) =>
        chain.EndsWith(Dead, StringComparison.Ordinal) || link.GetType().Assembly == typeof(object).Assembly ? chain
        : link is IDestructible { IsDestroyed: true } ? $"{chain} > {link.GetType().Name}{Dead}"
        : link is Node || chain.Length > LongestChain ? chain
        : $"{chain} > {link.GetType().Name}";

    private void Walk()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Queue<(object? Link, string Chain)>(Roots().Select(field => (field.GetValue(null), $"{field.DeclaringType!.Name}.{field.Name}")));
        while (open.TryDequeue(out var next))
        {
            if (next.Link is not { } link || (link is not ValueType && !seen.Add(link)))
            {
                continue;
            }

            var chain = Extend(next.Chain, link);
            counts[link.GetType()] = counts.GetValueOrDefault(link.GetType()) + 1;
            held[chain] = held.GetValueOrDefault(chain) + 1;
            foreach (var further in HeldBy(link))
            {
                open.Enqueue((further, chain));
            }
        }
    }
}
