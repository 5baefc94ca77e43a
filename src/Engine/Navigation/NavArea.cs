namespace Engine.Navigation;

/// <summary>The kinds of ground, by index. An area mask has bit <c>1 &lt;&lt; index</c> for each area it allows.</summary>
public static class NavArea
{
    public const int Walkable = 0;
    public const int NotWalkable = 1;
    public const int Jump = 2;
    public const int FlyableOverWater = 3;
    public const int FlyableOverAll = 4;

    public const int AllMask = ~0;

    private static readonly string[] Names =
        [nameof(Walkable), nameof(NotWalkable), nameof(Jump), nameof(FlyableOverWater), nameof(FlyableOverAll)];

    /// <summary>The area's index, or -1 for an unknown name.</summary>
    public static int FromName(string name) => Array.IndexOf(Names, name);
}
