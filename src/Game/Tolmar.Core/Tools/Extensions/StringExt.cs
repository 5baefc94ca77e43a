namespace Tools;

public static class StringExt
{
    private const string specialChar = "/.#$[]";

    /// <summary>Whether the text can be a key in the cloud database.</summary>
    public static bool IsFirebaseSafe(this string text) => !text.AsSpan().ContainsAny(specialChar);
}
