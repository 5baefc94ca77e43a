/*
 * Exercises Mover, contact reports and rigid bodies in small scenes made with the helpers of
 * Stage. Mover.Move takes effect at once, while contact reports and pushed bodies need the host to
 * run. Expected positions follow from the mover's radius of 0.35: before a wall face at 1.5 it
 * stops at 1.15. ContactLog turns contact callbacks into text, so that a test can compare their
 * order.
 */
using CsCheck;
using Engine.Collision;
using static Tests.BattleEngineTests.Stage;

namespace Tests.BattleEngineTests;

public class MoverTests
{
    [Fact]
    public void NeverLeavesARoomOfThinWallsAtAnySpeed() => Gen.Int.Sample(
        seed =>
        {
            using var host = Host.Headless(seed);
            Floor();
            BoxCollider[] walls =
                [Wall(3, 0, 0.1f, 7), Wall(-3, 0, 0.1f, 7), Wall(0, 3, 7, 0.1f), Wall(0, -3, 7, 0.1f), Wall(1, 1, 1, 1.41f)];
            var crowd = Figure(-1, -1);
            var mover = Mover();
            for (var frame = 0; frame < 300; frame++)
            {
                // Up to 3 units in one move, thirty times the thickness of an outer wall, so a
                // check of the end position alone would let the mover through.
                var step = Rng.OnUnitSphere.Flat.Normalized * Rng.Range(0f, 90f) / 30;
                // The figure lands within 1.2 of the mover, perhaps overlapping it, and must not
                // press it through a wall.
                crowd.Node.Position = mover.Node.Position + (Rng.InsideUnitSphere.Flat * 1.2f);
                mover.Move(step + (Vector3.Down * 0.3f));

                var position = mover.Node.Position;
                Assert.True(MathF.Abs(position.X) < 2.7f && MathF.Abs(position.Z) < 2.7f, $"Escaped to {position}");
                Assert.All(walls, wall => Assert.True(wall.Shape.GroundDistance(position, out _) > 0.33f));
                Assert.True(mover.IsGrounded);
                Assert.Equal(0, position.Y, 0.001);
            }
        },
        iter: 20,
        threads: 1);

    [Fact]
    public void SlidesAlongARowOfBoxesWithoutCatchingOnTheirSeams()
    {
        using var host = Host.Headless();
        Floor();
        for (var x = -1; x < 12; x++)
        {
            Wall(x, 1, 1, 1);
        }

        var mover = Mover();
        for (var frame = 0; frame < 100; frame++)
        {
            mover.Move(new Vector3(0.08f, 0, 0.08f));
        }

        // 100 moves of 0.08 give the full 8 along the row; the face at z 0.5 less the radius of
        // 0.35 leaves 0.15.
        AssertNear(new Vector3(8, 0, 0.15f), mover.Node.Position, tolerance: 0.01f);
    }

    /// <summary>
    /// The box reaches from x -1 to 1, so the mover clears it at 1 + 0.35 = 1.35. From 0.9 that is
    /// a slip of 0.45, which is made; from 0.7 it would be 0.65, and the mover stays put. A
    /// neighbour that closes the corner, or leaves a gap of only 0.4 beside it, also holds the
    /// mover back.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "", 1.35f)]
    [InlineData(-0.9f, "", -1.35f)]
    [InlineData(0.7f, "", 0.7f)]
    [InlineData(0, "", 0)]
    [InlineData(0.9f, "a box that continues it", 0.9f)]
    [InlineData(0.9f, "a post beside its corner", 0.9f)]
    public void SlipsPastACornerItOnlyClipsNoFasterThanItRuns(float x, string neighbour, float passesAtX)
    {
        using var host = Host.Headless();
        Floor();
        Wall(0, 2, 2, 1);
        _ = neighbour switch
        {
            "a box that continues it" => Wall(2, 2, 2, 1),
            "a post beside its corner" => Wall(1.5f, 1, 0.2f, 1),
            _ => null,
        };

        var mover = Mover(x);
        for (var frame = 0; frame < 40; frame++)
        {
            var before = mover.Node.Position;
            mover.Move(Vector3.Forward * 0.1f);
            Assert.True(Vector3.Distance(before, mover.Node.Position) <= 0.101f, $"Jumped from {before} to {mover.Node.Position}");
        }

        // Past the corner, it has lost no more than the time it took to run the slip.
        var passes = passesAtX != x;
        Assert.Equal(passesAtX, mover.Node.Position.X, 0.01);
        // Forty moves of 0.1 make 4. The slip from 0.9 uses up 0.45 of that and leaves about 3.55;
        // without a slip the mover stands at 1.15.
        Assert.Equal(passes ? 4 - MathF.Abs(passesAtX - x) : 1.15f, mover.Node.Position.Z, passes ? 0.1 : 0.01);
    }

