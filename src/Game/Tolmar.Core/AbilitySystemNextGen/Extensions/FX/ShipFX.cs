/*
 * Moves a model through a rise, a voyage and a sinking. The tweens that Activate starts change
 * only spawnY and pitch; OnFrame combines these with the curves and writes the pose. Release sets
 * complete, which stops OnFrame, so the closing tweens have the model to themselves.
 */
using Tools;
using Tools.ObjectPool;

namespace AbilitySystemNextGen.Extensions.FX;

/// <summary>A projectile model that rises out of the floor, sways as it goes, and keels over and sinks at its end.</summary>
public sealed class ShipFX : Component, IBulletControllSupport, IActivatable
{
    private const float StartDepth = -5;
    private const float KeelAngle = 30;

    // Height, sideways sway and degrees of roll, by seconds since the component was made.
    public Curve animY = Curve.Constant(0);
    public Curve animX = Curve.Constant(0);
    public Curve animRotationZ = Curve.Constant(0);
    public Node shipModel = null!;
    public Particles? completeFX;
    public GameEvent? onEndEvent;

    private float animateTime;
    private float spawnY;
    private float pitch;
    private bool complete;

    public void Activate()
    {
        complete = false;
        // On a second activation, tweens from the earlier use may still run and would fight
        // OnFrame over the pose.
        shipModel.KillTweens();
        (spawnY, pitch) = (StartDepth, 315);
        shipModel.LocalPosition = new Vector3(0, spawnY, 0);
        shipModel.LocalEulerAngles = new Vector3(pitch, 0, 0);
        Tween.Value(pitch, 360, 1, value => pitch = value).SetTarget(shipModel).OnGameTime();
        Tween.Value(spawnY, 0, 1, value => spawnY = value).SetTarget(shipModel).OnGameTime();
    }

    public void Release(Action? afterAll)
    {
        onEndEvent?.Raise(this);
        completeFX?.Play();
        var (angles, place) = (shipModel.LocalEulerAngles, shipModel.LocalPosition);
        // A roll read as 10 goes to -30, and one read as 350 goes to 30.
        shipModel.TweenLocalRotation(Quaternion.Euler(angles.X, 0, angles.Z < KeelAngle ? -KeelAngle : KeelAngle), 1).OnGameTime();
        // Sinking takes 2 seconds and the roll 1, so afterAll hangs on the longer tween.
        shipModel.TweenLocalPosition(new Vector3(place.X, -10, place.Z + 2), 2).OnGameTime().OnComplete(afterAll);
        complete = true;
    }

    protected override void OnStart() => Activate();

    protected override void OnFrame()
    {
        if (!complete)
        {
            animateTime += Time.Delta;
            shipModel.LocalPosition = new Vector3(animX.Evaluate(animateTime), animY.Evaluate(animateTime) + spawnY, 0);
            shipModel.LocalEulerAngles = new Vector3(pitch, 0, animRotationZ.Evaluate(animateTime));
        }
    }
}
