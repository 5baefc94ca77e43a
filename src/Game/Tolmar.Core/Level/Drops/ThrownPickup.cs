using Engine.Collision;

namespace Level;

/// <summary>Loot that jumps out of an enemy and bounces to rest. Its speeds are in units per frame.</summary>
public abstract class ThrownPickup : Component
{
    private const float RestSpeed = 0.1f;

    public float gravityMultiplier = 0.1f;

    /// <summary>The share of its speed that it keeps in a bounce.</summary>
    public float dampening = 0.5f;

    public float maxEmitDivergence = 0.05f;
    public float initialSpeed = 0.4f;

    protected bool useGravity;

    private Vector3 speed;
    private float initialY;

    protected void Throw()
    {
        useGravity = true;
        speed = new Vector3(Rng.Range(-maxEmitDivergence, maxEmitDivergence), initialSpeed, Rng.Range(-maxEmitDivergence, maxEmitDivergence));
        initialY = Node.Position.Y;
    }

    protected virtual void OnRest()
    {
    }

    protected override void OnLateFrame()
    {
        // While time stands still there is no gravity, and the loot would sail off for good.
        if (!useGravity || Time.Delta == 0)
        {
            return;
        }

        speed += Physics.Gravity * (gravityMultiplier * Time.Delta);
        var next = Node.Position + speed;
        if (next.Y > initialY)
        {
            Node.Position = next;
        }
        else if (speed.Length() < RestSpeed || speed.Y == 0)
        {
            Node.Position = next with { Y = initialY };
            useGravity = false;
            OnRest();
        }
        else
        {
            Node.Position += speed * ((Node.Position.Y - initialY) / speed.Y);
            speed = Vector3.Reflect(speed, Vector3.Up) * dampening;
        }
    }
}
