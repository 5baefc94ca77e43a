/*
 * Spreads the player's active abilities over a fixed row of slots. Battle events drive it: a
 * changed ability list refills the slots, and a resurrection or a new section ends their
 * cooldowns. The subscriptions last from OnCreate to OnDestroy.
 */
using Player;
using Services;

namespace UI;

/// <summary>The row of buttons for the abilities that the player fires by hand.</summary>
public sealed class AbilityPanel : Component
{
    public AbilitySlot[] slots = [];

    private readonly List<Subscription> subscriptions = [];

    public void ResetCoolDown()
    {
        foreach (var slot in slots.Where(slot => slot.Node.Active))
        {
            slot.ResetCoolDown();
        }
    }

    protected override void OnCreate()
    {
        var battle = Runtime.EventService.Battle;
        subscriptions.AddRange(
            battle.ResurrectPlayer.Subscribe(_ => ResetCoolDown()),
            battle.SectionChanged.Subscribe(_ => ResetCoolDown()),
            battle.ActiveAbilityChanged.Subscribe(Rebuild));
        // Hides all the slots until the first ability list arrives.
        Rebuild([]);
    }

    protected override void OnDestroy() => subscriptions.DisposeAll();

    private void Rebuild(ActiveAbilitiesSlot[] states)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            // With four slots and two states, slots 2 and 3 are hidden; states beyond the last
            // slot are ignored.
            slots[i].Node.Active = i < states.Length;
            if (i < states.Length)
            {
                slots[i].State = states[i];
            }
        }
    }
}
