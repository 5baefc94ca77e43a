/*
 * Shows a placed drop in stages: a reveal, an optional bounce and a flight to the hero. The owner
 * fills in the icon fields and then calls Setup, which copies them to the particles and the sprite
 * and starts a coroutine that shows the icon half a second later. SetupEmission starts the
 * inherited throw, and StartPickup replaces it with a tween. HasAnyVisual, which depends on
 * iconTexture alone, decides whether the shine and the throw happen.
 */
using System.Collections;
using AbilitySystemNextGen;
using Player;

namespace Level;

/// <summary>The look of a hand-placed drop: its icon appears, it bounces, and it flies to the hero when taken.</summary>
public sealed class AbilityDropAnimation : ThrownPickup, IAbilityDropAnimation
{
    private const float s_pickupDuration = 0.3f;

    /// <summary>Lets the icon appear even when the drop is switched off meanwhile.</summary>
    public bool useGlobalContext = true;

    public Texture? iconTexture;
    public Sprite? iconSprite;
    public float iconScale = 1;
    public Color backgroundColor = Color.White;
    public float s_targetHeight = 0.256f;
    public Particles iconChangeIn = null!;
    public Particles[] backgroundChangeIn = [];
    public SpriteView spawnedAbilitySprite = null!;
    public Node? pickupableShine;
    public Node? notPickupableShine;

    /// <summary>
    /// Holds the execution of an immediate command until the node is next enabled. OnEnable clears
    /// it before the call, so it runs once for each Setup that stored it.
    /// </summary>
    private Action? scheduledOnEnable;

    public bool IsAnimationComplete { get; private set; }

    public bool HasAnyVisual => iconTexture is not null;

    private static Node Hero => Runtime.OnBattle.LevelController.Player().Node;

    public void Setup(Ability ability)
    {
        if (ability is AbilityNextGen { type: AbilityType.CustomCommand, abilityCustomCommandModule.immediatelyExecute: true } command)
        {
            scheduledOnEnable = () =>
            {
                var context = new AbilityContext(command).WithAbilitySpawnPosition(Node.Position);
                command.Execute(context, Runtime.AbilityEnvironment, Hero.Require<IAbilityOwner>());
                Node.Destroy();
            };
        }

        Setup(PlayerAttack.CanPickupInSlot(ability) ? ShineType.pickupable : ShineType.notPickupable);
    }

    public void Setup(ShineType shine)
    {
        IsAnimationComplete = false;
        pickupableShine?.Active = HasAnyVisual && shine == ShineType.pickupable;
        notPickupableShine?.Active = HasAnyVisual && shine == ShineType.notPickupable;
        iconChangeIn.OwnMaterial().MainTexture = iconTexture;
        // Multiplies the present scale rather than setting it, so an iconScale of 1 keeps the size
        // however often Setup runs.
        iconChangeIn.Node.LocalScale *= iconScale;
        spawnedAbilitySprite.Sprite = iconSprite;
        SizeIcon();
        iconChangeIn.Play();
        spawnedAbilitySprite.Enabled = false;
        _ = useGlobalContext ? Runtime.Context.StartCoroutine(Reveal()) : StartRoutine(Reveal());
        if (!HasAnyVisual)
        {
            iconChangeIn.Node.Active = spawnedAbilitySprite.Node.Active = false;
        }
    }

    public void SetupEmission()
    {
        if (HasAnyVisual)
        {
            Throw();
        }
    }

    public void StartPickup(Action onEnd, Action onVisualEnd)
    {
        // Stops the bounce in OnLateFrame, which would otherwise move the node against the tween.
        useGravity = false;
        var (start, hero) = (Node.Position, Hero);
        // The hero's position is read at each step, so the drop follows a moving hero. onVisualEnd
        // runs after 0.05 seconds, still in flight, and onEnd when the whole sequence is done.
        Tween.Sequence()
            .Append(Tween.Value(0, 1, s_pickupDuration, progress => Node.Position = Vector3.Lerp(start, hero.Position, progress)))
            .Join(Node.TweenScale(0.3f, s_pickupDuration))
            .Join(spawnedAbilitySprite.TweenAlpha(0, s_pickupDuration))
            .InsertCallback(0.05f, onVisualEnd)
            .SetTarget(Node)
            .OnGameTime()
            .OnComplete(onEnd);
    }

    protected override void OnEnable()
    {
        (var scheduled, scheduledOnEnable) = (scheduledOnEnable, null);
        scheduled?.Invoke();
    }

    protected override void OnFrame() => SizeIcon();

    private void SizeIcon()
    {
        var icon = spawnedAbilitySprite.Node;
        // Cancels the parent's scale so that the icon is s_targetHeight tall in the world: a
        // sprite 1.28 high under a parent scaled by 2 gets 0.256 / 2.56 = 0.1. A zero height gives
        // no finite result, and 1 is used instead.
        var scale = s_targetHeight / (spawnedAbilitySprite.Size.Y * (icon.Parent?.WorldScale.Y ?? 1));
        icon.LocalScale = new Vector3(float.IsFinite(scale) ? scale : 1);
    }

    private IEnumerator Reveal()
    {
        yield return Wait.Seconds(0.5f);
        // On the global context the coroutine can outlive this node, so the sprite may be gone
        // after the wait.
        spawnedAbilitySprite.OrNull()?.Enabled = true;
        IsAnimationComplete = true;
    }
}