    [Fact]
    public void PassesWhatItIsToldToIgnoreAndFallsOffTheFloor()
    {
        using var host = Host.Headless();
        Floor(width: 4, depth: 20);
        Wall(0, 2, 4, 1);
        var figure = Figure(0, 6);
        var mover = Mover();

        mover.Move(Vector3.Forward * 4);
        Assert.Equal(1.15f, mover.Node.Position.Z, 0.01);

        Physics.IgnoreLayerCollision(Layers.Index("LevelWall"), Layers.Index("Player"));
        mover.Move(Vector3.Forward * 8);
        // The wall no longer counts, and the figure stops the mover: 6 - 0.5 - 0.35 = 5.15.
        Assert.Equal(5.15f, mover.Node.Position.Z, 0.01);

        Physics.IgnoreCollision(figure, mover);
        mover.Move(Vector3.Forward * 2);
        Assert.Equal(7.15f, mover.Node.Position.Z, 0.01);

        mover.Enabled = false;
        mover.Move(Vector3.Right * 5);
        Assert.Equal(0, mover.Node.Position.X);

        mover.Enabled = true;
        mover.Move(Vector3.Right * 5);
        mover.Move(Vector3.Down);
        Assert.False(mover.IsGrounded);
        Assert.Equal(-1, mover.Node.Position.Y, 0.01);
    }

    [Fact]
    public void ADoorReportsContactsAsItTurnsFromSolidToTrigger()
    {
        using var host = Host.Headless();
        var door = Wall(0, 1, 4, 1);
        var heard = door.Node.Add<ContactLog>().Heard;
        var mover = Mover();

        mover.Move(Vector3.Forward);
        host.Run(0.1f);
        door.IsTrigger = true;
        mover.Move(Vector3.Forward);
        host.Run(0.1f);
        mover.Move(Vector3.Forward * 2);
        host.Run(0.1f);
        // Stays repeat, hence Distinct. The mover stands at 0.15 before the solid door, at 1.15
        // inside the trigger and at 3.15 beyond it.
        Assert.Equal(["collision enter", "collision stay", "trigger enter", "trigger stay", "trigger exit"], heard.Distinct());
        Assert.Single(heard, "trigger enter");

        mover.Move(Vector3.Back * 2);
        host.Run(0.1f);
        heard.Clear();
        mover.Enabled = false;
        mover.Node.Position = Vector3.Forward * 10;
        host.Run(0.1f);
        // Switching off a mover that is inside the trigger ends the contact without an exit.
        Assert.Empty(heard);
    }

    [Fact]
    public void TwoMoversThatMeetEachHearTheContactOnce()
    {
        using var host = Host.Headless();
        var (left, right) = (Mover(), Mover(2));
        var heard = new[] { left, right }.Select(mover => mover.Node.Add<ContactLog>().Heard).ToArray();

        left.Move(Vector3.Right * 3);
        host.Run(0.1f);
        // Only the left one moves, yet both hear one enter and four stays in a tenth of a second.
        Assert.All(heard, log => Assert.Equal(["collision enter", "collision stay", "collision stay", "collision stay", "collision stay"], log));
    }

    [Fact]
    public void APushedBodySlidesToRestAndStopsAtWalls()
    {
        using var host = Host.Headless();
        Wall(3, 0, 1, 10);
        var body = Figure(0, 0).Node.Add(new RigidBody { Mass = 2, IsKinematic = true });

        body.AddImpulse(Vector3.Right * 100);
        host.Run(0.5f);
        AssertNear(Vector3.Zero, body.Node.Position);

        body.IsKinematic = false;
        body.AddImpulse(new Vector3(100, 0, 10));
        host.Run(3);
        // The impulse over the mass of 2 starts the body at 50 along X and 5 along Z. The wall
        // face at 2.5 less the body's radius of 0.5 stops X at 2, while Z goes on until it comes
        // to rest near 0.95.
        AssertNear(new Vector3(2, 0, 0.95f), body.Node.Position, tolerance: 0.05f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    private sealed class ContactLog : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("trigger enter");

        public void OnTriggerStay(Collider other) => Heard.Add("trigger stay");

        public void OnTriggerExit(Collider other) => Heard.Add("trigger exit");

        public void OnCollisionEnter(Collider other) => Heard.Add("collision enter");

        public void OnCollisionStay(Collider other) => Heard.Add("collision stay");
    }
}
