/*
 * Checks how nodes are copied, parented and destroyed, and how layers, scenes and catalog
 * resources behave, on a headless host. xUnit makes a new instance for each test case, so host and
 * journal start fresh and Dispose ends the host. Tests of callback order attach a Probe through
 * Probed, step the host and compare the text that Take returns. Take also empties the journal, so
 * a comparison covers only what came after the previous one.
 */
using System.Text;
using CsCheck;

namespace Tests.CoreTests;

public sealed class NodeTests : IDisposable
{
    private readonly Host host = Host.Headless();
    private readonly Journal journal = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_template_sleeps_and_its_copy_lives_from_creation_to_the_end_of_the_frame_it_is_destroyed_in()
    {
        // The inactive child must stay silent in the copy too: "hidden" appears in none of the
        // expected texts, not even with a create.
        var template = Probed("a").WithChildren(Probed("b"), Probed("hidden").Inactive());
        host.Step();
        Assert.Equal("", journal.Take());

        // Instantiate runs the callbacks before it returns, and the whole tree is created before
        // any of it is enabled.
        var copy = template.Instantiate();
        Assert.Equal("a.create b.create a.enable b.enable", journal.Take());

        // Destroy only takes effect at the end of the frame, so the coming step still runs start
        // and frame before disable and destroy.
        copy.Destroy();
        Assert.True(copy.IsAlive());
        host.Step();
        Assert.Equal("a.start b.start a.frame b.frame a.disable b.disable a.destroy b.destroy", journal.Take());
        Assert.False(copy.Children[0].Get<Probe>().IsAlive());
        Assert.Throws<ObjectDisposedException>(() => copy.Active = true);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        var errors = new List<LogEntry>();
        Log.Emitted += errors.Add;
        // The flag is set on the copy, after its create and enable have run, so only the frame
        // callback throws.
        Probed("bad").Instantiate().Require<Probe>().failsEachFrame = true;
        Probed("good").Instantiate();

        host.Step();

        // The good probe comes after the bad one, so its line at the end shows that the exception
        // did not stop the loop over callbacks.
        Assert.EndsWith("good.frame", journal.Take());
        Assert.Matches(@"\(at .*Probe\.cs:\d+\)", Assert.Single(errors).Trace);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_only_what_lies_outside()
    {
        var outside = new Node("outside");
        // Inside the template, the child is reachable through a list, a record and a captured
        // variable, and the copy has to redirect all three to its own child.
        var template = new Node("root").With(new Wired(), out var wired).WithChildren(new Node("child").Ref(out var child));
        (wired.nodes, wired.row) = ([child, outside], new Row(child));
        // The delegate has two targets: a closure that holds the child, and then the Wired
        // component itself.
        wired.onTap = () => child.Name = "tapped";
        wired.onTap += wired.Count;

        var copy = wired.Instantiate();
        copy.onTap!();

        var copiedChild = copy.Node.Children[0];
        Assert.Equal([copiedChild, outside], copy.nodes);
        Assert.Same(copiedChild, copy.row!.Node);
        // The copy's delegate renamed the copied child and counted on the copy, while the
        // template's child and its count of 0 stayed untouched.
        Assert.Equal(("tapped", "child", 1, 0), (copiedChild.Name, child.Name, copy.Taps, wired.Taps));
        Assert.Equal(template.Name, copy.Node.Name);
        // The copy stands at 1 tap, yet its own copy starts at 0, so the value behind the private
        // setter is not carried over.
        Assert.Equal(0, copy.Instantiate().Taps);
    }

    [Fact]
    public void A_copy_copies_plain_objects_only_from_the_included_assemblies()
    {
        var (library, outside) = (new StringBuilder("library"), new Node("outside"));
        // Row is declared in these tests and gets copied, whereas the StringBuilder it holds comes
        // from the runtime library and stays the same instance.
        var template = new Node("root").With(new Wired { row = new Row(outside) { Notes = library } }, out var wired);

        var row = wired.Instantiate().row!;

        Assert.NotSame(wired.row, row);
        Assert.Same(outside, row.Node);
        Assert.Same(library, row.Notes);
    }

    [Fact]
    public void The_layers_keep_the_indices_they_were_defined_with()
    {
        // Asking for an unknown name gives it an index, even before the layers are defined.
        var early = Layers.Index("Asked for early");
        // Lists the names already held at 1 up to that index, so that Define is given what is in
        // place and has nothing to move.
        string[] held = [.. Enumerable.Range(1, early).Select(Layers.NameOf)];

        Layers.Define(held);

        Assert.Equal(early, Layers.Index("Asked for early"));
        // Putting another name at an index already taken is refused, and so, on the next line, is
        // listing one name twice.
        Assert.Throws<InvalidOperationException>(() => Layers.Define([.. held[..^1], "Defined too late"]));
        Assert.Throws<InvalidOperationException>(() => Layers.Define([.. held, "Asked for early"]));
        Assert.Equal("", Layers.NameOf(early + 1));
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_or_the_local_one()
    {
        var parent = Node.Spawn("parent").Placed(10, 0, 0).Turned(0, 90, 0).Scaled(2);
        // With its local pose kept, "carried" goes from (0, 0, 1) to (0, 0, 2) by the parent's
        // scale, to (2, 0, 0) by its quarter turn and to (12, 0, 0) by its position.
        var (kept, carried) = (Node.Spawn("kept").Placed(1, 2, 3), Node.Spawn("carried").Placed(0, 0, 1));

        kept.SetParent(parent);
        carried.SetParent(parent, keepWorldPose: false);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), kept.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), carried.Position) < 1e-4f);
        // The parent cannot go under its own child, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));

        // A pose is set in the world, whether the parent stands at the origin or not, and the children follow.
        var turn = Quaternion.Euler(0, 30, 0);
        foreach (var holder in (Node[])[Node.Spawn("origin"), parent])
        {
            var posed = Node.Spawn("posed", holder).WithChildren(new Node("child").Placed(0, 0, 1));
            // Reading the child's position first makes the check below fail if a world position
            // worked out before SetPose were still returned after it.
            _ = posed.Children[0].Position;
            posed.SetPose(new Vector3(5, 1, -2), turn);
            Assert.True(Vector3.Distance(new Vector3(5, 1, -2), posed.Position) < 1e-4f);
            Assert.True(Quaternion.Angle(turn, posed.Rotation) < 0.01f);
            // The child's offset of 1 grows with the holder's scale: 1 unit under "origin", 2
            // under the parent.
            Assert.True(Vector3.Distance(new Vector3(5, 1, -2) + (turn * Vector3.UnitZ * holder.WorldScale.Z), posed.Children[0].Position) < 1e-4f);
        }
    }

    /// <summary>
    /// Rotations are compared by the angle between them and not number by number, because near a
    /// pitch of 90 degrees different yaw and roll values describe the same rotation.
    /// </summary>
    [Fact]
    public void Euler_angles_and_look_rotations_come_back_as_they_went_in() =>
        Gen.Select(Gen.Float[-90, 90], Gen.Float[0, 360], Gen.Float[0, 360]).Sample((x, y, z) =>
        {
            var rotation = Quaternion.Euler(x, y, z);
            var looked = Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up);
            return Quaternion.Angle(rotation, Quaternion.Euler(rotation.EulerAngles)) < 0.5f && Quaternion.Angle(rotation, looked) < 0.5f;
        });

    [Fact]
    public void A_scene_change_ends_the_old_scene_first_and_spares_persistent_nodes()
    {
        // The scenes are loaded below as "old" and "NEW", so names are matched without regard to
        // case.
        Assets.Catalog.AddScene("Old", () => Probed("old")).AddScene("New", () => [Probed("x"), Probed("y")]);
        host.Await(Scenes.Load("old").Task);
        var survivor = Node.Spawn("survivor");
        survivor.KeepAcrossScenes();
        // Subscribed only after the old scene has loaded, so its own loading leaves no line.
        Scenes.Unloaded += scene => journal.Add($"unloaded:{scene}");
        Scenes.Loaded += (scene, _) => journal.Add($"loaded:{scene}");

        var load = Scenes.Load("NEW");
        // A held load waits at 0.9 and the old scene keeps running until activation is allowed.
        load.AllowActivation = false;
        host.Run(0.1f);
        Assert.Equal((0.9f, "Old"), (load.Progress, Scenes.Active.Name));
        // Throws away the frames the old scene ran meanwhile, so that the text below holds only
        // the change itself.
        journal.Take();
        load.AllowActivation = true;
        // One step does the whole change: the old scene ends before the new one is created, and
        // the new nodes start and run a frame in that same step.
        host.Step();

        Assert.Equal(
            "old.disable old.destroy unloaded:Old x.create y.create x.enable y.enable loaded:New x.start y.start x.frame y.frame",
            journal.Take());
        Assert.True(survivor.ActiveInScene);
        Assert.Throws<ArgumentException>(() => Scenes.Load("missing"));
    }

    [Fact]
    public void A_held_load_builds_a_share_of_its_scene_each_frame_and_one_that_fails_leaves_the_old_scene()
    {
        const int Stages = 12;
        var built = 0;
        IEnumerable<Node?> SlowBuild(bool fails)
        {
            // Runs lazily, one stage per request, so the loader can stop between stages; the
            // yielded nulls add no node and only give it the chance.
            for (var i = 0; i < Stages; i++)
            {
                // Each stage takes at least half of a frame's share, so that no frame can build more than two.
                Thread.Sleep(3);
                built++;
                // The failing build throws in its last stage, after eleven good ones, so that much
                // of the scene has been worked on by then.
                yield return i == Stages - 1 && fails ? throw new InvalidDataException("broken room") : null;
            }

            yield return Probed("map");
        }

        Assets.Catalog.AddScene("Old", () => Probed("old")).AddScene("Slow", () => SlowBuild(false)).AddScene("Broken", () => SlowBuild(true));
        host.Await(Scenes.Load("old").Task);
        journal.Take();

        var load = Scenes.Load("slow");
        load.AllowActivation = false;
        host.Step();
        Assert.InRange(built, 1, 2);
        host.Run(0.5f);
        Assert.Equal((Stages, 0.9f, "Old"), (built, load.Progress, Scenes.Active.Name));
        // All stages are built, but the map's callbacks wait for activation.
        Assert.DoesNotContain("map.", journal.Take());
        load.AllowActivation = true;
        host.Step();
        Assert.Equal(("Slow", true), (Scenes.Active.Name, journal.Take().Contains("map.create")));

        var errors = new List<LogEntry>();
        Log.Emitted += errors.Add;
        var broken = Scenes.Load("broken");
        broken.AllowActivation = false;
        host.Run(0.5f);
        Assert.Equal((true, "Slow"), (broken.Task.IsFaulted, Scenes.Active.Name));
        // The text is looked for in the log message and the task's exception together, so either
        // may carry it; the failure must be logged exactly once.
        Assert.Contains("broken room", Assert.Single(errors).Message + broken.Task.Exception);
    }

    [Fact]
    public void A_resource_whose_amendment_fails_is_built_again_by_the_next_load()
    {
        // The first load builds list 1 and its amendment throws. The second builds list 2,
        // failures is now 0, and the amendment appends 0, giving [2, 0]. Later loads return that
        // same list.
        var (builds, failures) = (0, 1);
        Assets.Catalog.Add("Sheet", () => new List<int> { ++builds }).Amend<List<int>>(sheet =>
        {
            if (failures-- > 0)
            {
                throw new InvalidDataException("broken row");
            }

            sheet.Add(0);
        });

        Assert.Throws<InvalidDataException>(() => Assets.Load<List<int>>("Sheet"));
        Assert.Equal([2, 0], Assets.Load<List<int>>("Sheet"));
        Assert.Same(Assets.Load<List<int>>("Sheet"), Assets.Load<List<int>>("Sheet"));
    }

    private Node Probed(string name) => new Node(name).With(new Probe { journal = journal });

    private sealed record Row(Node Node)
    {
        public StringBuilder? Notes { get; init; }
    }

    /// <summary>
    /// Holds one field for each kind of reference a copy has to follow: a list of nodes, a plain
    /// object and a delegate.
    /// </summary>
    private sealed class Wired : Component
    {
        public List<Node> nodes = [];
        public Row? row;
        public Action? onTap;

        public int Taps { get; private set; }

        public void Count() => Taps++;
    }
}
