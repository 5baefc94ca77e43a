namespace Content;

/// <summary>The table of contents: every area of the game adds its scenes and resources to one catalog.</summary>
public static class GameContent
{
    public static Catalog Build()
    {
        var catalog = new Catalog();
        TextTables.Register(catalog);
        return catalog;
    }
}
