/*
 * Collects battle events in per-frame lists and turns them into texts in OnLateFrame. Every sixth
 * frame the lists are merged: heals and misses launch at once, while damage goes to delayJobs,
 * from which one group is taken per frame. Custom texts skip the merging and go straight to
 * ShowText. All of them end in Launch, which takes a label from the pool and adds a FloatingText,
 * and OnLateFrame advances those until they report that they are over.
 */
using System.Globalization;
using Combat;
using Player;
using Services;
using Tolmar.Battle;
using Tolmar.Domain;
using Tools.ObjectPool;

namespace UI;

/// <summary>Turns hits, heals and misses into floating numbers and words. What a fighter takes within a few frames is merged into one text.</summary>
public sealed class HitPopupText : Component
{
    private const int FramesPerMerge = 6;
    private const float WordHold = 0.5f;

    private static readonly Color HealGreen = new(0.24f, 1, 0.28f);
    private static readonly Color TextBlue = new(0.5f, 0.5f, 1);
    private static int zIndex;

    /// <summary>A world canvas with a label below it.</summary>
    public Node pfDamagePopup = null!;

    public float animationDuration = 1;
    public float fontSize = 7;
    public Vector3 offsetFinalPosition = new(0, 3, 0);
    public Vector3 offsetInitialPosition = new(0, 1, 0);
    public float randomMaxX = 0.5f;
    public float randomMinX = -0.5f;
    public float targetAlpha = 1;
    public Color elementFireColor = Color.Red;
    public Color elementIceColor = Color.Blue;
    public Color elementNatureColor = Color.Green;
    public Color elementNoneColor = Color.White;

    private readonly List<HitData> frameHits = [];
    private readonly List<HitData> frameMiss = [];
    private readonly List<HealEventData> frameHeals = [];
    private readonly List<Subscription> subscriptions = [];
    /// <summary>
    /// Being a stack, it shows the group pushed last first, and groups of an earlier merge wait
    /// below newer ones.
    /// </summary>
    private readonly Stack<(DamageGroup Group, ValueByElement Sums)> delayJobs = [];
    private readonly OrderedDictionary<DamageGroup, ValueByElement> damageSums = [];
    /// <summary>
    /// Shared by MergeHeals, which sums in it, and MergeMisses, which uses it as a set of targets.
    /// Each must leave it empty for the other.
    /// </summary>
    private readonly OrderedDictionary<Node, int> sumsByTarget = [];
    private readonly List<FloatingText> flying = [];
    private int frames;
    /// <summary>
    /// Only its parity matters: Drift raises it first, then goes towards randomMaxX on odd counts
    /// and randomMinX on even ones.
    /// </summary>
    private int eventsCountEmitted;

    static HitPopupText() => Statics.OnReset(() => zIndex = 0);

    public void ShowText(Node target, string text, CustomHitTextStyle style)
    {
        // A style without a case gives null, and Launch then uses the colour of the prefab's
        // label.
        Color? color = style switch
        {
            CustomHitTextStyle.LikeDamage or CustomHitTextStyle.LikeCritical => Color.Red,
            CustomHitTextStyle.LikeMiss => Color.Gray,
            CustomHitTextStyle.LikeHeal => HealGreen,
            CustomHitTextStyle.LikeText => TextBlue,
            _ => null,
        };
        Launch(target, text.ToUpperInvariant(), color, style == CustomHitTextStyle.LikeCritical, Drift(2), scale: 1.5f, WordHold);
    }

    protected override void OnCreate()
    {
        var battle = Runtime.EventService.Battle;
        subscriptions.AddRange(
            battle.EnemyHit.Subscribe(OnHitEvent),
            battle.PlayerHit.Subscribe(OnHitEvent),
            battle.HealEnemy.Subscribe(OnHealEvent),
            battle.HealPlayer.Subscribe(OnHealEvent),
            battle.MissEnemy.Subscribe(OnMissEvent),
            battle.MissPlayer.Subscribe(OnMissEvent),
            battle.CustomHitText.Subscribe(OnCustomHitText));
    }

    protected override void OnDestroy() => subscriptions.DisposeAll();

