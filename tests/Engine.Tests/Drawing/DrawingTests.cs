/*
 * Checks what the camera, the visuals and the particles compute, without drawing: screen points,
 * which materials are shared, which visuals are listed and how many particles are alive. Each test
 * spawns its own nodes and, where time matters, runs the host for a set number of seconds.
 */
namespace Tests.DrawingTests;

public sealed class DrawingTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_agree_with_the_projection_and_convert_back(bool orthographic)
    {
        // Raised by 10, set back by 10 and pitched down 45 degrees, the camera looks at the
        // origin, so the point lies right of and beyond the centre of view.
        var camera = Node.Spawn("Camera").Placed(0, 10, -10).Turned(45, 0, 0).Add(new Camera { Orthographic = orthographic });
        var point = new Vector3(1, 0, 2);

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(onScreen.X > Screen.Width / 2 && onScreen.Y > Screen.Height / 2, "right and further away is right and up");
        // Dividing by W gives -1 to 1, which is mapped to 0 up to the screen size, with Y growing
        // upwards.
        Assert.Equal((clip.X / clip.W + 1) / 2 * Screen.Width, onScreen.X, 0.1f);
        Assert.Equal((clip.Y / clip.W + 1) / 2 * Screen.Height, onScreen.Y, 0.1f);
        // The point can only come back whole if the screen point also carries its depth.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorld(onScreen)), 0.001f);
    }

    [Fact]
    public void Copies_of_a_visual_share_materials_until_one_takes_its_own()
    {
        var shared = new Material().SetFloat("Power", 1);
        var template = new Node().With(new MeshView { Material = shared });
        var (first, second) = (template.Instantiate().Require<MeshView>(), template.Instantiate().Require<MeshView>());

        // The first call gives this view a material of its own in place of the shared one; later
        // calls return that same one.
        first.OwnMaterial().SetFloat("Power", 2).Color = Color.Red;
        first.Materials.Add(new Material(Shading.Tint));

        Assert.Same(first.Material, first.OwnMaterial());
        Assert.Same(shared, Assert.Single(second.Materials));
        Assert.Equal((1, Color.White), (shared.GetFloat("Power"), shared.Color));
    }

    [Fact]
    public void Only_enabled_visuals_are_listed_for_drawing()
    {
        var views = Enumerable.Range(0, 4).Select(_ => Node.Spawn("View").Add<MeshView>()).ToList();

        // The first view is switched off and on again and must be listed once; the destroyed and
        // the inactive one must be gone.
        views[0].Enabled = false;
        views[3].Node.DestroyNow();
        views[1].Node.Active = false;
        views[0].Enabled = true;

        // Sorted by id, so the order of the list itself is not tested.
        Assert.Equal([views[0], views[2]], Visual.All.OrderBy(view => view.Node.Id));
    }

    [Fact]
    public void A_burst_is_capped_lands_on_its_floor_and_dies_out()
    {
        var strikes = 0;
        var floor = Node.Spawn("Floor").Placed(0, 2, 0);
        var emitter = Node.Spawn("Burst").Placed(0, 3, 0).Add(new Particles
        {
            Burst = 20,
            MaxParticles = 12,
            Lifetime = 3,
            StartSpeed = 3,
            StartSize = 0.2f,
            GravityScale = 2,
            CollisionEnabled = true,
            Floor = floor,
        });
        emitter.Collided += _ => strikes++;

        // After 2 seconds the particles have landed, and half a second at rest must add no more
        // strikes.
        host.Run(2);
        var strikesOnLanding = strikes;
        host.Run(0.5f);

        Assert.Equal(12, emitter.Count);
        // A particle rests with its centre half its size above the floor: 2 + 0.1.
        Assert.All(emitter.Live.ToArray(), particle => Assert.Equal(2.1f, particle.Position.Y, 0.001f));
        Assert.True(strikes >= 12 && strikes == strikesOnLanding);
        // This makes 3.5 seconds in all, past the lifetime of 3.
        host.Run(1);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void Stopping_reaches_child_emitters_and_lets_their_particles_finish()
    {
        var root = Node.Spawn("Effect").Add<Particles>();
        var child = Node.Spawn("Stream", root.Node).Add(new Particles { Loop = true, Duration = 0.2f, Rate = 20, Lifetime = 1 });
        // At 20 a second, 0.52 seconds give 10 particles.
        host.Run(0.52f);

        root.Stop();
        host.Run(0.3f);
        // At 0.82 seconds even the oldest has not reached its lifetime of 1, so all 10 are left
        // and none was added after the stop.
        Assert.Equal(10, child.Count);
        host.Run(1);
        Assert.Equal(0, child.Count);
    }
}
