/*
 * Drives a test room frame by frame. OnStart gives the hero its side and pushes abilities and
 * floor texture into place. OnFrame syncs the abilities again if flagged, aims the hero at Wall
 * and reads Space: the hero attacks directly, while the enemy starts an animation whose
 * OnAttackEvent fires its ability. Hero and enemy are looked up in Container on each use, so after
 * swapping one, NeedChangeAttackAbilities must be called to equip the newcomer.
 */
using AbilitySystemNextGen;
using Combat;
using Enemy;
using Engine.Collision;
using Environment;
using Environment.Arena;
using Level;

/// <summary>
/// A one-room stand-in for a level, in which an attack and an aura are tried out with exchangeable effects. The hero and at most one enemy
/// stand in <see cref="Container"/>, and both attack on Space.
/// </summary>
public sealed class SandboxEnv : LevelController
{
    private static GameObjects? _gameObjects;

    public WorldStyle[] _worldStyles = [];
    public string currentWorldStyleName = "";
    public AbilityNextGen attackAbility = null!;
    public AbilityNextGen auraAbility = null!;
    public bool attackOn = true;
    public bool auraOn;
    public Node? projectileFx;
    public Node? impactFx;
    public Node? auraFx;
    public Node? auraCollisionFx;

    private bool hasChangesOfAttack = true;

    static SandboxEnv() => Statics.OnReset(() => _gameObjects = null);

    /// <summary>
    /// Loaded on first use and kept until Statics resets it; the next read then loads it again.
    /// </summary>
    public static GameObjects GO => _gameObjects ??= GameObjects.Load();

    public static IReadOnlyList<string> EnemyList => [];

    public IReadOnlyList<string> WorldStyleList => [.. _worldStyles.Select(style => style.Name)];

    /// <summary>A sibling of the sandbox, made when it is missing.</summary>
    public Node Container => Node.Parent!.Find(nameof(Container)) ?? Node.Spawn(nameof(Container), Node.Parent);

    public Node Floor => Node.Find(nameof(Floor))!;

    public Node Wall => Node.Find(nameof(Wall))!;

    public WorldStyle? CurrentWorldStyle => Array.Find(_worldStyles, style => style.Name == currentWorldStyleName);

    public override int CurrentSectionIndex => 0;

    public override int LastSectionIndex => 0;

    /// <summary>
    /// The name in currentWorldStyleName must match a style before this is read, as the lookup
    /// gives null otherwise.
    /// </summary>
    public override IWorldStyleData WorldObjects => CurrentWorldStyle!;

    public override MapInfo MapInfo => Node.Get<MapInfo>()!;

    private EnemyActor? Enemy => Container.GetInChildren<EnemyActor>();

    /// <summary>Destroys the children whose lower-case names are listed, or all of them when there is no list.</summary>
    public static void ClearChild(Node parent, IReadOnlyCollection<string>? names = null)
    {
        // ToList takes a snapshot, because destroying a child can change the collection being
        // walked. Names are expected in lower case: "hero" matches a child called "Hero". An empty
        // list destroys nothing, unlike null.
        foreach (var child in parent.Children.Where(child => names?.Contains(child.Name.ToLowerInvariant()) ?? true).ToList())
        {
            Kill(child);
        }
    }

    public static void Kill(Node node) => node.Destroy();

    /// <summary>Linked copies of a template need an editor, which the game does not have.</summary>
    public static Node Create(Node template) => throw new NotSupportedException("Not implemented");

    public void SetupEnemy() => ClearChild(Container);

    public void NeedChangeAttackAbilities() => hasChangesOfAttack = true;

    public void SyncWorldStyle()
    {
        // Without a matching style, a section template or a Floor in it, the floor keeps its
        // texture. In this class OnStart is the one caller, so a later style change needs another
        // call.
        if (CurrentWorldStyle?.sectionTemplate?.Node.Find(nameof(Floor)) is { } model)
        {
            Floor.Require<MeshView>().Material!.SetTexture("_BaseMap", model.Require<MeshView>().Material!.GetTexture("_GridTex"));
        }
    }

    /// <summary>
    /// The result is null while Container holds no hero, which is why the callers in this class use
    /// null-conditional access.
    /// </summary>
    public override PlayerActor Player() => Container.GetInChildren<PlayerActor>()!;

    public override PlayerActor ReplacePlayer(Vector3 position) => throw new NotSupportedException("Not implemented");

    public override EnemyActor[] GetEnemies(BattleSide? side, EnemyFilter filter = EnemyFilter.All) => [];

    public override IReadOnlyDictionary<BattleSide, EnemyActor[]> GetAllLevelEnemies() => new Dictionary<BattleSide, EnemyActor[]>();

    public override Bounds GetActiveSectionBounds() => Floor.Require<BoxCollider>().Bounds;

    public override Bounds GetActiveSectionPlayableBounds() => GetActiveSectionBounds();

    public override IEnumerable<RewardOnLevel> GetAllLevelDrop() => [];

    public override void RegisterDropOnSection(RewardOnLevel drop)
    {
    }

    public override SectionData? GetCurrentSectionData() => null;

    public override SectionData? GetNextSectionData() => null;

    public override IReadOnlyList<SectionData> GetAllSectionData() => [];

    public override bool IsSpawnedEnemy(EnemyActor enemy) => false;

    protected override void OnStart()
    {
        Player()?.PlayerAttack.BattleSide = BattleSide.Player1;
        SyncAbilities();
        SyncWorldStyle();
    }

    protected override void OnFrame()
    {
        SyncAbilities();
        var attack = Player()?.PlayerAttack;
        attack?.toAttack = new Attacker.AimedTarget(Wall.Get<Combatant>(), isTempTarget: false);
        // Permission given on the press is withdrawn on the release, so holding Space keeps the
        // hero's attack allowed.
        if (Input.KeyPressed(InputKey.Space))
        {
            attack?.AllowAttack();
            attack?.StartNewAttack();
            Enemy?.enemyAnimationController?.Attack();
        }
        else if (Input.KeyReleased(InputKey.Space))
        {
            attack?.DenyAttack();
        }
    }

    private void SyncAbilities()
    {
        // The flag starts out true, so the first call does the work; later frames return here
        // until NeedChangeAttackAbilities raises it.
        if (!hasChangesOfAttack)
        {
            return;
        }

        hasChangesOfAttack = false;
        attackAbility.bullet = attackAbility.bullet with { model = projectileFx, collisionFx = impactFx };
        auraAbility.auraCombination = auraAbility.auraCombination with { model = auraFx, collisionFx = auraCollisionFx };
        // OfType drops the null of a switched-off ability: attackOn true and auraOn false give a
        // list of one.
        Player()?.PlayerAttack.abilities = [.. new[] { attackOn ? attackAbility : null, auraOn ? auraAbility : null }.OfType<Ability>()];
        if (Enemy is { } enemy)
        {
            enemy.Attacker.attackAbility = attackAbility;
            var events = enemy.Node.GetInChildren<AnimationEvents>();
            // Removing the handler first keeps repeated syncs from subscribing it twice, which
            // would fire the ability twice per event.
            events?.OnAttackEvent -= OnEnemyAttack;
            events?.OnAttackEvent += OnEnemyAttack;
        }
    }

    private void OnEnemyAttack() => Enemy?.Attacker.ActivateAttackAbility(null);
}
