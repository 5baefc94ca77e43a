/*
 * On start, instantiates the background and props of the current world under one container, then
 * shifts the container so that both move together.
 */
namespace Minigames.VuzazireTowers;

/// <summary>Puts up the scenery of the level's world.</summary>
public sealed class WorldManager : Component
{
    public const float ShiftX = 2.25f;

    /// <summary>
    /// An unknown or null world name gives the first entry, so the list must not be empty.
    /// </summary>
    public static WorldComponents WorldComponent =>
        Array.Find(Runtime.Play.GS.WorldComponents, world => world.Name.Equals(Runtime.Play.LS?.World, StringComparison.OrdinalIgnoreCase))
        ?? Runtime.Play.GS.WorldComponents[0];

    public static Node GetBackground() => WorldComponent.Background;

    public static Node GetProps() => WorldComponent.Props;

    protected override void OnStart()
    {
        var container = Node.Spawn("Container", Node);
        GetBackground().Instantiate(container);
        GetProps().Instantiate(container);
        container.LocalPosition += new Vector3(ShiftX, 0, 0);
    }
}
