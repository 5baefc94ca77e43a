/*
 * Builds a battle's overlays as node trees made in code: the resume question, the tutorial hints
 * and the boss intro. Each builder first creates its controller or data object, then lets the tree
 * fill that object's fields through Ref, Player or plain assignment, and attaches it to the
 * finished root. The tutorial and the boss title share one canvas order. BattleScene passes its
 * follow camera to the boss intro, which reads it on every zoom step.
 */
using Content.Kit;
using Engine.CameraRig;
using Environment;
using Environment.Arena;
using Tolmar.UI;
using UI.Game;

namespace Content.Arena;

/// <summary>The tutorial hints, the boss intro and the question whether to go on with a saved battle.</summary>
public static class ArenaScreens
{
    private const int OverHud = Theme.Order.Counters + 10;

    public static Node ContinuePopup()
    {
        var popup = new BattleStateResumePopup();
        var emblem = Ui.Icon(Icons.Common("tab_battle"), 280).Anchor(Edge.Top, y: 270);
        var window = Ui.Window(
            "continue.title",
            height: 900,
            Ui.Glow(Theme.Gold.WithAlpha(0.35f), 520).Anchor(Edge.Top, y: 270),
            emblem,
            Ui.Paragraph("continue.text", width: 780).Anchor(Edge.Top, y: 520),
            Ui.Row(
                36,
                Ui.Button(Theme.Red, "continue.leave", width: 380).Ref(out popup.cancelButton),
                Ui.Button(Theme.Yellow, "continue.resume", width: 380).Ref(out popup.confirmButton)).Anchor(Edge.Bottom, y: 140));

        // A root with "battle" in its name would make this a battle scene.
        var root = Ui.Popup(popup, window).Named("Continue");
        // The popup's fields receive the three players as the chain runs. The idle pulse is aimed
        // at the emblem alone, which is why the emblem has a local of its own.
        return root.Player(root.Opening(), out popup.intro)
            .Player(root.Closing(), out popup.outro)
            .Player(Clip.Of(0).On(emblem).Pulse(1.08f, 1.2f).Looping(), out popup.idle);
    }

    public static BattleTutorialController Tutorial()
    {
        var tutorial = new BattleTutorial();
        // Ends where it began after 1.4 seconds, so the loop that Hint puts on it has no jump.
        var sweep = Clip.Of(0.7f).Move(new Vector2(-70, -60), new Vector2(130, 60), Ease.InOutSine)
            .Then(0.7f).Move(new Vector2(130, 60), new Vector2(-70, -60), Ease.InOutSine);
        // Holds the hand pressed for 0.5 seconds, lets it grow and fade for 0.5, then waits 0.4.
        // The constant alpha of 1 in the first step brings the hand back on each loop, after the
        // fade has left it at 0.
        var lift = Clip.Of(0.5f).Alpha(1, 1).Scale(0.85f, 0.85f).Then(0.5f).Alpha(1, 0).Scale(0.85f, 1.3f).Then(0.4f);
        var bubble = Ui.Popover(520).At(0, 60);
        tutorial.abilityHintController = bubble.Require<Popover>();
        // All three hints start inactive, so nothing shows until one is switched on.
        return Ui.Canvas(
                "Tutorial",
                OverHud,
                Hint("tutorial.battle.run", sweep).Ref(out tutorial.dragToRun),
                Hint("tutorial.battle.shoot", lift).Ref(out tutorial.releaseToHit),
                Ui.Area(0, 0, Ui.Icon(Icons.Common("hand"), 150).At(45, -95).Bobbing(18, 0.8f), bubble).Inactive().Ref(out tutorial.abilityHint))
            .With(tutorial)
            .Add<BattleTutorialController>();
    }

    /// <summary>Glides from the battle's view to the boss, names it, and glides back.</summary>
    public static Node BossIntro(VirtualCamera battleCamera)
    {
        // Without damping the camera stands exactly where Zoom puts it, which the matching start
        // and end of the glide rely on.
        var closeUp = new VirtualCamera { Priority = 1, Damping = 0 };
        var intro = new BossIntro { followCams = [closeUp] };
        // Has the same 45 degree tilt as the follow view in BattleScene, so the glide changes only
        // place and size.
        var camera = new Node("Boss camera").Turned(45, 0, 0).With(closeUp).Inactive();
        var banner = Ui.Image(
                new Box(Theme.Flat(Theme.Ink.WithAlpha(0.85f), 0)),
                Ui.Image(null).Tint(Theme.Red.Main).Band(Edge.Top, 12),
                Ui.Image(null).Tint(Theme.Red.Main).Band(Edge.Bottom, 12),
                Ui.Icon(Icons.Common("skull"), 170).Anchor(Edge.Top),
                Ui.Label("battle.boss", Theme.Large).Tint(Theme.Warning).At(0, 45),
                Ui.Text(Theme.Huge).Width(980).At(0, -60).Ref(out UiText title))
            .Band(Edge.Bottom, 330, y: 420)
            .Faded(0);
        intro.title = [title];
        // Zooms in from 0 to 0.5 seconds, fades the banner in from 0.35 to 0.7, starts the
        // greeting at 0.7, and from 2.1 to 2.55 fades out and zooms back. The last step must undo
        // the first, or play stays disabled.
        var clip = Clip.Of(0.5f).Call(() => intro.DisableGamePlay(true)).Show(camera).Drive(Zoom, Ease.InOutSine)
            .At(0.35f, 0.35f).On(banner).Alpha(0, 1).On(title).Scale(2.2f, 1, Ease.OutBack)
            .At(0.7f).Call(intro.StartEnemyHello)
            .At(2.1f, 0.45f).On(banner).Alpha(0).Drive(progress => Zoom(1 - progress), Ease.InOutSine)
            .Then().Hide(camera).Call(() => intro.DisableGamePlay(false));
        intro.playableDirector = new ClipPlayer(clip) { UsesGameTime = true };
        return new Node("Boss intro").WithChildren(camera, Ui.Canvas("Boss title", OverHud, banner)).With(intro, intro.playableDirector);

        void Zoom(float closeness)
        {
            // The offset counts from the followed node, or from the world's origin if there is
            // none. With the battle camera at (0, 30, -20) and the boss at (0, 0, 10) it is (0,
            // 30, -30), so closeness 0 lands on the battle camera and the switch can't be seen.
            var wide = battleCamera.Node.Position - (closeUp.Follow?.Position ?? Vector3.Zero);
            closeUp.FollowOffset = Vector3.Lerp(wide, new Vector3(0, 20, -19.5f), closeness);
            closeUp.OrthographicSize = Maths.Lerp(battleCamera.OrthographicSize, 8, closeness);
        }
    }

    private static Node Hint(string term, Clip handMotion) => Ui.Layer(
            term,
            Ui.Row(0, Ui.Label(term, Theme.Large)).Padded(48, 28).Backed(Theme.Pill).Anchor(Edge.Top, y: 400),
            Ui.Area(0, 0, Ui.Icon(Icons.Common("hand"), 200).Plays(handMotion.Looping())).Anchor(Edge.Bottom, y: 210))
        .Faded(1)
        .Inactive();
}
