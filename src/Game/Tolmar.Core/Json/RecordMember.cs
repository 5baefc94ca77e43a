/*
 * Decides by reflection which fields of a type are stored, and under which keys. RecordWriter and
 * RecordReader both take their members from Of, so they agree on names and order. Of joins the
 * type's own properties and fields with the result for its base type and caches the array, which
 * callers share and must not change.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Json;

/// <summary>One stored member of a record. An automatic property is read and written through its hidden field.</summary>
internal sealed record RecordMember(string Key, FieldInfo Field)
{
    /// <summary>
    /// DeclaredOnly keeps each level to its own members; Of adds the inherited ones by recursion,
    /// which also reaches private fields of base types.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordMember[]> Cache = new();

    /// <summary>In key order: own members before inherited ones, properties before fields.</summary>
    public static RecordMember[] Of(Type type) =>
        Cache.GetOrAdd(type, static type => [.. Properties(type), .. Fields(type), .. type.BaseType is { } parent ? Of(parent) : []]);

    /// <summary>
    /// A computed property has no such hidden field and is left out, as is one without a setter. A
    /// private setter is enough, but the getter must be public.
    /// </summary>
    private static IEnumerable<RecordMember> Properties(Type type) =>
        from property in type.GetProperties(Declared)
        let storage = type.GetField($"<{property.Name}>k__BackingField", Declared)
        where storage is not null && property is { GetMethod.IsPublic: true, CanWrite: true } && IsStored(property, storage)
        orderby property.MetadataToken
        select new RecordMember(property.Name, storage);

    private static IEnumerable<RecordMember> Fields(Type type) =>
        from field in type.GetFields(Declared)
        where (field.IsPublic || field.IsDefined(typeof(DataMemberAttribute))) && IsStored(field, field)
        orderby field.MetadataToken
        select new RecordMember(type == typeof(Vector2) || type == typeof(Vector3) ? field.Name.ToLowerInvariant() : field.Name, field);

    /// <summary>
    /// Delegates are left out here because RecordWriter throws when it meets one.
    /// </summary>
    private static bool IsStored(MemberInfo member, FieldInfo storage) =>
        !member.IsDefined(typeof(IgnoreDataMemberAttribute))
        && !storage.IsDefined(typeof(NonSerializedAttribute))
        && !storage.FieldType.IsAssignableTo(typeof(Delegate));
}
