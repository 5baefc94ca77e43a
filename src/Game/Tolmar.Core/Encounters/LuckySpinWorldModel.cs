/*
 * Runs one reusable angel through a cycle of drop, wait, spin and departure. DropFrom builds the
 * landing tween, OnDrop switches the collider on at touchdown, and Settle opens the spin once the
 * whole sequence ends. A touch or a section change then publishes an interruption, whose action
 * hands FlyAway to the lucky-spin module to play after the popup. The shared spinAllowed flag lets
 * each landing start at most one spin.
 */
using Engine.Collision;
using Environment.Arena;
using Tolmar.RewardSystem;
using Tools;

/// <summary>The lucky-spin angel: it drops into the arena, starts a spin when touched or left behind, and flies away.</summary>
public class LuckySpinWorldModel : Component, IContactListener
{
    public Curve flyAwayX = null!;
    public Curve flyAwayY = null!;
    public Curve flyAwayZ = null!;
    public Curve flyInX = null!;
    public Curve flyInY = null!;
    public Curve flyInZ = null!;
    public Node model = null!;
    public Particles dropFX = null!;
    public Collider collider = null!;
    public float dropHeight = 20;
    public float dropDuration = 0.3f;
    public float flyAwayDuration = 0.3f;
    public float outDeformationDuration = 0.3f;
    public float inDeformationDuration = 0.5f;

    private Vector3 lastDropFrom;
    private Tween? springFX;
    private bool spinAllowed;

    /// <summary>The completion is called once: when the angel has settled, or when a section change cuts the landing short.</summary>
    public void DropFrom(Vector3 position, Action onComplete)
    {
        lastDropFrom = position;
        // Only X and Z of the requested position count; the fall starts at dropHeight and ends at
        // Y 0.
        Node.Position = position with { Y = dropHeight };
        Node.Active = true;
        // The two come back at different times: the collider at touchdown, 0.3 s by default, and
        // spinAllowed when the spring ends, at 0.5 s.
        spinAllowed = collider.Enabled = false;
        dropFX.Stop(clear: true);
        springFX = Tween.Sequence()
            .Append(Spring(flyInX, flyInY, flyInZ, inDeformationDuration))
            .Join(Node.TweenY(0, dropDuration).SetEase(Ease.InCirc))
            .InsertCallback(dropDuration, OnDrop)
            .OnComplete(() => Settle(onComplete));
        Runtime.SoundsManager.UI.PlayRouletteSpawn();
    }

    public Task FlyAway()
    {
        Runtime.SoundsManager.UI.PlayRouletteDisappear();
        dropFX.Stop();
        return Tween.Sequence()
            .Append(Spring(flyAwayX, flyAwayY, flyAwayZ, outDeformationDuration))
            .Insert(outDeformationDuration / 2, Node.TweenY(dropHeight, flyAwayDuration).SetEase(Ease.OutCirc))
            .InsertCallback(outDeformationDuration, () => Node.Active = false)
            .AsTask();
    }

    public void PlayBounce() => model.TweenScale(new Vector3(1, 1.1f, 1), 0.1f).SetEase(Ease.InOutBounce);

    public void OnPlayerTriggered()
    {
        if (spinAllowed)
        {
            // Cleared before publishing, because trigger callbacks can repeat while the player
            // stays in contact.
            spinAllowed = collider.Enabled = false;
            Runtime.EventService.Battle.InGameInterruptions.Publish(new InGameEventData(
                "Lucky Spin",
                (Action<RewardData> done) => GameServices.Instance.luckySpinModule.OnLuckySpinCollidePlayer(FlyAway, done).Forget()));
        }
    }

    /// <summary>A development aid: drops again on the last spot.</summary>
    public void TestDrop() => DropFrom(lastDropFrom, () => { });

    void IContactListener.OnTriggerEnter(Collider other) => CheckCollision(other);

    /// <summary>
    /// Catches a player who was already touching the angel before spinAllowed was set.
    /// </summary>
    void IContactListener.OnTriggerStay(Collider other) => CheckCollision(other);

    protected override void OnCreate()
    {
        Runtime.EventService.Meta.MainMenuAwake.Subscribe(Dismiss);
        Runtime.EventService.Battle.SectionChanged.Subscribe(_ => OnLeftBehind());
    }

    private void CheckCollision(Collider other)
    {
        if (other.Node.IsActivePlayer())
        {
            OnPlayerTriggered();
        }
    }

    private void OnLeftBehind()
    {
        // Completing the landing runs Settle, which sets spinAllowed; the call below would
        // otherwise be refused. After a normal landing springFX is null and only the trigger
        // remains.
        springFX?.Complete();
        OnPlayerTriggered();
    }

    private void Dismiss()
    {
        // Killed rather than completed, since completing would settle the angel and open a spin.
        springFX?.Kill();
        springFX = null;
        spinAllowed = Node.Active = false;
    }

    private Tween Spring(Curve x, Curve y, Curve z, float duration) => Tween
        .Value(0, 1, duration, fraction => model.LocalScale = new Vector3(x.Evaluate(fraction), y.Evaluate(fraction), z.Evaluate(fraction)))
        .SetEase(Ease.Linear);

    private void OnDrop()
    {
        dropFX.Play();
        collider.Enabled = true;
    }

    private void Settle(Action onComplete)
    {
        springFX = null;
        PlayBounce();
        spinAllowed = true;
        onComplete();
    }
}
