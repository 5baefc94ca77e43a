/*
 * Emits a particle at the place and yaw of each step while enabled; the generator must be set
 * before then, as OnEnable subscribes to it.
 */
namespace Tools;

/// <summary>Leaves one particle at every step.</summary>
public sealed class FootStepsRenderer : Component
{
    public Particles system = null!;
    public FootStepsGenerator generator = null!;

    public void HandleStep(Vector3 pos, float rot) => system.Emit(pos, rot);

    protected override void OnEnable() => generator.OnStep += HandleStep;

    protected override void OnDisable() => generator.OnStep -= HandleStep;
}
