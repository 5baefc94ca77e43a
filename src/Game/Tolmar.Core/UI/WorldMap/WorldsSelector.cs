/// <summary>Chooses between the hub's two displays of the worlds.</summary>
public sealed class WorldsSelector : Component
{
    public Node? oldWorlds;
    public Node newWorlds = null!;

    protected override void OnCreate()
    {
        newWorlds.Active = true;
        oldWorlds?.Active = false;
    }
}
