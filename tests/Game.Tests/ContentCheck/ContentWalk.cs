/*
 * Walks an object graph breadth first and notes missing pictures, texts and required fields. Check
 * queues the built object, Inspect judges each new one, and Parts supplies what it refers to, with
 * a path that grows at each step. The visited set lasts for the life of the walk, so later checks
 * skip what earlier ones saw, and Seen can search all of it.
 */
using System.Collections;
using System.Reflection;
using Content;

namespace Tests.ContentCheck;

/// <summary>Follows every reference out of a scene or resource, and lists what is missing by the path that leads to it.</summary>
internal sealed class ContentWalk
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but separate objects are both inspected, and cycles come to
    /// an end.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, (FieldInfo Field, bool IsRequired)[]> fields = [];
    private readonly NullabilityInfoContext nullability = new();

    public List<string> Faults { get; } = [];

    public IEnumerable<T> Seen<T>() => visited.OfType<T>();

    /// <summary>
    /// An exception becomes a fault under the given name, so the caller can go on with the next
    /// one. The rest of this object's queue is given up.
    /// </summary>
    public void Check(string name, Func<object?> build)
    {
        try
        {
            var pending = new Queue<(object? Value, string Path)>([(build(), name)]);
            while (pending.TryDequeue(out var next))
            {
                if (next.Value is { } value && !IsPlain(value.GetType()) && visited.Add(value))
                {
                    Inspect(value, next.Path);
                    Parts(value, next.Path).ToList().ForEach(pending.Enqueue);
                }
            }
        }
        catch (Exception error)
        {
            Faults.Add($"{name} cannot be built: {error}");
        }
    }

    /// <summary>
    /// Values with nothing to follow. An array is plain when its elements are.
    /// </summary>
    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Mesh) || type.Namespace == "System.Numerics"
        || (type.IsArray && IsPlain(type.GetElementType()!));

    private static bool IsOurs(Type? type) => type?.Assembly.GetName().Name!.StartsWith("Tolmar.", StringComparison.Ordinal) == true;

    private void Inspect(object value, string path)
    {
        // Only the exact Sprite type is checked for a file; derived sprites pass.
        if (value is Sprite sprite && sprite.GetType() == typeof(Sprite) && !ContentFiles.Exists(sprite.Path))
        {
            Faults.Add($"{path}: no picture {sprite.Path}");
        }

        if (value is UiLocalizedText { Term: not "" and var term } && Localization.Find(term) == null)
        {
            Faults.Add($"{path}: no text '{term}'");
        }

        // Only components and assets must have their required fields set. Other objects may hold
        // null there and are still followed.
        Faults.AddRange(
            from entry in FieldsOf(value.GetType())
            where entry.IsRequired && value is Component or Asset && entry.Field.GetValue(value) == null
            select $"{path}.{entry.Field.Name} is not set");
    }

    /// <summary>
    /// The order of cases matters. A dictionary is also enumerable and would yield pairs instead of
    /// values. An array of our own type belongs to our assembly, so it is let in by name, while our
    /// other enumerable classes are read by their fields.
    /// </summary>
    private IEnumerable<(object?, string)> Parts(object value, string path) => value switch
    {
        Node node => node.Components.Select(component => ((object?)component, $"{path}:{component.GetType().Name}"))
            .Concat(node.Children.Select(child => ((object?)child, $"{path}/{child.Name}"))),
        IDictionary map => map.Values.Cast<object?>().Select(item => (item, $"{path}[]")),
        IEnumerable items when !IsOurs(value.GetType()) || value is Array => items.Cast<object?>().Select(item => (item, $"{path}[]")),
        _ => FieldsOf(value.GetType()).Select(entry => (entry.Field.GetValue(value), $"{path}.{entry.Field.Name}")),
    };

    private (FieldInfo Field, bool IsRequired)[] FieldsOf(Type type)
    {
        if (!fields.TryGetValue(type, out var known))
        {
            // Library types give no fields, except value tuples, whose items may hold our objects.
            var own = IsOurs(type) || type.Name.StartsWith(nameof(ValueTuple), StringComparison.Ordinal) ? type.GetFields(Declared) : [];
            // Private fields are followed, but only public ones that are declared non-null are
            // required. Reflection does not return a base class's private fields, so the base
            // types are added by recursion, as long as they are ours.
            fields[type] = known =
            [
                .. own.Where(field => !field.IsDefined(typeof(TransientAttribute)) && !field.FieldType.IsPrimitive)
                    .Select(field => (field, field.IsPublic && nullability.Create(field).ReadState == NullabilityState.NotNull)),
                .. IsOurs(type.BaseType) ? FieldsOf(type.BaseType!) : [],
            ];
        }

        return known;
    }
}
