using System.Reflection;

namespace Json;

/// <summary>Turns type names found in JSON back into types. The text may come from outside, so only harmless types are named.</summary>
internal static class StoredTypes
{
    private const int MaxNameLength = 400;

    private static readonly Assembly Game = typeof(StoredTypes).Assembly;

    private static readonly Dictionary<string, Type> Plain = new[]
    {
        typeof(bool), typeof(char), typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long),
        typeof(ulong), typeof(float), typeof(double), typeof(decimal), typeof(string), typeof(object), typeof(DateTime),
        typeof(DateTimeOffset), typeof(TimeSpan), typeof(Guid), typeof(Vector2), typeof(Vector3), typeof(Nullable<>), typeof(List<>),
        typeof(HashSet<>), typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(SortedDictionary<,>),
    }.ToDictionary(type => type.FullName!);

    public static string NameOf(Type type) => type.ToString();

    /// <summary>One of the game's own types, or null.</summary>
    public static Type? FindGameType(string name) => Find(name, GameType);

    /// <summary>One of the game's own types, a plain value, or an array or collection of those; else null.</summary>
    public static Type? FindDataType(string name) => Find(name, part => Plain.GetValueOrDefault(part) ?? GameType(part));

    /// <summary>The type arguments with which a type implements a generic interface, or null.</summary>
    public static Type[]? ArgumentsOf(Type type, Type genericInterface) =>
        type.GetInterfaces().Append(type)
            .FirstOrDefault(candidate => candidate.IsGenericType && candidate.GetGenericTypeDefinition() == genericInterface)
            ?.GetGenericArguments();

    private static Type? GameType(string name) => Game.GetType(name) is { } type && type.Assembly == Game ? type : null;

    private static Type? Find(string name, Func<string, Type?> resolve)
    {
        if (name.Length > MaxNameLength)
        {
            return null;
        }

        try
        {
            // Assembly names in the text are never loaded.
            var type = Type.GetType(name, _ => Game, (_, part, _) => resolve(part), throwOnError: false);
            return type is { ContainsGenericParameters: false, IsPointer: false, IsByRef: false, IsByRefLike: false } ? type : null;
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or IOException or InvalidOperationException)
        {
            return null;
        }
    }
}
