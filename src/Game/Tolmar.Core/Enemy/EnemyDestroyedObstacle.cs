using AbilitySystemNextGen;
using Combat;
using Environment.Arena;
using Tolmar.Battle;
using Tolmar.Domain;

namespace Enemy;

/// <summary>A breakable box: it looks like the section's other boxes, and every hit costs it exactly 1 health.</summary>
public sealed class EnemyDestroyedObstacle : EnemyDynamicModel
{
    private const string ModelName = "Model";

    private static readonly Func<HitData, HitData?> OneDamage = static data =>
        data.WithHit(new Hit(AttackType.Default) { [Element.None] = 1 });

    public override void SetupModel()
    {
        if (Node.GetInParent<MapItemSection>() is { } section)
        {
            Node.Find(ModelName)?.DestroyNow();
            section.worldStyle.box1x1[0].Instantiate(Node).Named(ModelName).Turned(0, 180, 0);
        }

        Node.Require<Combatant>().overrideCoinsCount = -1;
        Node.Require<IAbilityOwner>().AddDamageMiddleware(OneDamage);
    }
}
