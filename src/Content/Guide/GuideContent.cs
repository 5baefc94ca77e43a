using Content.Kit;
using Content.Startup;
using Environment;
using Tolmar.UI;
using UI.AbilityWheel;

namespace Content.Guide;

/// <summary>What the tutorials show: the overlay with its shade, bubble and hand.</summary>
public static class GuideContent
{
    public static void Register(Catalog catalog) => catalog.Amend<GameObjects>(objects => objects.tutorialHand = Hand());

    /// <summary>A root for the hub and battle scenes.</summary>
    public static Node Overlay()
    {
        var view = new TutorialView();
        var picture = new UiRawImage { Texture = Icons.Of("guide/shade").Texture };
        var bubble = Ui.Popover().Ref(out Popover popover);
        (bubble.Require<UiCanvas>().SortOrder, popover.anchorOrigin) = (Theme.Order.Tutorial + 1, Origin.Center);
        (view.m_title, view.m_message, view.m_messageGo) = (popover.headerText, popover.mainText, bubble);
        var hand = new TutorialHandSpawner { StartPlay = true };
        var content = Ui.Layer(
            "Content",
            Ui.Image(null).Tint(Theme.Ink.WithAlpha(0)).Inactive().Ref(out view.m_fade),
            Ui.Layer("Shade").With(picture, view.m_shadeCarve = new ShadeCarve { m_rawImage = picture }),
            Ui.Area(0, 0, Ui.Area(0, 0, bubble).Ref(out view.m_messagePosDelta)).With(hand).Plays(Clip.Of(0).Call(hand.Spawn)).Inactive()
                .Ref(out view.m_markerGo));
        return Ui.Canvas("Tutorial", Theme.Order.Tutorial, content.Faded(0).Ref(out view.m_canvasGroup).Inactive().Ref(out view.m_content))
            .Ref(out view.m_canvas).With(view);
    }

    /// <summary>A hand that sweeps along the ability reels when the player hesitates.</summary>
    public static Node ChoiceHint(ChoiceAbilityController choice, float reach)
    {
        var executor = new ChooseAbilityTutorialExecutor { ChoiceAbilityController = choice, TutorialId = "chooseAbility" };
        var hand = Ui.Icon(Icons.Common("hand"), 170).Faded(0);
        var sweep = Clip.Of(0.2f).On(hand).Alpha(0, 1)
            .At(0, 1.2f).Position(new Vector3(-reach, 0, 0), new Vector3(reach, 0, 0), Ease.InOutSine)
            .Then(0.2f).Alpha(1, 0).Then(0.3f);
        var root = Ui.Area(0, 0, hand).Named("Hint").Player(sweep, out executor.hint).With(executor);
        executor.ShowTutorial = executor.hint.Play;
        return root;
    }

    // The spawner puts the hand's root 100 below the marked element's middle. The fingertip rests right of the middle, and the
    // hand hangs below and beside the element, off the timers, prices and words in the element's lower half.
    private static Node Hand() => Ui.Area(0, 0, Ui.Icon(Icons.Common("hand"), 170).At(106, -52).Ref(out var hand)).Named("TutorialHand")
        .Player(Clip.Of(0.35f).On(hand).Scale(1, 0.82f, Ease.InQuad).Then(0.45f).Scale(1), out _);
}
