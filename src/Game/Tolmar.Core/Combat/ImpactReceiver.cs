using Engine.Collision;

namespace Combat;

/// <summary>Lets a fighter be pushed: a push becomes a velocity that fades over the following frames.</summary>
public sealed class ImpactReceiver : Component
{
    private const float SlowestPush = 0.2f;
    private const float FadeRate = 5;
    private const float LongestStep = 0.8f;
    private const float BodyMassFactor = 3;

    public float mass = 3;

    private CharacterMover? _controller;
    private RigidBody? _rb;
    private Combatant _combat = null!;
    private Vector3 _impact;
    private ImpactMode _mode;

    public void AddImpact(Vector3 direction, float force)
    {
        if (_combat.isDie)
        {
            return;
        }

        ChooseMode();
        var impulse = (direction.Normalized * force).Flat;
        if (_mode == ImpactMode.Body)
        {
            _rb!.Mass = mass * BodyMassFactor;
            _rb.AddImpulse(impulse);
        }
        else
        {
            _impact += impulse / mass;
        }
    }

    protected override void OnCreate()
    {
        _controller = Node.Get<CharacterMover>();
        _rb = Node.Get<RigidBody>();
        _combat = Node.Require<Combatant>();
    }

    protected override void OnFrame()
    {
        if (_combat.isDie)
        {
            return;
        }

        ChooseMode();
        if (_mode == ImpactMode.Body)
        {
            // A stun has switched off the agent that kept the fighter out of the walls, so the body takes over the rest of the push.
            _rb!.Velocity += _impact;
            _impact = Vector3.Zero;
            return;
        }

        var speed = _impact.Length();
        if (speed > SlowestPush && _mode == ImpactMode.Mover)
        {
            _controller!.Move(_impact * Time.Delta);
        }
        else if (speed > SlowestPush)
        {
            Node.Position += _impact * MathF.Min(Time.Delta, LongestStep / speed);
        }

        _impact -= _impact * Math.Clamp(FadeRate * Time.Delta, 0, 1);
    }

    private void ChooseMode() =>
        _mode = _controller != null ? ImpactMode.Mover : _rb.IsAlive() && !_rb.IsKinematic ? ImpactMode.Body : ImpactMode.Placement;
}
