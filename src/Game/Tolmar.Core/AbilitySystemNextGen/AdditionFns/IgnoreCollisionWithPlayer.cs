/*
 * Collects the non-trigger colliders of the caster and the hero once, on start, and turns off
 * collision for each pair of them until it is destroyed.
 */
using Engine.Collision;

namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Lets the caster and the hero pass through each other.</summary>
public sealed class IgnoreCollisionWithPlayer : CoreFn
{
    /// <summary>
    /// Both arrays are kept so that OnDestroy restores the same pairs that OnStart changed. While
    /// they are empty, SetIgnored does nothing.
    /// </summary>
    private Collider[] selfColliders = [];
    private Collider[] playerColliders = [];

    protected override void OnStart()
    {
        selfColliders = SolidColliders(Caster);
        playerColliders = SolidColliders(Runtime.OnBattle.LevelController.Player().Node);
        SetIgnored(true);
    }

    protected override void OnDestroy() => SetIgnored(false);

    private static Collider[] SolidColliders(Node body) =>
        [.. body.GetAllInChildren<Collider>(includeInactive: true).Where(collider => !collider.IsTrigger)];

    private void SetIgnored(bool ignored)
    {
        foreach (var own in selfColliders)
        {
            foreach (var heros in playerColliders)
            {
                Physics.IgnoreCollision(own, heros, ignored);
            }
        }
    }
}
