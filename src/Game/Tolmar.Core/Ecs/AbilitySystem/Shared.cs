using System.Collections;
using AbilitySystemNextGen;
using Tools;

namespace Ecs.AbilitySystem;

/// <summary>Helpers of the projectile systems.</summary>
public static class Shared
{
    /// <summary>Length along the floor as the player sees it: the arena's depth is stretched.</summary>
    public static float GroundMagnitude(Vector3 v) => new Vector2(v.X, v.Z / Constants.ZSizeMultiplicator).Length();

    public static float GroundMagnitude(Vector3 a, Vector3 b) => GroundMagnitude(a - b);

    /// <summary>Plays an effect once and gives it back to the pool.</summary>
    public static IEnumerator FireEffectOnce(
        IAbilityEnvironment env, Func<Node> instance, Vector3 position, Quaternion? rotation = null, float? duration = null)
    {
        var effect = instance();
        var playTime = PlaceEffect(effect, position, rotation ?? Quaternion.Identity);
        yield return Wait.Seconds(duration ?? playTime);
        env.ReleaseToPool(effect);
    }

    /// <summary>Adds the rotation to the effect's own, and tells for how many seconds it plays.</summary>
    internal static float PlaceEffect(Node effect, Vector3 position, Quaternion rotation)
    {
        effect.SetPose(position, effect.Rotation.PlusAngles(rotation.EulerAngles));
        return effect.PlayTime(2);
    }
}
