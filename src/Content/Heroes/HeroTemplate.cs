using AbilitySystemNextGen;
using Combat;
using Content.Effects;
using Content.Hud;
using Content.Kit;
using Engine.Collision;
using Player;
using Tools;
using UI;

namespace Content.Heroes;

/// <summary>The hero's battle object, into which the chosen hero's figure is put.</summary>
public static class HeroTemplate
{
    /// <summary>Slimmer than the figure, so that gaps one cell wide are easy to pass and near misses miss.</summary>
    private const float Radius = 0.34f;

    private const float Height = 1.8f;
    private const float CenterHeight = 0.6f;

    /// <summary>High enough over the boxes' colliders that a shot along a clear line of sight never clips a corner.</summary>
    private const float ShotHeight = 0.95f;

    public static Node Build() => new Node("Player") { Tag = "Player", Layer = BattleSide.Player1.Layer }
        .With(
            new CharacterMover { Radius = Radius, Height = Height, Center = new Vector3(0, Height / 2, 0) },
            new PlayerActor(),
            new PlayerInput(),
            new PlayerMovement(),
            new PlayerAttack(),
            new PlayerAnimation(),
            new PlayerAbilityEnemy(),
            new ImpactReceiver(),
            new PlayerDieController(),
            new PlayerResurrectController(),
            new UnstuckPlayer(),
            new FootStepsGenerator(),
            new FootStepsSound { baseName = "Player" })
        .WithChildren(
            new Node(Markers.Center).Placed(0, CenterHeight, 0),
            new Node(Markers.AttackSpawn).Placed(0, ShotHeight, Radius - 0.05f),
            Overhead(),
            BattleEffects.MoveMarker(),
            BattleEffects.PickupFlash());

    /// <summary>The number is no child of the bar, which widens with the hero's maximum health.</summary>
    private static Node Overhead()
    {
        var overhead = BattleHud.Overhead(Materials.HealthBar(0x6fe04a), width: 1.7f, out _);
        var number = new Node("Number").Placed(0, 0.3f, -0.5f)
            .With(new UiCanvas { Mode = UiCanvasMode.World, ReceivesInput = false })
            .WithChildren(Ui.Text(Theme.Body).Scaled(0.01f).With(new FloatVariableText()));
        number.SetParent(overhead);
        overhead.GetInChildren<EnchantmentBar>()!.Node.LocalPosition += Vector3.Up * 0.4f;
        return overhead;
    }
}
