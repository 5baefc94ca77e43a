using Tools;

namespace AbilitySystemNextGen;

/// <summary>Small steps that many modules share.</summary>
public static class AbilityHelpers
{
    /// <summary>Designers set a push from 0 to 10.</summary>
    private const float ImpactScale = 10;

    /// <summary>The seconds for which an effect's own emitter plays.</summary>
    public static float PlayTime(this Node effect, float withoutEmitter) => effect.Get<Particles>()?.Duration ?? withoutEmitter;

    /// <summary>The rotation whose Euler angles are the sum of both.</summary>
    public static Quaternion PlusAngles(this Quaternion rotation, Vector3 eulerAngles) =>
        eulerAngles == Vector3.Zero ? rotation : Quaternion.Euler(rotation.EulerAngles + eulerAngles);

    public static Quaternion YawOnly(this Quaternion rotation) => Quaternion.Euler(0, rotation.EulerAngles.Y, 0);

    /// <summary>The level rotation that looks from this point towards another.</summary>
    public static Quaternion Facing(this Vector3 from, Vector3 to) => Quaternion.LookRotation((to - from).Flat);

    /// <summary>The place of one of <paramref name="count"/> things spread evenly on a level circle.</summary>
    public static Vector3 OnRing(int index, int count, float radius, float height = 0)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new Vector3(cos * radius, height, sin * radius);
    }

    /// <summary>The turn, at this moment, of a ring that has always spun at that many degrees a second.</summary>
    public static Quaternion Spin(float degreesPerSecond) => Quaternion.Euler(0, Maths.Repeat(Time.Elapsed * degreesPerSecond, 360), 0);

    /// <summary>
    /// Runs the action if the battle ends first; disposing the answer calls that off. A run's routine stops with its battle and
    /// undoes nothing then, so whatever it changed beyond the battle scene is put back this way.
    /// </summary>
    public static IDisposable? AtBattleEnd(Action undo) => Runtime.InBattleNow ? Runtime.OnBattle.Context.OnEnd(undo) : null;

    public static void Push(this IAbilityOwner target, Vector3 direction, float impactForce) =>
        target.Impact(direction.Normalized * impactForce * ImpactScale);

    public static void RaiseAll(this GameEvent[] events, IAbilityOwner source)
    {
        foreach (var gameEvent in events)
        {
            gameEvent.Raise(source.Self);
        }
    }

    /// <summary>A pooled instance of the component's node; gives its matching component.</summary>
    public static T TakeFromPool<T>(this IPoolFactory pool, T template)
        where T : Component => pool.TakeFromPool(template.Node).Require<T>();
}
