/*
 * Follows the apply and cancel events of its fighter's side and keeps one icon node per
 * enchantment id. OnCreate looks the fighter up among the parents once, and that result picks the
 * pair of events to subscribe to. Both handlers compare the event's fighter with it, because
 * fighters on one side share the events. Adding or removing an icon then lays the row out again.
 */
using Combat;
using Services;

namespace UI;

/// <summary>A centred row over a fighter, with one icon for each enchantment it carries.</summary>
public sealed class EnchantmentBar : Component
{
    private const float Spacing = 1.5f;

    private static int counter;

    private readonly OrderedDictionary<string, Node> nextGenAbilities = [];
    private readonly List<Subscription> subscriptions = [];
    private Combatant? self;

    static EnchantmentBar() => Statics.OnReset(() => counter = 0);

    private IReadOnlyList<Node> effects => nextGenAbilities.Values;

    protected override void OnCreate()
    {
        self = Node.GetInParent<Combatant>();
        var battle = Runtime.EventService.Battle;
        var isPlayer = self is { IsPlayer: true };
        subscriptions.Add((isPlayer ? battle.AbilityEnchantmentApplyPlayer : battle.AbilityEnchantmentApplyEnemy).Subscribe(OnApply));
        subscriptions.Add((isPlayer ? battle.AbilityEnchantmentCancelPlayer : battle.AbilityEnchantmentCancelEnemy).Subscribe(OnCancel));
    }

    protected override void OnDestroy() => subscriptions.DisposeAll();

    private void OnApply(NextGenEnchantmentEventData data)
    {
        // A repeated apply of a shown id is dropped, so a single cancel is enough to take the icon
        // away.
        if (!ReferenceEquals(data.self, self) || data.iconEnchantment is null || nextGenAbilities.ContainsKey(data.id))
        {
            return;
        }

        var icon = Node.Spawn($"eff_{++counter}", Node).Scaled(1, 1, 0.1f).With(new SpriteView { Sprite = data.iconEnchantment });
        // FlashOnHit leaves out visuals whose node has this tag.
        icon.Tag = "FX";
        nextGenAbilities.Add(data.id, icon);
        Realign();
    }

    private void OnCancel(NextGenEnchantmentEventData data)
    {
        if (ReferenceEquals(data.self, self) && nextGenAbilities.Remove(data.id, out var icon))
        {
            icon.Destroy();
            Realign();
        }
    }

    private void Realign()
    {
        for (var i = 0; i < effects.Count; i++)
        {
            // Centres the row on x = 0: three icons stand at -1.5, 0 and 1.5, two at -0.75 and
            // 0.75.
            effects[i].LocalPosition = new Vector3((i - ((effects.Count - 1) / 2f)) * Spacing, 0, 0);
        }
    }
}
