/*
 * Runs the cheat buttons shown during a battle: switches for attack, damage, revival and speed,
 * and commands that kill or skip ahead. OnCreate removes the bar outside debug builds, and OnStart
 * connects the buttons. Each switch flips a value on the hero, the level's end view or this bar,
 * then SyncToggles recolours the buttons from the actual values. DebugSettings shows and hides the
 * bar, and DebugRemoteControl reuses GotoNextSection.
 */
using System.Collections;
using AbilitySystemNextGen;
using Develop.BattleDebug;
using Environment.Arena;
using Tolmar.Common;

namespace Develop;

/// <summary>The bar of cheats that lies over a battle.</summary>
public sealed class DebugBattleActions : SubscribedComponent
{
    private const float FastScale = 1.5f;

    public Color toggleOn;
    public Color toggleOff;
    public UiButton attackToggle = null!;
    public UiButton allowDamage = null!;
    public UiButton nextSection = null!;
    public UiButton killAll = null!;
    public UiButton killMe = null!;
    public UiButton foreverRevive = null!;
    public UiButton toggleSpeed = null!;

    /// <summary>
    /// Remembered for SyncToggles, which would otherwise bring the revive button back on a hidden
    /// bar.
    /// </summary>
    private bool allowShowActions = true;
    private bool speedUp;

    private static PlayerActor? Hero => DebugBattleCommands.Hero;

    private static IAbilityOwner? HeroOwner => Hero?.Node.Require<IAbilityOwner>();

    /// <summary>
    /// Null when the battle uses another kind of end view; the revive switch is then hidden.
    /// </summary>
    private static DefaultLevelCompleteView? LevelEnd => Runtime.OnBattle.LevelCompleteView as DefaultLevelCompleteView;

    public void Show()
    {
        SetVisible(true);
        SyncToggles();
    }

    public void Hide() => SetVisible(false);

    /// <summary>Clears the section and takes the hero through its gate. In the last section it only kills.</summary>
    public static IEnumerator GotoNextSection()
    {
        var level = Runtime.OnBattle.LevelController;
        DebugBattleCommands.KillAllOnSection();
        // A pause between the kills and the move to the next section.
        yield return Wait.Seconds(0.2f);
        if (level.GetNextSectionData() is not { } next)
        {
            yield break;
        }

        level.Player().Node.Position = next.Entrance;
        yield return null;
        // The current section is looked up again after a frame has passed since the move, not
        // taken from before it.
        level.GetCurrentSectionData()?.sectionWall?.DoAfterWalkThroughWalls();
    }

    public void SyncToggles()
    {
        // Without a hero the patterns on this line and the next do not match, so both buttons get
        // the off colour.
        Light(attackToggle, Hero is { PlayerAttack.allowAttack: false });
        Light(allowDamage, HeroOwner is { Unbreakable: true });
        Light(toggleSpeed, !speedUp);
        Light(foreverRevive, LevelEnd is { debugForeverRevive: false });
        foreverRevive.Node.Active = allowShowActions && LevelEnd != null;
    }

    protected override void OnCreate()
    {
        if (Runtime.ConstantGameSettings.isDebug)
        {
            subscriptions.Add(Runtime.EventService.Battle.LevelLoaded.Once(SyncToggles));
        }
        else
        {
            Enabled = false;
            Node.Destroy();
        }
    }

    protected override void OnStart()
    {
        // The null-conditional assignments do nothing when there is no hero or no matching end
        // view, so a click is harmless then.
        BindSwitch(attackToggle, () => Hero?.PlayerAttack.allowAttack ^= true);
        BindSwitch(allowDamage, () => HeroOwner?.Unbreakable ^= true);
        BindSwitch(foreverRevive, () => LevelEnd?.debugForeverRevive ^= true);
        BindSwitch(toggleSpeed, ToggleSpeed);
        killAll.Clicked += DebugBattleCommands.KillAllOnSection;
        killMe.Clicked += DebugBattleCommands.KillMe;
        nextSection.Clicked += () => StartRoutine(GotoNextSection());
    }

    // A stopped or slowed game is left alone.
    protected override void OnFrame()
    {
        // Checked each frame, so the speed returns after other code sets the scale back to 1. A
        // scale of 1 is 0.5 away and is raised to 1.5; 1.45 is within 0.1 and stays.
        if (speedUp && Time.Scale > 0.95f && MathF.Abs(Time.Scale - FastScale) > 0.1f)
        {
            Time.Scale = FastScale;
        }
    }

    private void ToggleSpeed()
    {
        speedUp = !speedUp;
        if (!speedUp)
        {
            // OnFrame only ever raises the scale, so switching off has to restore normal speed
            // here.
            Time.Scale = 1;
        }
    }

    /// <summary>
    /// The combined delegate runs in order: the flip first, then the recolouring, which thus sees
    /// the new value.
    /// </summary>
    private void BindSwitch(UiButton button, Action flip) => button.Clicked += flip + SyncToggles;

    private void Light(UiButton button, bool isOn) => button.Node.Require<UiImage>().Color = isOn ? toggleOn : toggleOff;

    private void SetVisible(bool visible)
    {
        allowShowActions = visible;
        foreach (var button in new[] { attackToggle, allowDamage, nextSection, killAll, killMe, foreverRevive, toggleSpeed })
        {
            button.Node.Active = visible;
        }
    }
}
