using System.Collections;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Plays pooled one-shot effects that follow a point.</summary>
public static class Shared
{
    /// <summary>Without a duration the effect lasts as long as its emitter plays, or 2 seconds.</summary>
    public static IEnumerator FireEffectOnce(
        IAbilityEnvironment env,
        Node template,
        Func<Vector3> position,
        Func<Quaternion>? rotation = null,
        float? duration = null,
        Func<bool>? allowWorkNow = null)
    {
        yield return Wait.EndOfFrame;
        var effect = env.TakeFromPool(template);
        effect.Position = position();
        if (rotation != null)
        {
            effect.Rotation = effect.Rotation.PlusAngles(rotation().EulerAngles);
        }

        var lifeTime = duration ?? effect.PlayTime(2);
        for (var elapsed = 0f; elapsed < lifeTime && allowWorkNow?.Invoke() != false; elapsed += Time.Delta)
        {
            yield return Wait.EndOfFrame;
            effect.SetPose(position(), rotation?.Invoke() ?? effect.Rotation);
        }

        env.ReleaseToPool(effect);
    }

    /// <summary>Starts the effect, and tells how long it lasts and how to end it early.</summary>
    public static (float Duration, Action Cancel) FireEffectOnce_Coroutine(
        IAbilityEnvironment env, Node template, Func<Vector3> position, Func<Quaternion>? rotation)
    {
        var duration = template.PlayTime(1);
        var allowed = true;
        env.StartCoroutine(FireEffectOnce(env, template, position, rotation, duration, () => allowed));
        return (duration, () => allowed = false);
    }

    public static void FireEffectAt(IAbilityEnvironment env, Node? template, Vector3 position)
    {
        if (template != null)
        {
            env.StartCoroutine(FireEffectOnce(env, template, () => position));
        }
    }
}
