namespace Content.Kit;

/// <summary>The pictures under "Icons". Those that every screen uses have names here.</summary>
public static class Icons
{
    public static Sprite Coin => Common("coin");

    public static Sprite Gem => Common("gem");

    public static Sprite Energy => Common("energy");

    public static Sprite Key => Common("key");

    public static Sprite Star => Common("star");

    public static Sprite Lock => Common("lock");

    public static Sprite Ad => Common("ad");

    public static Sprite Check => Common("check");

    public static Sprite Clock => Common("clock");

    public static Sprite Common(string name) => Of($"common/{name}");

    /// <summary>The sprite of a path such as "items/bow".</summary>
    public static Sprite Of(string path) => ContentFiles.Exists($"Icons/{path}.svg")
        ? Sprite.Of($"Icons/{path}.svg")
        : throw new FileNotFoundException($"The content has no icon '{path}'");

    /// <summary>The common icon of a family for an enumeration's member, such as "crown" and Epic.</summary>
    public static Sprite Common(string family, Enum member) => Common($"{family}_{member.ToString().ToLowerInvariant()}");
}
