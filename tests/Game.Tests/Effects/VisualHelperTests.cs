/*
 * Checks small visual components one by one: the landing effect, the move marker, the pickup
 * flash, the side plane, area effects and the planar mirror. Each test starts its own game or bare
 * host and disposes of it, so the class keeps no state. A test builds a component, gives it an
 * event, a call or some time, and compares what ends up in its nodes, particles or cameras.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Effects;
using Content.Kit;
using Environment;
using Player;
using Tolmar.MobilePlanarReflection;
using UI.FxTools;

namespace Tests.EffectTests;

public sealed class VisualHelperTests
{
    [Fact]
    public void The_landing_effect_calls_back_even_when_it_is_switched_off_first()
    {
        using var game = Play.Rules();
        var (effect, calls) = (BattleEffects.PlayerSpawn().Instantiate().Require<PlayerSpawnFX>(), 0);

        effect.Play(() => calls++);
        game.Run(0.2f);
        Assert.True(effect.circleEffect.LocalScale.X > 1);
        // With the node inactive the effect must still finish: exactly one callback, and the
        // circle shrunk to nothing.
        effect.Node.Active = false;
        game.Run(effect.particleSystem.Duration);

        Assert.Equal((1, Vector3.Zero), (calls, effect.circleEffect.LocalScale));
    }

    [Fact]
    public void The_move_marker_eases_a_tenth_with_each_input_event()
    {
        using var game = Play.Rules();
        var indicator = BattleEffects.MoveMarker().Instantiate().Require<PlayerMovementIndicator>();
        var input = Runtime.EventService.Game.PlayerInputDirectionChanged;
        // Runs a frame before any input arrives. None passes after it, so the changes below come
        // from the events alone.
        game.Step();

        input.Publish(new PlayerDirectionEventData(new Vector2(0, 5), default, default, isTouched: true));
        Assert.Equal(indicator.maxRadius, indicator.marker.LocalPosition.Z);
        input.Publish(new PlayerDirectionEventData(default, default, default, isTouched: false));

        // The touch brings the scale to 0.05, and the event that ends it takes a tenth of that off
        // again: 0.05 × 0.9 = 0.045.
        Assert.Equal(0.045f, indicator.marker.LocalScale.X, 0.0001f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_enchantment_with_an_effect_of_its_own_gets_no_pickup_flash(bool hasEffect, bool flashes)
    {
        using var game = Play.Rules();
        var flash = BattleEffects.PickupFlash().Instantiate().Require<PickupFX>();
        // A bare node is enough for fx, as its presence alone decides whether the flash plays.
        var enchantment = new EnchantmentModule { target = EnchantmentModule.TargetType.Owner, fx = hasEffect ? new Node() : null };

        flash.Play(new AbilityPickedUpEventData { Ability = new AbilityNextGen { type = AbilityType.Enchantment, enchantment = enchantment } });

        Assert.Equal(flashes, flash.m_particleSystems[0].IsPlaying);
    }

    [Theory]
    [InlineData(39.8f, true)]
    [InlineData(0, false)]
    public void A_side_plane_fills_the_camera_s_margin_when_there_is_one(float margin, bool isShown)
    {
        using var host = Host.Headless();
        // The child under Decor is there to be cleared away: the last check expects it gone in
        // both cases.
        var side = new Node().WithChildren(new Node("Decor").WithChildren(new Node()).Ref(out var decor), new Node("Side Plane")
            .Ref(out var plane));
        var generator = Node.Spawn("Section").WithChildren(side)
            .With(new SectionTemplate { camSideOffset = margin, size = new Vector2(11, 30) })
            .Add(new SideDecorGenerator { GenerateSidePlane = true });

        generator.GenerateDecor(side, isRight: false);
        host.Step();

        // Without a margin the plane is switched off and its scale stays at one.
        Assert.Equal((isShown, isShown ? new Vector3(2, 1, 3) : Vector3.One), (plane.Active, plane.LocalScale));
        Assert.Empty(decor.Children);
    }

    [Fact]
    public void Area_effects_are_sized_by_their_diameter_and_by_their_curve()
    {
        using var host = Host.Headless();
        var sized = Node.Spawn("Blast").Add(new Particles { StartSize = (1, 2), StartSpeed = new Spread(0, 5) { Curve = Curve.Constant(1) } });
        sized.Node.Add(new AOEParticleSystemScale
        {
            diameter = 2,
            elements = [new(sized, ScaleElementType.StartSize), new(sized, ScaleElementType.StartSpeed)]
        });
        var growing = Node.Spawn("Zone").Add(new Particles { Shape = EmitterShape.None });
        growing.Node.Add(new ShapeRadiusByLifeTime { min = 1, max = 3, value = Curve.Constant(0.5f), updateScale = true });

        host.Run(0.1f);

        // The size is multiplied by the diameter: (1, 2) × 2 = (2, 4). The speed has a curve, and
        // its maximum becomes 2 rather than 5 × 2.
        Assert.Equal((new Spread(2, 4), 2), (sized.StartSize, sized.StartSpeed.Max));
        // The constant 0.5 puts the radius halfway between 1 and 3, and updateScale gives the node
        // the same value as its scale.
        Assert.Equal((2, new Vector3(2)), (growing.ShapeRadius, growing.Node.LocalScale));
    }

    [Fact]
    public void A_mirror_draws_each_view_once_upside_down_and_cuts_off_what_is_below_it()
    {
        using var host = Host.Headless();
        var mirror = RenderLayerContent.Mirror(Paint.White, 4).Instantiate();
        var camera = Node.Spawn("Camera").Placed(0, 5, -10).Turned(25, 0, 0).Add(new Camera { Orthographic = false });
        var drawn = new List<Camera>();
        // Collects the cameras as they render, which reveals the one that the mirror uses for
        // itself.
        Camera.Rendering += drawn.Add;
        host.Step();

        camera.Render();

        var reflection = Assert.Single(drawn, other => other != camera);
        Assert.Same(reflection.Target, mirror.Require<MeshView>().Material!.GetTexture(MobilePlanarReflection.ReflectionTexString));
        var (above, below) = (new Vector3(0.5f, 1, 0), new Vector3(0.5f, -1, 0));
        // The two points are each other's reflection in the plane y = 0, so the reflection camera
        // must put the upper one at the height where the main camera sees the lower one.
        Assert.Equal(Project(camera, below).Y, Project(reflection, above).Y, 0.001f);
        Assert.InRange(Project(reflection, above).Z, -1, 1);
        // A depth under -1 lies in front of the near plane and is clipped, which keeps what is
        // below the mirror out of the reflection.
        Assert.True(Project(reflection, below).Z < -1);
    }

    [Fact]
    public void At_the_lowest_quality_a_mirror_is_gone()
    {
        using var host = Host.Headless();
        // Set before the mirror is made. The search below includes inactive nodes, so it shows
        // that no camera exists at all, not merely that none is drawing.
        Lighting.Quality = 0;

        var mirror = RenderLayerContent.Mirror(Paint.White, 4).Instantiate();
        host.Step();

        Assert.False(mirror.Active);
        Assert.Empty(Scenes.FindAll<Camera>(includeInactive: true));
    }

    /// <summary>
    /// Vectors are rows here, so the view comes before the projection. Dividing by W gives
    /// coordinates in which -1 to 1 is visible; with a perspective camera W is 0 for a point in the
    /// camera's own plane, so such a point must not be passed.
    /// </summary>
    private static Vector3 Project(Camera camera, Vector3 point)
    {
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        return clip.AsVector3() / clip.W;
    }
}
