/*
 * Checks the life cycle of shadow behaviours, the views and controllers built on it, and the
 * FelManager with its two camera layers. ActivateIfNeeded and DeactivateIfNeeded ask for work that
 * proceeds as the host's time runs, so tests request a change, run the host and then look at the
 * status. The catalogue is filled before the host is created with it. Small nested classes at the
 * end supply the behaviours for cases that need special settings.
 */
using System.Collections;
using Content.Effects;
using Tolmar.Fel.Runtime;
using Tolmar.Shadow.Runtime;

namespace Tests.EffectTests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Host host;

    public LifecycleTests()
    {
        // Two configurations for one service, with different ids so that a test can tell which was
        // taken.
        var catalog = new Catalog()
            .Add("Services/FelService", () => """{"Id": "general"}""")
            .Add("Services/FelService/Default", () => """{"Id": "versioned"}""");
        RenderLayerContent.Register(catalog);
        host = Host.Headless(catalog: catalog);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Queued_transitions_run_one_after_another_with_their_actions_at_the_four_points()
    {
        var slow = Node.Spawn("Slow").Add<Slow>();
        slow.ActivateStatusChanged += status => slow.Story.Add(status.ToString());
        slow.ExecuteWithPreDeactivate(() => slow.Story.Add("pre-off"));
        slow.ExecuteWithPostActivate(() => slow.Story.Add("post-on"));
        slow.ExecuteWithPreActivate(() => slow.Story.Add("pre-on"));
        // A null action is accepted and adds nothing to the story.
        slow.ExecuteWithPreActivate(null);

        slow.ActivateIfNeeded();
        // The repeated request brings no second activation; the story holds just one.
        slow.ActivateIfNeeded();
        slow.DeactivateIfNeeded();
        slow.ExecuteWithPostDeactivate(() => slow.Story.Add("post-off"));
        host.Run(1);

        // Actions run by their point in the cycle and not in order of registration: pre-off was
        // registered first and comes near the end. The routine queued by OnPreActivate waits until
        // the activation has finished, and still precedes the deactivation.
        Assert.Equal(
            ["Deactivated", "Activating", "pre-on", "waited", "post-on", "Activated", "queued from inside", "Deactivating", "pre-off",
                "post-off", "Deactivated"],
            slow.Story);
        Assert.True(slow.IsDestroyed);
    }

    [Fact]
    public void A_reward_view_begins_at_its_first_frame_rather_than_at_creation()
    {
        var view = Node.Spawn("View").Add<Eager>();
        Assert.True(view.IsDeactivated);

        host.Step();

        Assert.True(view.IsActivated);
    }

    [Fact]
    public void Activating_the_manager_loads_both_layers_and_their_cameras_follow_the_main_one()
    {
        var main = Node.Spawn("Main").Placed(1, 2, 3).Add(new Camera { Size = 9 });
        // The main camera is known by its tag, so the tag is set before the manager is activated.
        main.Node.Tag = Camera.MainTag;

        FelManager.Instance.ActivateIfNeeded();
        host.Run(0.3f);

        var buffer = FelManager.Buffer.View!;
        Assert.True(FelManager.Overlay.View!.IsActivated && buffer.IsActivated);
        Assert.Equal("FelManager/FelBufferViewController/FelBufferView", buffer.Node.Path);
        Assert.Equal((9, main.Node.Position), (buffer.Node.GetInChildren<Camera>()!.Size, buffer.Node.GetInChildren<Camera>()!.Node.Position));
        // The main camera keeps layer 0 but does not draw layers 29 and 30.
        Assert.Equal((true, false, false), (main.Mask.Contains(0), main.Mask.Contains(29), main.Mask.Contains(30)));

        FelManager.Instance.DeactivateIfNeeded();
        host.Run(0.3f);
        Assert.True(buffer.IsDeactivated);
    }

    [Fact]
    public void A_controller_whose_view_is_missing_still_activates_and_deactivates()
    {
        // The catalogue was given no entry for this view, so View stays null and the activation
        // must finish without it.
        Viewless.Instance.ActivateIfNeeded();
        host.Run(0.2f);
        Assert.True(Viewless.Instance is { IsActivated: true, View: null });

        Viewless.Instance.DeactivateIfNeeded();
        host.Run(0.2f);
        Assert.True(Viewless.Instance.IsDeactivated);
    }

    [Fact]
    public void A_view_is_shown_only_when_its_animation_has_ended()
    {
        var graph = new AnimatorGraph();
        graph.Layers[0].Add("Show", new Motion { Length = 0.5f });
        var view = Node.Spawn("View").With(new Animator { Graph = graph }).Add<PlainView>();
        view.ActivateIfNeeded();

        // Shown at once, the view leaves no routine to wait for.
        Assert.Null(view.StartRoutine(view.ShowingIfNeeded(immediately: true)));
        var showing = view.StartRoutine(view.ShowingIfNeeded(immediately: false))!;
        host.RunUntil(() => showing.IsDone);

        // No frame has run before the showing starts, so the elapsed time is that of the
        // half-second motion.
        Assert.Equal(0.5f, Time.Elapsed, 0.05f);
    }

    [Fact]
    public void The_version_s_configuration_wins()
    {
        FelManager.Service.ConfigureIfNeeded();

        host.RunUntil(() => FelManager.Service.IsConfigured);

        Assert.Equal("versioned", FelManager.Service.DataObject.Id);
    }

    private sealed class Slow : ShadowBehaviour
    {
        public List<string> Story { get; } = [];

        /// <summary>
        /// Has the behaviour destroyed after its deactivation, which the IsDestroyed check depends
        /// on.
        /// </summary>
        protected override bool AutoDeinstantiationEnabled => true;

        /// <summary>
        /// Execute makes this routine an entry of its own, run after the activation. The routine
        /// returned by OnActivating is part of the activation and holds it up for 0.2 s.
        /// </summary>
        protected override void OnPreActivate(Queue<IEnumerator> executionQueue) => Execute(Telling("queued from inside", 0));

        protected override IEnumerator OnActivating() => Telling("waited", 0.2f);

        private IEnumerator Telling(string what, float after)
        {
            yield return Wait.Seconds(after);
            Story.Add(what);
        }
    }

    private sealed class Eager : BaseBehaviour
    {
        /// <summary>
        /// Lets the behaviour activate without a request from the test.
        /// </summary>
        protected override bool AutoActivationEnabled => true;
    }

    private sealed class PlainView : ShadowView;

    private sealed class Viewless : ShadowViewController<Viewless, PlainView, FelManager>;
}
