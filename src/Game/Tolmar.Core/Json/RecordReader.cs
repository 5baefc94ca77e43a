/*
 * Builds objects of the requested types from a parsed JSON tree. TryRead handles the root and each
 * member, element and key; Read resolves $ref, $type and $content, and ReadContent chooses between
 * scalar, array, dictionary, collection and record, whose fillers call TryRead again. A null from
 * Read for a node that is not null means that it could not be converted, and the caller then skips
 * just that part. The shared objects are known by ids that count within one tree, so each tree
 * needs a new reader.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Json;

/// <summary>Turns one JSON tree into an object graph, leaving out the members and elements that cannot be converted.</summary>
internal sealed class RecordReader
{
    /// <summary>
    /// Private parameterless constructors are found too. A class without a parameterless
    /// constructor is created with no constructor run, so members missing from the text stay zero
    /// or null.
    /// </summary>
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, object> shared = [];

    public bool TryRead(object? node, Type declared, out object? value)
    {
        var optional = Nullable.GetUnderlyingType(declared);
        value = node is null ? null : Read(node, optional ?? declared);
        // A null result counts as success only for a JSON null in a type that can hold it: null is
        // accepted for string and int? but not for int, and the text "abc" for an int fails.
        return value is not null || (node is null && (!declared.IsValueType || optional is not null));
    }

    private static object? ReadScalar(object node, Type type)
    {
        var culture = CultureInfo.InvariantCulture;
        // A null result means no conversion. Enum.TryParse also takes comma lists such as "A,B",
        // the form in which RecordWriter stores combined flags.
        return node switch
        {
            bool or string when type == node.GetType() => node,
            long or ulong or double => ReadNumber(node, type),
            string text when type.IsEnum => Enum.TryParse(type, text, out var member) ? member : null,
            string text when type == typeof(Type) => StoredTypes.FindGameType(text),
            string { Length: 1 } text when type == typeof(char) => text[0],
            string text when type == typeof(Guid) && Guid.TryParse(text, out var id) => id,
            string text when type == typeof(TimeSpan) && TimeSpan.TryParse(text, culture, out var span) => span,
            string text when type == typeof(DateTime) && DateTime.TryParse(text, culture, DateTimeStyles.RoundtripKind, out var time) => time,
            string text when type == typeof(DateTimeOffset) && DateTimeOffset.TryParse(text, culture, out var moment) => moment,
            _ => null,
        };
    }

    private static object? ReadNumber(object number, Type type)
    {
        var code = Type.GetTypeCode(type);
        // The range covers the numeric types and enums, which report the code of their underlying
        // type; bool, char and DateTime lie outside it.
        if (code is < TypeCode.SByte or > TypeCode.Decimal)
        {
            return null;
        }

        try
        {
            // Convert.ChangeType would round 2.7 to 3 for a whole-number type, so the fraction is
            // cut off first and the result is 2.
            var source = number is double real && code < TypeCode.Single ? Math.Truncate(real) : number;
            var converted = Convert.ChangeType(source, code, CultureInfo.InvariantCulture);
            return type.IsEnum ? Enum.ToObject(type, converted) : converted;
        }
        catch (OverflowException)
        {
            // A number out of range, such as 300 for a byte, counts as not converted, so the
            // member keeps its value.
            return null;
        }
    }

    /// <summary>
    /// IsPrimitive adds nint and nuint, whose type code is Object. ReadScalar then refuses them,
    /// where otherwise they would be filled like records.
    /// </summary>
    private static bool IsScalar(Type type) =>
        Type.GetTypeCode(type) != TypeCode.Object || type.IsPrimitive
        || type == typeof(Type) || type == typeof(Guid) || type == typeof(TimeSpan) || type == typeof(DateTimeOffset);

    private object? Read(object node, Type type)
    {
        if (node is not JsonMap map)
        {
            return ReadContent(node, type, id: null);
        }

        // A reference resolves only if its target has already been created and fits the type;
        // otherwise the member is skipped.
        if (map.TryGetValue(JsonMap.ReferenceKey, out var reference))
        {
            return reference is string key && shared.TryGetValue(key, out var target) && type.IsInstanceOfType(target) ? target : null;
        }

        if (map.TryGetValue(JsonMap.TypeKey, out var name))
        {
            // The stored name replaces the declared type only if it is assignable to it. This is
            // how a member declared as an interface or base class gets its concrete type.
            if (name is not string typeName || StoredTypes.FindDataType(typeName) is not { } actual || !actual.IsAssignableTo(type))
            {
                return null;
            }

            type = Nullable.GetUnderlyingType(actual) ?? actual;
        }

        // Lists and scalars have no room for extra keys, so they sit under $content. Without that
        // key the map itself holds the members.
        var content = map.GetValueOrDefault(JsonMap.ContentKey, map);
        return content is null ? null : ReadContent(content, type, map.GetValueOrDefault(JsonMap.IdKey) as string);
    }

    /// <summary>
    /// The order of the tests matters: arrays also implement ICollection&lt;&gt; but cannot grow
    /// through Add, and dictionaries are collections of pairs, so both must be caught before the
    /// general collection case.
    /// </summary>
    private object? ReadContent(object node, Type type, string? id)
    {
        if (IsScalar(type))
        {
            return ReadScalar(node, type);
        }

        if (type.IsArray)
        {
            return type.IsSZArray && node is List<object?> elements ? Share(id, ReadArray(elements, type.GetElementType()!)) : null;
        }

        if (type.IsAbstract || type == typeof(object) || type.IsAssignableTo(typeof(Delegate)))
        {
            return null;
        }

        if (StoredTypes.ArgumentsOf(type, typeof(IDictionary<,>)) is [var keyType, var valueType])
        {
            return Pairs(node, keyType) is { } pairs && Create(type, id) is IDictionary map ? Fill(map, pairs, keyType, valueType) : null;
        }

        if (StoredTypes.ArgumentsOf(type, typeof(ICollection<>)) is [var itemType])
        {
            return node is List<object?> items ? Fill(Create(type, id), items, itemType) : null;
        }

        return node is JsonMap members ? Fill(Create(type, id), members) : null;
    }

    /// <summary>
    /// String and enum keys may be stored as member names, where $type and $id are metadata and not
    /// entries. Other keys come as a list of objects with Key and Value.
    /// </summary>
    private static IEnumerable<(object? Key, object? Value)>? Pairs(object node, Type keyType) => node switch
    {
        JsonMap map when keyType == typeof(string) || keyType.IsEnum =>
            map.Where(entry => entry.Key is not (JsonMap.TypeKey or JsonMap.IdKey)).Select(entry => ((object?)entry.Key, entry.Value)),
        List<object?> pairs => pairs.OfType<JsonMap>().Select(pair => (pair.GetValueOrDefault("Key"), pair.GetValueOrDefault("Value"))),
        _ => null,
    };

    private IDictionary Fill(IDictionary map, IEnumerable<(object? Key, object? Value)> pairs, Type keyType, Type valueType)
    {
        foreach (var pair in pairs)
        {
            // A null key passes TryRead for a reference type, so it is tested separately; a
            // dictionary would throw on it.
            if (TryRead(pair.Key, keyType, out var key) && key is not null && TryRead(pair.Value, valueType, out var value))
            {
                map[key] = value;
            }
        }

        return map;
    }

    private object Fill(object collection, List<object?> items, Type itemType)
    {
        // Add is taken from the interface so that collections which implement it only explicitly,
        // such as LinkedList<T>, work too.
        var add = typeof(ICollection<>).MakeGenericType(itemType).GetMethod(nameof(ICollection<>.Add))!;
        foreach (var item in ReadArray(items, itemType))
        {
            add.Invoke(collection, [item]);
        }

        return collection;
    }

    private object Fill(object record, JsonMap members)
    {
        // Members are read in the order in which RecordWriter writes them, not in text order, so
        // an object with an id is normally created before the references to it.
        foreach (var (key, field) in RecordMember.Of(record.GetType()))
        {
            if (members.TryGetValue(key, out var node) && TryRead(node, field.FieldType, out var value))
            {
                // A struct is boxed in record, so SetValue changes that box, and the same box is
                // returned.
                field.SetValue(record, value);
            }
        }

        return record;
    }

    /// <summary>
    /// Elements that cannot be converted are dropped, not replaced: [1,"x",3] read as int gives an
    /// array of length 2.
    /// </summary>
    private Array ReadArray(List<object?> nodes, Type itemType)
    {
        var items = new ArrayList(nodes.Count);
        foreach (var node in nodes)
        {
            if (TryRead(node, itemType, out var item))
            {
                items.Add(item);
            }
        }

        return items.ToArray(itemType);
    }

    /// <summary>The new object is known by its id before it is filled, so that its members can refer back to it.</summary>
    private object Create(Type type, string? id) =>
        Share(id, type.GetConstructor(AnyInstance, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type));

    private object Share(string? id, object value) => id is null ? value : shared[id] = value;
}
