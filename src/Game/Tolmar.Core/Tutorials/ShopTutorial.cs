/// <summary>Shows or hides a hint on the shop tab when a tutorial executor asks.</summary>
public sealed class ShopTutorial : Component
{
    public Node content = null!;

    public void SetExist(bool state) => content.Active = state;
}
