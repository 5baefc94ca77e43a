/*
 * Subclasses call Show with their own values, and it applies them to colliders, skins, shadows,
 * bars and the aim flag together. The values stay until something sets them again.
 */
using Enemy;
using Engine.Collision;

namespace AI.Actions;

/// <summary>Makes the enemy see-through. At alpha 0 its shadow and its bars go too.</summary>
public abstract class VisibilityTask : EnemyTask
{
    public float alpha = 0.5f;
    public bool attackable = true;

    protected void Show(float opacity, bool canBeAimedAt, bool isSolid)
    {
        var isSeen = !Maths.Approximately(opacity, 0);
        // A dead enemy's colliders stay off even when a solid one is asked for.
        Node.GetAllInChildren<Collider>().ForEach(collider => collider.Enabled = isSolid && !Actor.isDie);
        Node.GetAllInChildren<SkinView>().ForEach(skin => skin.Alpha = opacity);
        Node.GetAllInChildren<Visual>(includeInactive: true).ForEach(visual => visual.CastsShadow = isSeen);
        Node.GetInChildren<EnemyUI>(includeInactive: true)?.ToggleVisible(isSeen);
        Actor.attackable = canBeAimedAt;
    }
}