    protected override void OnLateFrame()
    {
        // One group a frame, so that a volley does not show all its numbers at once.
        if (delayJobs.TryPop(out var job) && job.Group.Target.IsAlive())
        {
            ShowDamage(job.Group.Target, job.Sums, job.Group.AttackType, job.Group.IsCritical, job.Group.IsDeadShot);
        }

        // The merge runs after the pop above, so new damage shows from the next frame at the
        // earliest.
        if (++frames >= FramesPerMerge)
        {
            frames = 0;
            MergeHits();
            MergeHeals();
            MergeMisses();
        }

        flying.RemoveAll(static text => !text.Advance(Time.Delta));
    }

    private void OnHitEvent(HitData hit)
    {
        // A hit without a target passes this test, and MergeHits drops it.
        if (hit.To?.BattleSide != BattleSide.DestroyedObstacle)
        {
            frameHits.Add(hit);
        }
    }

    private void OnMissEvent(HitData hit) => frameMiss.Add(hit);

    private void OnHealEvent(HealEventData heal)
    {
        if (!heal.to.isDie)
        {
            frameHeals.Add(heal);
        }
    }

    private void OnCustomHitText(CustomHitTextEventData data) => ShowText(data.to.Node, data.value, data.style);

    private void MergeHits()
    {
        foreach (var data in frameHits)
        {
            // The fighter may have gone in the frames between the event and the merge, so the
            // target is checked here and not only on arrival.
            if (data.To?.Self.OrNull() is { } target && data.Value is { } hit)
            {
                var group = new DamageGroup(target, hit.AttackType, hit.IsCritical, hit.IsDeadShot);
                // A new group starts from all zeros. Two plain fire hits of 5 and 7 with the same
                // attack type become one 12, while a critical one stays in a group of its own.
                damageSums[group] = damageSums.GetValueOrDefault(group) + hit;
            }
        }

        foreach (var (group, sums) in damageSums)
        {
            delayJobs.Push((group, sums));
        }

        frameHits.Clear();
        damageSums.Clear();
    }

    private void MergeHeals()
    {
        foreach (var heal in frameHeals)
        {
            if (heal.to.IsAlive())
            {
                sumsByTarget[heal.to.Node] = sumsByTarget.GetValueOrDefault(heal.to.Node) + heal.value;
            }
        }

        foreach (var (target, amount) in sumsByTarget)
        {
            ShowHeal(target, amount);
        }

        frameHeals.Clear();
        sumsByTarget.Clear();
    }

    private void MergeMisses()
    {
        foreach (var miss in frameMiss)
        {
            // TryAdd succeeds only for the first miss of a target, so several misses in one merge
            // show a single word. The value 1 is not read.
            if (miss.To?.Self.OrNull() is { } target && sumsByTarget.TryAdd(target, 1))
            {
                ShowMiss(target);
            }
        }

        frameMiss.Clear();
        sumsByTarget.Clear();
    }

    private void ShowDamage(Node target, ValueByElement sums, AttackType attackType, bool isCritical, bool isDeadShot)
    {
        // A dead shot shows the word alone, without its numbers.
        if (isDeadShot)
        {
            Launch(target, "DEADSHOT!", Color.Red, isLarge: true, Drift(1));
            return;
        }

        // A hero's numbers are large and red whatever the element; other fighters get the
        // element's colour.
        var isHero = target.Get<PlayerMovement>() is not null;
        var (count, index) = (sums.CountAboveZero, 0);
        foreach (var element in Hit.Elements)
        {
            if (sums.ByElement(element) is > 0 and var value)
            {
                var text = string.Create(CultureInfo.InvariantCulture, $"-{value}{(isCritical ? "!" : "")}");
                // Three elements get places 0, 0.5 and 1. A single one is handled apart because 0
                // / 0f would give NaN.
                var place = count == 1 ? 0 : index++ / (count - 1f);
                Launch(target, text, isHero ? Color.Red : ColorOf(element), isCritical || isHero, OnArc(place));
            }
        }
    }

    private void ShowHeal(Node target, int amount) =>
        Launch(target, string.Create(CultureInfo.InvariantCulture, $"+ {amount}"), HealGreen, isLarge: false, Drift(1));

    private void ShowMiss(Node target) => Launch(target, "MISS", Color.Gray, isLarge: false, Drift(2), hold: WordHold);

    private Color ColorOf(Element element) => element switch
    {
        Element.None => elementNoneColor,
        Element.Fire => elementFireColor,
        Element.Nature => elementNatureColor,
        Element.Ice => elementIceColor,
        _ => throw new ArgumentOutOfRangeException(nameof(element)),
    };

