/*
 * Plays a one-off effect by copying its template under this node, scaling the copy and destroying
 * it once its duration has passed.
 */
namespace Minigames.VuzazireTactics;

public enum VFXes
{
    AttackBlue,
    AttackRed,
    SpawnBlue,
    SpawnRed,
}

public sealed record FXData(VFXes Fx, Particles Particles);

/// <summary>Plays the particle effects of both minigames.</summary>
public sealed class VFXManager : SceneService<VFXManager>
{
    public FXData[] FXes = [];

    public void OneShoot(VFXes _fx, Vector3 _position, VFXData _vfxData)
    {
        // The first matching entry wins, and an effect without an entry throws.
        var template = FXes.First(known => known.Fx == _fx).Particles;
        var effect = template.Instantiate(_position, template.Node.Rotation, Node);
        effect.Node.LocalScale = _vfxData.VFXScale;
        // A null layer keeps the template's own orders.
        if (_vfxData.VFXLayer is { } order)
        {
            effect.Node.GetAllInChildren<Particles>().ForEach(layer => layer.Order = order);
        }

        SchedulerPoor.Instance.AfterGameTime(effect.Duration, () => effect.Node.Destroy());
    }
}
