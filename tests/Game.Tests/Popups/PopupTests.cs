/*
 * Checks popups from call to answer, along with timed notices, state-driven animation and the
 * reactive value. A popup test calls Open, waits until the popup stands in the scene, completes
 * its Answer and then awaits the task that Open returned. Time scale, lights, cached scenes and
 * the counter lock are global to the game, so the tests check that they are put back. The private
 * popup types at the end differ only in how their scenes are registered.
 */
using Services;
using Tolmar.UI;
using UI.Popup;

namespace Tests.PopupTests;

public sealed class PopupTests : IDisposable
{
    /// <summary>
    /// The scene names must equal the type names, as the popups are found by them. Question keeps
    /// its scene after closing and hides the world's lights, while OneOff unloads its scene.
    /// </summary>
    private readonly Play game = Play.Rules(new PlayOptions
    {
        EditContent = catalog => catalog
            .AddScene(nameof(Question), () => new Node().With(new Question { turnOffLight = true, lights = new Node() }))
            .AddScene(nameof(OneOff), () => new Node().With(new OneOff { unloadAfterClose = true })),
    });

    /// <summary>
    /// Field initialisers run before this body, so the game already stands when the manager is set
    /// up. The static OpenPopup needs it and throws without a context.
    /// </summary>
    public PopupTests() => new PopupManager().InitForLoading();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_popup_stops_time_answers_and_opens_again_from_its_cached_scene()
    {
        // The second round proves the reuse: the popup must answer with the new input, not with
        // the result of the first.
        foreach (var input in new[] { 1, 2 })
        {
            var answer = Open<Question>(input);
            var popup = game.WaitFor<Question>();
            Assert.Equal(0, Time.Scale);

            popup.Answer.SetResult();

            Assert.Equal($"got {input}", game.Await(answer));
            Assert.Equal((1, false), (Time.Scale, popup.Node.Active));
            // Inactive nodes are included because the closed popup is kept hidden; a second load
            // would leave two.
            Assert.Single(Scenes.FindAll<Question>(includeInactive: true));
        }
    }

    [Fact]
    public void Closing_one_popup_over_another_leaves_time_stopped_even_when_that_one_is_not_cached()
    {
        var (lower, upper) = (Open<OneOff>(), Open<Question>());
        game.WaitFor<Question>().Answer.SetResult();
        game.Await(upper);
        // The lower popup is still open, so time must not start again yet.
        Assert.Equal(0, Time.Scale);

        game.WaitFor<OneOff>().Answer.SetResult();
        game.Await(lower);
        // The unloading of the scene needs one more step after the popup has answered.
        game.Step();
        Assert.Equal((1, null), (Time.Scale, Scenes.Named(nameof(OneOff))));
    }

