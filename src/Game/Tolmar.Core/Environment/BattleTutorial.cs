/*
 * Shows at most one lesson per room, driven by two battle events. Loading a level records whether
 * it has onboarding sections, and each section change then sets the two prompts and starts the
 * routine for that index. LevelLoaded has to arrive before the first section change, because the
 * flag is false until then and the change is ignored.
 */
using System.Collections;
using Environment.Arena;
using Tolmar.Common;
using Tolmar.UI;

namespace Environment;

/// <summary>The hints of a new player's first three rooms: drag to run, release to shoot, walk to the ability.</summary>
public sealed class BattleTutorial : SubscribedComponent
{
    private const float FadeDuration = 0.3f;
    private const float DragTime = 2;
    private const float PointerTime = 5;

    public UiGroup dragToRun = null!;
    public UiGroup releaseToHit = null!;
    public Node? abilityHint;
    public Popover? abilityHintController;

    private bool hasOnboardingSections;
    private Camera? mainCamera;

    protected override void OnCreate()
    {
        mainCamera = Camera.Main;
        subscriptions.Add(Runtime.EventService.Battle.LevelLoaded.Subscribe(OnMapLoaded));
        subscriptions.Add(Runtime.EventService.Battle.BeforeSectionChanged.Subscribe(BeforeSectionChange));
    }

    private void OnMapLoaded() =>
        hasOnboardingSections = Runtime.OnBattle.LevelController.GetAllSectionData().Any(section => section.onboardingMetadata.isOnboarding);

    private void BeforeSectionChange(SectionData section)
    {
        if (!hasOnboardingSections)
        {
            return;
        }

        // Set on each change, so a prompt left over from the previous room goes away even if its
        // lesson was not finished.
        dragToRun.Node.Active = section.idx == 0;
        releaseToHit.Node.Active = section.idx == 1;
        var lesson = section.idx switch
        {
            0 => TeachWalking(),
            1 => TeachShooting(),
            2 => PointAt(section.drop.FirstOrDefault()?.Node),
            _ => null,
        };
        if (lesson is not null)
        {
            StartRoutine(lesson);
        }
    }

    /// <summary>A held touch or mouse button, or, where there are keys, a held key that runs.</summary>
    private static bool IsSteering => Input.PointerHeld || Input.Axis("Horizontal") != 0 || Input.Axis("Vertical") != 0;

    private IEnumerator TeachWalking()
    {
        // Only frames spent steering add to the total, so 1.5 seconds, a pause and another 0.5
        // seconds complete the lesson.
        for (var held = 0f; held < DragTime; held += IsSteering ? Time.RealDelta : 0)
        {
            yield return null;
        }

        dragToRun.TweenAlpha(0, FadeDuration);
    }

    private IEnumerator TeachShooting()
    {
        // If nothing is held on entry, only the one-second pause remains before the fade.
        yield return Wait.While(() => IsSteering);
        yield return Wait.Seconds(1);
        releaseToHit.TweenAlpha(0, FadeDuration);
    }

    private IEnumerator PointAt(Node? target)
    {
        // Without a drop in the section, or with a hint object missing, the lesson is skipped
        // quietly.
        if (abilityHint is null || abilityHintController is null || mainCamera is null || target is null)
        {
            yield break;
        }

        yield return Wait.Until(() => target.ActiveInScene);
        abilityHint.Active = true;
        abilityHintController.Header = Localization.Text("tutorial.battle.ability.title");
        abilityHintController.Text = Localization.Text("tutorial.battle.ability");
        abilityHintController.Show();
        // Ends early when the target is gone, for example once it is picked up, since its position
        // is read in the loop.
        for (var shown = 0f; shown < PointerTime && target.IsAlive(); shown += Time.Delta)
        {
            abilityHint.Active = target.ActiveInScene;
            // Projected again each frame so that the hint follows the target while the camera
            // moves.
            abilityHint.Position = mainCamera.WorldToScreen(target.Position) with { Z = 0 };
            yield return null;
        }

        // The pointer stays until the popover has finished hiding.
        abilityHintController.Hide().OnComplete(() => abilityHint.Active = false);
    }
}
