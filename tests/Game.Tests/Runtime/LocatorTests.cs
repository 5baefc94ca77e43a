/*
 * Covers the global access points of a running game: the Runtime locator, the meta modules, the
 * ability factory, input blocking and camera shakes. Each test starts a game through Play, which
 * Launch leaves before its services exist, and disposes it at the end. The tests reach services
 * through statics, so a game must be running before they are used.
 */
using Engine.CameraRig;
using Services;
using Tools;

namespace Tests.RuntimeTests;

public sealed class LocatorTests
{
    [Fact]
    public void ServicesAreRefusedUntilTheStartUpHasMadeThem()
    {
        using var game = Play.Launch(new PlayOptions());
        PlayerStateProvider? seenByWaiter = null;
        // Registered before the services exist, so the callback has to be kept and run once they
        // do.
        Runtime.ExecuteAfterInit(() => seenByWaiter = Runtime.PlayerStateProvider);
        Assert.Equal("Runtime service not created", Assert.Throws<InvalidOperationException>(() => Runtime.EventService).Message);

        game.WaitUntil(() => Runtime.IsCreated);

        Assert.NotNull(seenByWaiter);
        Assert.Equal("Call none battle scene services", Assert.Throws<InvalidOperationException>(() => Runtime.OnBattle).Message);
    }

    [Fact]
    public void EveryMetaModuleIsBuiltOnce()
    {
        using var game = Play.Rules();

        game.Meta.Init();

        Assert.All(typeof(GameServices).GetFields(), module => Assert.NotNull(module.GetValue(game.Meta)));
        // Init must not count a further session, which would make this 2.
        Assert.Equal(1, game.State.statisticData.sessionId);
    }

    [Fact]
    public void AnAbilityIsFoundInAnyLetterCaseAndEveryCopyIsNew()
    {
        using var game = Play.Rules();
        var factory = Runtime.GameSettings.GameObjectsFactory;

        var copies = Enumerable.Range(0, 5).Select(_ => factory.AbilityInstantiate("HEAL")).ToList();

        // Five copies and the original make six objects. Comparing by reference keeps copies with
        // equal contents from being merged.
        Assert.Equal(6, copies.Append(factory.AbilityOriginal("heal")).Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal("Ability Nope not found", Assert.Throws<KeyNotFoundException>(() => factory.AbilityInstantiate("Nope")).Message);
    }

    [Fact]
    public void InputBlocksDoNotNest()
    {
        using var game = Play.Rules();
        var clicks = 0;
        var canvas = Node.Spawn("Canvas").With(new UiCanvas());
        Node.Spawn("Button", canvas).Add<UiButton>().Clicked += () => clicks++;

        var first = BlockInputService.BlockInput(safe: true);
        BlockInputService.BlockInput(safe: true);
        game.TapAt(Screen.Size / 2);
        Assert.Equal(0, clicks);

        // Two blocks were taken, yet disposing one is enough to let the tap through, so blocks are
        // not counted.
        first.Dispose();
        game.Tap("Button");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AWeakerShakeIsDroppedWhileAStrongerOneIsOn()
    {
        using var game = Play.Rules();
        var noise = new CameraNoise();
        var big = new CameraNoiseShake { shakeType = CamShakeType.Big, amplitude = 1 };
        Node.Spawn("Camera").With(new VirtualCamera(), noise, new CameraNoiseShake(), big);
        game.Step();

        new GameEvent { internalEventType = InternalEventType.ShakeBig }.Raise(noise);
        // The big shake came as a game event and this weaker one comes through the event service.
        // The gain has to stay at the big shake's amplitude of 1 until it runs out, within 0.4
        // seconds.
        Runtime.EventService.Battle.CameraShake.Publish(CamShakeType.Default);
        Assert.Equal(1, noise.AmplitudeGain);

        game.Run(0.4f);
        Assert.Equal(0, noise.AmplitudeGain);
    }
}