    [Fact]
    public void A_popup_that_fails_puts_the_world_back_and_passes_the_error_on()
    {
        // Stands for a light of the world, which must go dark while the popup is open and come
        // back even after an error.
        var sun = Node.Spawn("sun").With(new Light());
        var answer = Open<Question>();
        var popup = game.WaitFor<Question>();
        Assert.False(sun.Active);

        popup.Answer.SetException(new InvalidOperationException("broken"));

        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => game.Await((Task)answer)).Message);
        Assert.Equal((1, true, false, false), (Time.Scale, sun.Active, popup.Node.Active, popup.lights!.Active));
    }

    [Fact]
    public void A_failed_load_ends_every_waiting_call_and_a_later_call_loads_anew()
    {
        var loads = 0;
        // The first load throws and later ones succeed, so the outcome tells how often the scene
        // was loaded.
        Assets.Catalog.AddScene(nameof(Flaky), () => loads++ == 0 ? throw new IOException("torn") : new Node().With(new Flaky()));
        game.ExpectError("torn");

        // Both calls are made before either is awaited, so they share one load. If the second
        // loaded for itself, it would get a good scene and not throw.
        Assert.All([Open<Flaky>(), Open<Flaky>()], call => Assert.Throws<IOException>(() => game.Await((Task)call)));

        var third = Open<Flaky>(3);
        game.WaitFor<Flaky>().Answer.SetResult();
        Assert.Equal("got 3", game.Await(third));
    }

    [Fact]
    public void Counters_are_unlocked_after_a_reward_popup_that_could_not_open()
    {
        // Disposing a manager clears the context, so the reward popup cannot open.
        new PopupManager().Dispose();
        Runtime.ResourceSettings.LockResourcesVisual();

        var failure = Assert.Throws<InvalidOperationException>(() => game.Await(GameScenes.OpenRewardPopup([])));
        // The unlocking comes after the failure, so the test gives it time to run.
        game.Run(1.1f);

        Assert.Equal(("Call OpenPopup without context", false), (failure.Message, Runtime.ResourceSettings.ResourcesLocked));
    }

    [Fact]
    public void A_notice_goes_by_itself_and_one_cut_short_by_a_scene_change_still_ends()
    {
        var notice = GameScenes.OpenGlobalMessage("Hello");
        // The notice is still there after 3.2 seconds and must end by itself within the next 0.4.
        game.Run(3.2f);
        Assert.True(game.Sees("Hello") && !notice.IsCompleted);
        game.Await(notice, limit: 0.4f);

        notice = GameScenes.OpenGlobalMessage("Again");
        game.Run(0.5f);
        // The new scene takes the notice away halfway; its task must still complete, or its caller
        // would wait for ever.
        Scenes.Load(new SceneDefinition("Elsewhere", "", () => []));
        game.Await(notice, limit: 0.2f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_state_view_prefers_the_row_of_the_change_and_ends_effects_and_loops_when_it_leaves_a_state()
    {
        var (node, looped, effect) = (new Node(), new Node(), new Node());
        var view = new Lamp { stateTimelineConfig = node.Add<StateTimelineConfig>() };
        var table = view.stateTimelineConfig;
        // The exact row scales to 2 and the fallback row for the same state to 3, so the final
        // scale tells which one was played.
        table.stateTransitions = [new("Off", "On", Player(Clip.Of(0.2f).Scale(2)))];
        table.stateFallbackTransitions = [new("On", Player(Clip.Of(0.2f).Scale(3))), new("Broken", null)];
        table.stateLoops = [new("On", Player(Clip.Of(1).On(looped).Scale(1, 9).Looping()))];
        table.effects = [new("Flash", Player(Clip.Of(5).On(effect).Scale(7)))];
        node.With(view).MoveToScene(Scenes.Active);

        game.Await(view.SetStateAsync(LampState.On));
        Assert.Equal(2, node.LocalScale.X);
        // The effect lasts 5 seconds, so it is still running when the state changes.
        view.PlayEffects("Flash");
        game.Run(0.2f);

        // Broken has no clip, so the change must finish almost at once.
        game.Await(view.SetStateAsync(LampState.Broken), limit: 0.05f);
        // On leaving the state the loop goes back to its start, 1, while the effect jumps to its
        // end, 7.
        Assert.Equal((1, 7), (looped.LocalScale.X, effect.LocalScale.X));
        // There is no row from Broken to On, so the fallback is played.
        game.Await(view.SetStateAsync(LampState.On));
        Assert.Equal(3, node.LocalScale.X);

        ClipPlayer Player(Clip clip) => node.Add(new ClipPlayer(clip));
    }

    [Fact]
    public void A_reactive_value_tells_only_of_changes_and_lets_a_subscriber_leave_meanwhile()
    {
        var (value, heard) = (new ReactiveProperty<int>(), new List<string>());
        IDisposable? once = null;
        // Must not run at once: the callback uses the subscription it belongs to, which is not
        // assigned until Subscribe returns.
        once = value.Subscribe(_ => once!.Dispose(), executeImmediately: false);
        value.Subscribe(number => heard.Add($"{number}"), executeImmediately: true);

        value.Value = 5;
        value.Value = 5;

        // The second 5 is no change and stays silent. The first 5 arrives although the other
        // subscriber leaves during that same notification.
        Assert.Equal(["0", "5"], heard);
    }

    private static Task<string> Open<T>(int input = 0)
        where T : Asking => PopupManager.OpenPopup<T, int, string>(input);

    private enum LampState
    {
        /// <summary>
        /// The first member is the default value, so a new lamp starts here and the Off to On row
        /// fits its first change.
        /// </summary>
        Off,
        On,
        Broken,
    }

    private sealed class Lamp : StateTimelinedMonobehaviour<LampState>;

    private abstract class Asking : Popup<string, int>
    {
        /// <summary>
        /// Replaced at each opening, so a test must read it after the popup has appeared.
        /// </summary>
        public TaskCompletionSource Answer { get; private set; } = new();

        protected override async Task<string> Process(int input)
        {
            // A new source for each run keeps a cached popup from answering at once with the
            // completed one of its last opening.
            await (Answer = new TaskCompletionSource()).Task;
            return $"got {input}";
        }
    }

    private sealed class Question : Asking;

    private sealed class OneOff : Asking;

    private sealed class Flaky : Asking;
}
