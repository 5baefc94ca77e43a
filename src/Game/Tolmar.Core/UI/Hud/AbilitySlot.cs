/*
 * Shows one active ability and runs its cooldown. Assigning State picks the locked, empty or
 * ability look and then refreshes icon, background and level text. HandlePress starts the cooldown
 * and executes the ability; OnFrame counts down and brings the ready look back at zero. The
 * remembered ability id and use count tell a new ability, which starts ready, from a mere change
 * in uses, which leaves a running cooldown alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using AbilitySystemNextGen;
using Player;
using Tolmar.SharedLatestModules.CommonModule;

namespace UI;

/// <summary>One button of the ability panel: locked, empty, ready or cooling down. Each array holds widgets that show the same thing.</summary>
public sealed class AbilitySlot : Component
{
    public UiImage[] icon = [];
    public RadialRect.RadialRect[] qualityBackground = [];
    public UiText[] availableCount = [];
    public Node[] availableCountContainer = [];
    public UiText[] allowLevel = [];
    public UiText[] cooldownLeft = [];
    public Node stateActive = null!;
    public Node stateInactive = null!;
    public Node stateLock = null!;
    public Node stateActiveColdown = null!;

    private string currentAbilityId = "";
    private int currentAbilityAvaliable;
    private ActiveAbilitiesSlot? state;
    private float cooldownTimeLeft;
    /// <summary>
    /// Last whole second written to the labels; -1 matches no real value, so the first one is
    /// written even if it is 0.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// Null until the first assignment; the setter reads the value's members, so null must not be
    /// assigned.
    /// </summary>
    [DisallowNull]
    public ActiveAbilitiesSlot? State
    {
        get => state;
        set
        {
            state = value;

            // Only a held ability has uses to count; a locked or empty slot shows no holder of a count.
            Array.ForEach(availableCountContainer, holder => holder.Active = false);
            if (!value.IsAllowToUse)
            {
                ShowOnly(stateLock);
            }
            else if (value.Ability is { } ability)
            {
                ShowAbility(ability, value.Avaliable);
            }
            else
            {
                // The remembered ability is cleared as well, so the same one coming back later
                // counts as new and starts ready.
                ShowOnly(stateInactive);
                (currentAbilityId, currentAbilityAvaliable) = ("", 0);
            }

            // Runs for all three looks, so a locked slot also shows its required level.
            Decorate(value);
        }
    }

    public bool AllowUseAbility => state is { Ability: not null, IsAllowToUse: true };

    /// <summary>
    /// Only zeroes the time. If the cooldown look is showing, the next OnFrame finds zero and
    /// switches to the ready look.
    /// </summary>
    public void ResetCoolDown() => cooldownTimeLeft = 0;

    public void HandlePress()
    {
        if (AllowUseAbility && cooldownTimeLeft <= 0 && state?.Ability is { } ability)
        {
            // The cooldown begins before Execute, so whatever the execution sets off already finds
            // the slot cooling down.
            cooldownTimeLeft = ability.activeAbilityCooldown;
            ShowOnly(stateActiveColdown);
            Runtime.OnBattle.ActiveAbilityExecutor.Execute(ability);
        }
    }

    protected override void OnFrame()
    {
        // Time runs only while the cooldown look is active, so a ready slot does no work here.
        if (!AllowUseAbility || !stateActiveColdown.Active)
        {
            return;
        }

        // Clamped at zero, which makes the exact comparison below reliable.
        cooldownTimeLeft = MathF.Max(0, cooldownTimeLeft - Time.Delta);
        if (cooldownTimeLeft == 0)
        {
            ShowOnly(stateActive);
            Pulse();
        }

        // Rewrites the text only when the whole second changes. The fraction is dropped, so 2.9
        // seconds left reads 2s.
        if (shownSeconds != (int)cooldownTimeLeft)
        {
            shownSeconds = (int)cooldownTimeLeft;
            Write(cooldownLeft, $"{shownSeconds}s");
        }
    }

    private static void Write(UiText[] labels, string text) => Array.ForEach(labels, label => label.Text = text);

    private void ShowAbility(Ability ability, int uses)
    {
        // The same ability with fewer uses skips this, so spending a use doesn't end the cooldown
        // it has just started.
        if (ability.id != currentAbilityId)
        {
            ShowOnly(stateActive);
            ResetCoolDown();
        }

        if (ability.id != currentAbilityId || uses != currentAbilityAvaliable)
        {
            (currentAbilityId, currentAbilityAvaliable) = (ability.id, uses);
            Pulse();
        }

        // int.MaxValue stands for unlimited uses. The count is shown from 2 upwards: 3 uses show
        // 3, while a single use or an unlimited ability hides the holder.
        var isUnlimited = uses == int.MaxValue;
        Write(availableCount, isUnlimited ? "" : uses.ToString(CultureInfo.InvariantCulture));
        Array.ForEach(availableCountContainer, holder => holder.Active = uses >= 2 && !isUnlimited);
    }

    private void Decorate(ActiveAbilitiesSlot slot)
    {
        foreach (var image in icon)
        {
            image.Sprite = slot.Ability?.icon;
            // An empty slot or an ability without an icon hides the image instead of leaving a
            // blank one.
            image.Node.Active = image.Sprite is not null;
        }

        var colors = Runtime.ConstantGameSettings.palette.qualityColorSettings.GetColorSetByQuality(Quality.Common);
        foreach (var background in qualityBackground)
        {
            (background.foregroundColor, background.backgroundColor) = (colors.gradientStart, colors.gradientEnd);
            background.Build();
        }

        Write(allowLevel, $"lvl {slot.RequiredLevel}");
    }

    /// <summary>
    /// Activates the given node and deactivates the other three, so exactly one look is visible;
    /// the argument must be one of the four.
    /// </summary>
    private void ShowOnly(Node shown)
    {
        foreach (var look in (ReadOnlySpan<Node>)[stateActive, stateInactive, stateLock, stateActiveColdown])
        {
            look.Active = look == shown;
        }
    }

    private void Pulse() => Tween.Sequence()
        .Append(Node.TweenScale(1.1f, 0.4f).SetEase(Ease.InBack))
        .Append(Node.TweenScale(1, 0.4f).SetEase(Ease.OutBack));
}
