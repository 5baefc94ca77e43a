/*
 * Builds from an object graph the tree that JsonPrinter prints. WriteValue turns scalars into
 * simple nodes, sends the rest to WriteComposite, and adds $type where the actual type differs
 * from the declared one. The written table links each remembered object to its node, and ids holds
 * the nodes that were met again and are now referred to by $ref. Lists cannot carry an id, so
 * Write ends with a second pass that wraps the shared ones. All this state belongs to one graph,
 * so each graph needs a new writer.
 */
using System.Collections;
using System.Globalization;

namespace Json;

/// <summary>Turns one object graph into a JSON tree. An object met twice is written once and referred to afterwards.</summary>
internal sealed class RecordWriter
{
    /// <summary>
    /// Compares by reference, so two equal but separate objects are both written in full.
    /// </summary>
    private readonly Dictionary<object, object> written = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, string> ids = new(ReferenceEqualityComparer.Instance);
    private int depth;

    public object? Write(object? value, Type declared)
    {
        var tree = WriteValue(value, declared);
        return ids.Count == 0 ? tree : WrapSharedLists(tree);
    }

    /// <summary>
    /// Null means that the value is not a scalar. A float goes through seven digits, so 0.1f is
    /// stored as 0.1 and not as 0.10000000149011612; the two extremes skip this, since rounding to
    /// 3.402823E+38 would change them. Combined flags lose their spaces and become "A,B".
    /// </summary>
    private static object? WriteScalar(object value) => value switch
    {
        bool or string or long or ulong or double => value,
        sbyte or byte or short or ushort or int or uint => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float.MaxValue or float.MinValue => (double)(float)value,
        float number => double.Parse(number.ToString("G7", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture),
        decimal number => (double)number,
        char or Guid => value.ToString(),
        Enum member => member.ToString().Replace(" ", ""),
        DateTime or DateTimeOffset => ((IFormattable)value).ToString("o", CultureInfo.InvariantCulture),
        TimeSpan span => span.ToString("c"),
        Type type => StoredTypes.NameOf(type),
        _ => null,
    };

    private object? WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            return null;
        }

        if (written.TryGetValue(value, out var first))
        {
            // The target may still be in the middle of being written, which is how a cycle ends.
            return new JsonMap { [JsonMap.ReferenceKey] = IdOf(first) };
        }

        var node = WriteScalar(value) ?? WriteComposite(value);
        // A boxed int? has the type int, so the declared type is unwrapped first. Type values are
        // excluded because their runtime class is not Type itself.
        if (value is Type || value.GetType() == (Nullable.GetUnderlyingType(declared) ?? declared))
        {
            return node;
        }

        // A node that is not a map has no place for $type and moves under $content; an int 5 in an
        // object field becomes a map with $content 5.
        var typed = node as JsonMap ?? new JsonMap { [JsonMap.ContentKey] = node };
        typed[JsonMap.TypeKey] = StoredTypes.NameOf(value.GetType());
        return typed;
    }

    private object WriteComposite(object value)
    {
        // One level here can take up to three in the text, and the text must stay readable.
        if (++depth > JsonMap.MaxDepth / 3 || value is Delegate or Array { Rank: > 1 } or nint or nuint)
        {
            // MaxDepth / 3 is 42, so the 43rd nested composite throws. One level can take three
            // when a dictionary needs a $content object, a list and an object for each pair.
            throw new InvalidOperationException($"A {value.GetType().Name} at depth {depth} cannot be written as JSON");
        }

        var type = value.GetType();
        // Dictionaries are also collections of pairs, so they are tested first. Only string and
        // enum keys can serve as member names.
        object node = value switch
        {
            IDictionary map when StoredTypes.ArgumentsOf(type, typeof(IDictionary<,>)) is [var key, var item] =>
                key == typeof(string) || key.IsEnum ? WriteMap(map, item) : WritePairs(map, key, item),
            IEnumerable items when StoredTypes.ArgumentsOf(type, typeof(ICollection<>)) is [var item] => WriteItems(items, item),
            _ => WriteRecord(value),
        };
        depth--;
        return node;
    }

    private JsonMap WriteRecord(object record)
    {
        var node = Remember(record, new JsonMap());
        foreach (var (key, field) in RecordMember.Of(record.GetType()))
        {
            // Own members come before inherited ones, so when a key occurs twice TryAdd keeps the
            // value of the most derived type.
            node.TryAdd(key, WriteValue(field.GetValue(record), field.FieldType));
        }

        return node;
    }

    private JsonMap WriteMap(IDictionary map, Type itemType)
    {
        var node = Remember(map, new JsonMap());
        foreach (DictionaryEntry entry in map)
        {
            node[(string)WriteScalar(entry.Key)!] = WriteValue(entry.Value, itemType);
        }

        return node;
    }

    private List<object?> WritePairs(IDictionary map, Type keyType, Type itemType)
    {
        var node = Remember(map, new List<object?>());
        foreach (DictionaryEntry entry in map)
        {
            node.Add(new JsonMap { ["Key"] = WriteValue(entry.Key, keyType), ["Value"] = WriteValue(entry.Value, itemType) });
        }

        return node;
    }

    private List<object?> WriteItems(IEnumerable items, Type itemType)
    {
        var node = Remember(items, new List<object?>());
        foreach (var item in items)
        {
            node.Add(WriteValue(item, itemType));
        }

        return node;
    }

    /// <summary>
    /// Has to run before the contents are written, so that an object which leads back to itself
    /// finds its node. Boxed structs are left out, as reading a field boxes a new copy each time.
    /// </summary>
    private T Remember<T>(object value, T node)
        where T : notnull
    {
        // Arrays count as values: every empty one is the same object.
        if (value is not (Array or ValueType))
        {
            written[value] = node;
        }

        return node;
    }

    private string IdOf(object node)
    {
        if (!ids.TryGetValue(node, out var id))
        {
            // Ids are given on the second meeting, counting from "0". A map takes its $id at once,
            // although it is already in the tree; a list waits for WrapSharedLists.
            ids[node] = id = ids.Count.ToString(CultureInfo.InvariantCulture);
            (node as JsonMap)?.TryAdd(JsonMap.IdKey, id);
        }

        return id;
    }

    /// <summary>A list has no place for its id, so each shared one moves into an object that has.</summary>
    private object? WrapSharedLists(object? node)
    {
        switch (node)
        {
            case JsonMap map:
                // An index loop is needed because the body changes the map. An added $id lands at
                // the end and is later visited as a plain string.
                for (var i = 0; i < map.Count; i++)
                {
                    var (key, child) = map.GetAt(i);
                    // The list already has a wrapper, so its id goes there. Removing it from ids
                    // keeps the recursive call from wrapping the list a second time.
                    if (key == JsonMap.ContentKey && child is not null && ids.Remove(child, out var contentId))
                    {
                        map[JsonMap.IdKey] = contentId;
                    }

                    map.SetAt(i, WrapSharedLists(child));
                }

                return map;
            case List<object?> items:
                var content = items.ConvertAll(WrapSharedLists);
                // ConvertAll makes a new list, but ids knows the old one by reference, so the
                // lookup must use items.
                return ids.TryGetValue(items, out var id) ? new JsonMap { [JsonMap.ContentKey] = content, [JsonMap.IdKey] = id } : content;
            default:
                return node;
        }
    }
}
