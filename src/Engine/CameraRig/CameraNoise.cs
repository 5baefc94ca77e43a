namespace Engine.CameraRig;

/// <summary>The noise stage of a virtual camera: a smooth shake across the view, still while its amplitude gain is 0.</summary>
public sealed class CameraNoise : CameraExtension
{
    private const float BaseAmplitude = 0.25f;
    private const float BaseRadiansPerSecond = 55;

    private float _phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    public override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime)
    {
        if (stage == CameraStage.Noise && deltaTime > 0)
        {
            _phase += deltaTime * FrequencyGain * BaseRadiansPerSecond;
            var wobble = new Vector3(Wave(_phase), Wave(_phase * 0.83f + 2), 0);
            state.Shake += Vector3.Transform(wobble * AmplitudeGain * BaseAmplitude, state.Rotation);
        }
    }

    // Two sines with unrelated periods never fall into a pattern that the eye can follow.
    private static float Wave(float phase) => 0.7f * MathF.Sin(phase) + 0.3f * MathF.Sin(phase * 2.31f + 1);
}
