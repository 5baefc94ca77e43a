/*
 * Clones a subtree in two passes: CopyStructure makes the nodes with blank components and records
 * each pair in copies, then Fill writes the component fields and resolves references through those
 * pairs. An asset skips the first pass and goes straight to CopyFields. Map picks by the Kind of a
 * value's run-time type whether to hand back the same object, copy it or answer RuntimeState, and
 * the copying methods call back into it through MapOrShare. One Cloner serves one clone, while the
 * classifications and field lists are static and reused.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Deep-copies a subtree or an asset. References into the subtree, also from delegates and closures, point into the copy;
/// other nodes, components and <see cref="IShared"/> objects stay shared; the standard collections, and the plain objects of the engine and of
/// the assemblies included with <see cref="Copying.Include"/>, are copied. Other objects, the runtime's and the libraries', and disposables
/// (streams, subscriptions, tasks) are run-time state and are left as the constructor made them.
/// A game component that has already run gives only what content could have set on it: its public fields and settable properties.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Map's answer for a value that is not to be copied; null cannot serve, because a null field
    /// is copied as null.
    /// </summary>
    private static readonly object RuntimeState = new();
    private static readonly Dictionary<Type, Kind> Kinds = [];
    private static readonly Dictionary<Type, Slot[]> Slots = [];
    private static readonly HashSet<Assembly> Copied = [typeof(Cloner).Assembly];

    /// <summary>
    /// Compares by identity, so two records with equal content get a copy each, while a list held
    /// in two places gets one.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    private enum Kind
    {
        Shared,
        RuntimeState,
        Delegate,
        Array,
        Collection,
        Fields,
    }

    public static void Include(Assembly assembly)
    {
        if (Copied.Add(assembly))
        {
            // A class seen before its assembly was included would otherwise stay RuntimeState.
            // Slots can stay, as its flags do not depend on the included assemblies.
            Kinds.Clear();
        }
    }

    public static Node Clone(Node root)
    {
        root.ThrowIfDestroyed();
        var cloner = new Cloner();
        var originals = new List<Component>();
        var copy = cloner.CopyStructure(root, originals);
        foreach (var original in originals)
        {
            // By now each node and component of the subtree has its copy, so even a reference from
            // the first component to the last one resolves.
            cloner.Fill(original, cloner.copies[original], authoredOnly: original.IsCreated);
        }

        return copy;
    }

    /// <summary>
    /// Calls CopyFields directly, because Map would class the asset as Shared and return it
    /// unchanged.
    /// </summary>
    public static T Clone<T>(T asset)
        where T : Asset => (T)new Cloner().CopyFields(asset);

    /// <summary>
    /// Reaches the protected method of object; the copy is made without running a constructor.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object source);

    private static Kind KindOf(Type type)
    {
        if (!Kinds.TryGetValue(type, out var kind))
        {
            Kinds[type] = kind = Classify(type);
        }

        return kind;
    }

    private static Kind Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Node) || type.IsAssignableTo(typeof(Component))
            || type.IsAssignableTo(typeof(IShared)) || type.IsAssignableTo(typeof(MemberInfo)))
        {
            return Kind.Shared;
        }

        if (type.IsValueType)
        {
            // A struct of two floats is handed on as it is, one with a List field needs its fields
            // mapped. Primitives were answered above, which ends the recursion.
            return type.GetFields(Declared).All(field => IsPlainValue(field.FieldType)) ? Kind.Shared : Kind.Fields;
        }

        if (type.IsAssignableTo(typeof(Delegate)))
        {
            return Kind.Delegate;
        }

        if (type.IsArray)
        {
            return Kind.Array;
        }

        // Matches these exact types; a class derived from List falls through to the assembly test.
        if (type.IsGenericType && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(List<>) || generic == typeof(HashSet<>) || generic == typeof(Dictionary<,>)
                || generic == typeof(OrderedDictionary<,>)))
        {
            return Kind.Collection;
        }

        return Copied.Contains(type.Assembly) && !type.IsAssignableTo(typeof(IDisposable)) ? Kind.Fields : Kind.RuntimeState;
    }

    private static bool IsPlainValue(Type type) => type == typeof(string) || (type.IsValueType && KindOf(type) == Kind.Shared);

    private static Slot[] SlotsOf(Type? type)
    {
        // Ends at Component, so its own bookkeeping, such as the node and the created state, never
        // reaches a copy. The recursion is needed because reflection does not list the private
        // fields of base types.
        if (type is null || type == typeof(Component))
        {
            return [];
        }

        if (!Slots.TryGetValue(type, out var slots))
        {
            var own = type.GetFields(Declared).Select(field =>
                new Slot(field, IsPlainValue(field.FieldType), IsAuthored(field), field.IsDefined(typeof(TransientAttribute))));
            Slots[type] = slots = [.. SlotsOf(type.BaseType), .. own];
        }

        return slots;
    }

    private static bool IsAuthored(FieldInfo field)
    {
        // Engine fields all pass, so there only the Transient attribute holds one back. For a game
        // field named <Speed>k__BackingField the slice below gives Speed, and that property needs
        // a public setter.
        if (field.IsPublic || field.DeclaringType!.Assembly == typeof(Cloner).Assembly)
        {
            return true;
        }

        // A property's backing field is named "<Property>k__BackingField".
        return field.Name.StartsWith('<')
            && field.DeclaringType.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod is { IsPublic: true };
    }

    private Node CopyStructure(Node original, List<Component> originals)
    {
        var copy = new Node(original.Name)
        {
            Tag = original.Tag,
            Layer = original.Layer,
            IsStatic = original.IsStatic,
            Active = original.Active,
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var blank = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            // Enabled is stored in Component, whose fields SlotsOf leaves out, so it is carried
            // over here.
            blank.Enabled = component.Enabled;
            copies[component] = copy.Add(blank);
            originals.Add(component);
        }

        foreach (var child in original.Children)
        {
            CopyStructure(child, originals).SetParent(copy, keepWorldPose: false);
        }

        return copy;
    }

    private void Fill(object original, object copy, bool authoredOnly)
    {
        foreach (var slot in SlotsOf(original.GetType()))
        {
            // A skipped field keeps what the blank component's constructor gave it.
            if (slot.IsTransient || (authoredOnly && !slot.IsAuthored))
            {
                continue;
            }

            var value = slot.Field.GetValue(original);
            var mapped = slot.IsPlain ? value : Map(value);
            if (mapped != RuntimeState)
            {
                slot.Field.SetValue(copy, mapped);
            }
        }
    }

    private object? Map(object? value)
    {
        if (value is null)
        {
            return null;
        }

        // The lookup must come before the kind: nodes and components are Shared by kind, and only
        // copies turns one inside the subtree into its counterpart.
        return copies.TryGetValue(value, out var known) ? known : KindOf(value.GetType()) switch
        {
            Kind.Shared => value,
            Kind.Delegate => CopyDelegate((Delegate)value),
            Kind.Array => CopyArray((Array)value),
            Kind.Collection => CopyCollection((IEnumerable)value),
            Kind.Fields => CopyFields(value),
            _ => RuntimeState,
        };
    }

    /// <summary>
    /// Inside plain objects, arrays, collections and delegates, a stream stays the same stream,
    /// whereas Fill leaves such a field alone.
    /// </summary>
    private object? MapOrShare(object? value) => Map(value) is var mapped && mapped != RuntimeState ? mapped : value;

    private object CopyFields(object original)
    {
        // Recorded before the fields are mapped, so an object that refers back to itself finds
        // this copy instead of recursing without end.
        var copy = copies[original] = ShallowCopy(original);
        foreach (var slot in SlotsOf(original.GetType()))
        {
            if (slot.IsTransient)
            {
                // The shallow copy brought the original's value along; null clears it, and gives a
                // value type its default.
                slot.Field.SetValue(copy, null);
            }
            else if (!slot.IsPlain)
            {
                slot.Field.SetValue(copy, MapOrShare(slot.Field.GetValue(original)));
            }
        }

        return copy;
    }

    /// <summary>
    /// Rebinds each handler separately. With one on a subtree component and one static, the result
    /// calls the copied component, then the same static method.
    /// </summary>
    private Delegate? CopyDelegate(Delegate original)
    {
        Delegate? copy = null;
        foreach (var single in Delegate.EnumerateInvocationList(original))
        {
            // A lambda that captures nothing has a target without fields.
            var target = single.Target is { } owner && (owner is Component || SlotsOf(owner.GetType()).Length > 0)
                ? MapOrShare(owner)
                : single.Target;
            copy = Delegate.Combine(copy, target == single.Target ? single : single.Method.CreateDelegate(single.GetType(), target));
        }

        return copy;
    }

    private Array CopyArray(Array original)
    {
        var copy = (Array)original.Clone();
        copies[original] = copy;
        // The shallow clone is enough for an int[], but a Node[] needs each element looked up.
        if (original.Rank == 1 && !IsPlainValue(original.GetType().GetElementType()!))
        {
            for (var i = 0; i < copy.Length; i++)
            {
                copy.SetValue(MapOrShare(original.GetValue(i)), i);
            }
        }

        return copy;
    }

    private object CopyCollection(IEnumerable original)
    {
        var type = original.GetType();
        // A list has no comparer, and OrderedDictionary is an IList too, hence the second test.
        // The comparer itself is passed on uncopied, so a case-insensitive dictionary stays so.
        var comparer = original is IList and not IDictionary ? null : type.GetProperty("Comparer")!.GetValue(original);
        var copy = copies[original] = comparer is null ? Activator.CreateInstance(type)! : Activator.CreateInstance(type, comparer)!;
        if (original is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries)
            {
                ((IDictionary)copy).Add(MapOrShare(entry.Key)!, MapOrShare(entry.Value));
            }

            return copy;
        }

        foreach (var item in original)
        {
            // HashSet is not an IList, so its Add is called by reflection.
            _ = copy is IList list ? list.Add(MapOrShare(item)) : type.GetMethod("Add")!.Invoke(copy, [MapOrShare(item)]);
        }

        return copy;
    }

    /// <summary>
    /// IsPlain lets a value bypass Map; IsAuthored counts only when Fill copies a component that
    /// was already created.
    /// </summary>
    private sealed record Slot(FieldInfo Field, bool IsPlain, bool IsAuthored, bool IsTransient);
}
