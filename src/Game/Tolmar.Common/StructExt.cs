namespace Tolmar.Common;

public static class StructExt
{
    /// <summary>Recognises the "not found" result of a first-or-default search over value records.</summary>
    public static bool IsDefault<T>(this T value)
        where T : struct => EqualityComparer<T>.Default.Equals(value, default);
}
