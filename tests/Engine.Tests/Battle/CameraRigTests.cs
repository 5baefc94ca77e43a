/*
 * Drives a virtual camera through a headless host and reads the result off the output camera. The
 * test is one sequence: the first step puts the camera at its offset, then the hero moves, noise
 * is switched on and off, and a second virtual camera of higher priority takes over until it is
 * disabled.
 */
using Engine.CameraRig;
using static Tests.BattleEngineTests.Stage;

namespace Tests.BattleEngineTests;

public class CameraRigTests
{
    [Fact]
    public void FollowsWithDampingLetsExtensionsConfineAndShakesWithoutDrifting()
    {
        using var host = Host.Headless();
        var output = Node.Spawn("Camera").Add<Camera>();
        output.Node.Tag = Camera.MainTag;
        var hero = Node.Spawn("Hero");
        var rig = Node.Spawn("Rig").With(new KeepCentred(), new CameraNoise())
            .Add(new VirtualCamera { Follow = hero, FollowOffset = Vector3.Up * 20, OrthographicSize = 14 });

        host.Step();
        AssertNear(Vector3.Up * 20, output.Node.Position);
        Assert.Equal(14, output.Size);

        hero.Position = new Vector3(5, 0, 10);
        host.Run(0.5f);
        // X stays 0 though the hero is at 5, because KeepCentred overrides it; Z has come to 9.9
        // of 10 after half a second of damping.
        AssertNear(new Vector3(0, 20, 9.9f), output.Node.Position, tolerance: 0.02f);

        (rig.Noise!.AmplitudeGain, rig.Noise.FrequencyGain) = (1, 1);
        host.Run(1);
        Assert.InRange(Vector3.Distance(new Vector3(0, 20, 10), output.Node.Position), 0.01f, 0.5f);

        rig.Noise.AmplitudeGain = 0;
        host.Step();
        // One step without amplitude is back on the target, so the shake has not built up in the
        // followed position.
        AssertNear(new Vector3(0, 20, 10), output.Node.Position);

        var closeUp = Node.Spawn("Close-up").Add(new VirtualCamera { Priority = 1, OrthographicSize = 3 });
        host.Step();
        Assert.Equal(3, output.Size);
        closeUp.Enabled = false;
        host.Step();
        Assert.Equal(14, output.Size);
    }

    private sealed class KeepCentred : CameraExtension
    {
        public override void AfterStage(VirtualCamera camera, CameraStage stage, ref CameraState state, float deltaTime) =>
            state.RawPosition.X = stage == CameraStage.Aim ? 0 : state.RawPosition.X;
    }
}
