namespace UI.FxTools;

/// <summary>Reports what the particles of its node strike.</summary>
public sealed class ParticleSystemOnCollision : Component
{
    public Action<Node>? onCollision;

    protected override void OnCreate() => Node.Require<Particles>().Collided += Report;

    private void Report(Node struck) => onCollision?.Invoke(struck);
}
