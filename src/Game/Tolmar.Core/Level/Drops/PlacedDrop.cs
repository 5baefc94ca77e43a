/*
 * Takes a drop from its placement to its collection, while subclasses supply the icon, the reward
 * and the two reports. Drop or OnStart shows the icon through the AbilityDropAnimation on the same
 * node. The active player's touch starts the flight; Announce runs shortly after that, and Finish
 * grants the reward and destroys the node at the end.
 */
using Engine.Collision;
using Tolmar.RewardSystem;
using Tools;

namespace Level;

/// <summary>A hand-placed drop that flies to the hero at the first touch and reports itself.</summary>
public abstract class PlacedDrop : Component, IAnyDrop, IContactListener
{
    /// <summary>
    /// Set at the first touch and never cleared, so further contacts during the flight cannot start
    /// a second pickup.
    /// </summary>
    private bool pickupStarted;
    private bool isIconShown;

    public bool IsExecuted { get; private set; }

    public bool ShouldBePickedOnSectionClean => true;

    public bool IsAnimateDropComplete => Animation.IsAnimationComplete;

    public abstract IRewardItem RewardIdem { get; }

    protected abstract Sprite? Icon { get; }

    private AbilityDropAnimation Animation => Node.Require<AbilityDropAnimation>();

    public Node GetTransform() => Node;

    public void Drop(Vector3 position)
    {
        // The height must be set before the throw, which takes the current height as the level
        // where the bounce comes to rest.
        Node.Position = position with { Y = 0.15f };
        ShowIcon();
        Animation.SetupEmission();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (pickupStarted || !other.Node.IsActivePlayer())
        {
            return;
        }

        pickupStarted = true;
        Node.Get<Collider>()?.Enabled = false;
        Animation.StartPickup(Finish, Announce);
    }

    /// <summary>A drop that a scene or a template placed, rather than threw, shows its icon where it lies.</summary>
    protected override void OnStart()
    {
        if (!isIconShown)
        {
            ShowIcon();
        }
    }

    protected abstract void Grant();

    protected abstract void Announce();

    private void ShowIcon()
    {
        isIconShown = true;
        // Setup copies these fields into the visuals, so they have to be filled in before it is
        // called.
        var look = Animation;
        (look.iconSprite, look.iconTexture, look.iconScale, look.backgroundColor) = (Icon, Icon?.Texture, 1, Color.White);
        look.Setup(ShineType.notPickupable);
    }

    private void Finish()
    {
        Grant();
        IsExecuted = true;
        Node.Destroy();
    }
}
