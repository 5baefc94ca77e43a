namespace Level;

/// <summary>Something on the map that enemies' behaviours can find by its tag.</summary>
public interface IMapItem
{
    string Tag { get; set; }

    Node Self { get; }
}