    /// <summary>Texts drift to the right and to the left in turn.</summary>
    private Vector3 Drift(float intensity) => new(Rng.Value * intensity * (++eventsCountEmitted % 2 == 1 ? randomMaxX : randomMinX), 0, 0);

    /// <summary>The elements of one hit fan out over a half circle, from 0 at the left to 1 at the right.</summary>
    private Vector3 OnArc(float place)
    {
        // Numbers on the arc move the shared counter too, and so affect the side of the next
        // Drift.
        eventsCountEmitted++;
        var x = (2 * place) - 1;
        // Place 0.5 gives x = 0 and height 0.75, so y falls between 0.375 and 0.75; at places 0
        // and 1 the height is 0.
        var height = MathF.Sqrt(1 - (x * x)) * 0.75f;
        return new Vector3(Maths.Lerp(randomMinX, randomMaxX, place), Rng.Range(height / 2, height), 0);
    }

    private void Launch(Node target, string text, Color? color, bool isLarge, Vector3 offset, float scale = 1, float hold = 0)
    {
        // The container hangs under the fighter, so the text moves with it and goes when it is
        // destroyed.
        var container = Node.Spawn("popup container", target.GetInChildren<CharacterUI>()?.Node ?? target);
        var item = Runtime.Context.GetPool(pfDamagePopup, 5).Take(container, false);
        // A later text gets a higher order and so draws over earlier ones.
        item.Node.Require<UiCanvas>().SortOrder = ++zIndex;
        var label = item.Node.GetInChildren<UiText>()!;
        label.Text = text;
        label.FontSize = isLarge ? fontSize * 2 : fontSize;
        // Reads the prefab and not the label just taken, since a pooled label can still carry the
        // colour of its previous text.
        label.Color = color ?? pfDamagePopup.GetInChildren<UiText>()!.Color;
        flying.Add(new FloatingText(this, container, item, label, offsetFinalPosition + offset, scale, hold));
    }

    /// <summary>The damage of one merged group, by element.</summary>
    public readonly record struct ValueByElement(int None, int Fire, int Ice, int Nature)
    {
        /// <summary>
        /// Must use the same test as the loop in ShowDamage, or the places there would no longer
        /// end at 1.
        /// </summary>
        public int CountAboveZero => (None > 0 ? 1 : 0) + (Fire > 0 ? 1 : 0) + (Ice > 0 ? 1 : 0) + (Nature > 0 ? 1 : 0);

        public static ValueByElement operator +(ValueByElement sums, Hit hit) =>
            new(sums.None + hit[Element.None], sums.Fire + hit[Element.Fire], sums.Ice + hit[Element.Ice], sums.Nature + hit[Element.Nature]);

        public int ByElement(Element e) => e switch
        {
            Element.None => None,
            Element.Fire => Fire,
            Element.Ice => Ice,
            Element.Nature => Nature,
            _ => throw new ArgumentOutOfRangeException(nameof(e)),
        };
    }

    private readonly record struct DamageGroup(Node Target, AttackType AttackType, bool IsCritical, bool IsDeadShot);

    /// <summary>One text on its way: it grows and rises, holds, then shrinks and fades.</summary>
    private sealed class FloatingText(HitPopupText style, Node container, PoolItem item, UiText label, Vector3 end, float scale, float hold)
    {
        private float age;

        /// <summary>False once the text is over, or has gone with its fighter.</summary>
        public bool Advance(float delta)
        {
            if (!item.IsAlive())
            {
                return false;
            }

            age += delta;
            var half = style.animationDuration / 2;
            var grown = Ease.OutQuad.At(age / half);
            // With animationDuration 1 and a hold of 0.5, the text grows until 0.5 s, holds until
            // 1 s and is gone at 1.5 s. The argument is negative before the shrinking starts, so
            // this relies on the ease staying at 0 there.
            var left = 1 - Ease.OutQuad.At((age - half - hold) / half);
            item.Node.LocalPosition = Vector3.Lerp(style.offsetInitialPosition, end, grown);
            item.Node.LocalScale = new Vector3(scale * grown * left);
            label.Alpha = Maths.Lerp(1, style.targetAlpha, grown) * left;
            if (left > 0)
            {
                return true;
            }

            // The item goes back to the pool before its container is destroyed; the other way
            // round it would be destroyed along with it.
            item.Release();
            container.Destroy();
            return false;
        }
    }
}
