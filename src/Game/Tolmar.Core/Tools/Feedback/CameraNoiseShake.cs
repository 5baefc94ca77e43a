/*
 * Subscribes to the CameraShake event on creation, and finds the camera and its noise in OnStart,
 * which throws if either is missing. A matching shake starts a routine that sets the noise gains,
 * waits for the duration, and returns both to zero.
 */
using System.Collections;
using Engine.CameraRig;
using Services;
using Tolmar.Common;

namespace Tools;

/// <summary>Answers one kind of camera shake. A shake asked for while a stronger one is on is dropped.</summary>
public sealed class CameraNoiseShake : SubscribedComponent
{
    public float duration = 0.3f;
    public float amplitude = 0.5f;
    public float frequency = 1;
    public CamShakeType shakeType;
    public VirtualCamera? virtualCamera;

    private CameraNoise? virtualCameraNoise;
    private Routine? shaking;

    public void Shake(CamShakeType type)
    {
        // A shake still running here is neither restarted nor extended. Until OnStart has found
        // the noise, the comparison with null is false, so the request is dropped. An equal gain
        // passes, so only a strictly stronger one blocks.
        if (type == shakeType && shaking is not { IsDone: false } && virtualCameraNoise?.AmplitudeGain <= amplitude)
        {
            shaking = StartRoutine(Run(virtualCameraNoise));
        }
    }

    protected override void OnCreate() => subscriptions.Add(Runtime.EventService.Battle.CameraShake.Subscribe(Shake));

    protected override void OnStart()
    {
        virtualCamera ??= Node.Get<VirtualCamera>() ?? throw new InvalidOperationException("Virtual camera not found");
        virtualCameraNoise = virtualCamera.Noise ?? throw new InvalidOperationException("Noise is not set up: check the camera settings");
    }

    private IEnumerator Run(CameraNoise noise)
    {
        (noise.AmplitudeGain, noise.FrequencyGain) = (amplitude, frequency);
        yield return Wait.Seconds(duration);
        (noise.AmplitudeGain, noise.FrequencyGain) = (0, 0);
    }
}
