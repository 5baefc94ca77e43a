/*
 * Kills lead to DropFrom, which takes a burst from the pool, places it and has its shadows
 * tracked. A clean section leads to Collect, which sends the waiting bursts to the hero and
 * forgets them; each then disposes its own handle after its flight. Dispose instead ends
 * everything at once, for the main menu or a new level. Resolve has to run before any of this, as
 * it supplies the filter, the factory and the shadows.
 */
using Combat;
using Services;
using Tolmar.Common;
using UI;

/// <summary>Drops a burst of coins at each kill, and sends them all to the hero when the section is clean.</summary>
public sealed class CoinFXManager : Component, IDisposable
{
    public Node? TestPlayer;
    public Node? TestEnemy;

    private static readonly Vector3 s_posOffset = new(0, 0.3f, 0);

    private readonly List<CoinFX> m_fxes = [];
    private readonly List<IDisposable> m_disposable = [];
    private Subscription[] subscriptions = [];
    private CoinsShadows m_shadowsModule = null!;
    private CoinFXFactory m_factory = null!;
    private Func<EnemyActor, bool> m_canUseThisEvent = null!;
    private Node? m_lastCollectTarget;

    public void Resolve(ResourcesProvider resources, Func<EnemyActor, bool> canUseEnemy)
    {
        m_canUseThisEvent = canUseEnemy;
        m_factory = new CoinFXFactory(resources.CoinsDropFXOriginal);
        m_shadowsModule = resources.coinsShadows.Instantiate(Node).Require<CoinsShadows>();
        m_shadowsModule.Enabled = false;
        subscriptions = [Runtime.EventService.Meta.MainMenuAwake.Subscribe(() => m_shadowsModule.Enabled = false)];
    }

    public void DropFrom(Node source, bool isBoss, VisualData visual)
    {
        // A negative count means no coins, while zero leaves the usual count to CoinFX.Play.
        if (!ABProviderModule.GetCoinsFXEnabled() || visual.overrideCoinsCount < 0 || visual.noCoins)
        {
            return;
        }

        m_shadowsModule.Enabled = true;
        var (burst, release) = m_factory.Create();
        m_shadowsModule.Add(burst);
        // One handle does both, so a burst that is back in the pool no longer has shadows drawn
        // for it.
        var handle = new Unsubcriber(() =>
        {
            release.Dispose();
            m_shadowsModule.Remove(burst);
        });
        m_disposable.Add(handle);
        burst.SetDispose(handle);
        burst.CurrentParticleSystem.Floor = Node;
        m_fxes.Add(burst);
        // Placed before Play, which publishes CoinsDrop with this node.
        burst.Node.Position = source.Position + s_posOffset;
        burst.Play(isBoss, visual);
    }

    public void Collect(Node target)
    {
        m_lastCollectTarget = target;
        m_fxes.ForEach(burst => burst.Collect(target));
        // A burst is sent once; the next collection concerns those dropped after this one.
        m_fxes.Clear();
    }

    /// <summary>Sends the coins dropped since the last collection after the others.</summary>
    public void Reset()
    {
        if (m_lastCollectTarget is { IsDestroyed: false } target)
        {
            Collect(target);
        }
    }

    public void Dispose()
    {
        m_disposable.ForEach(handle => handle.Dispose());
        m_disposable.Clear();
        m_fxes.Clear();
        m_shadowsModule.Dispose();
    }

    public void Test()
    {
        if (TestEnemy is not null && TestPlayer is not null)
        {
            DropFrom(TestEnemy, isBoss: false, new VisualData());
            Collect(TestPlayer);
        }
    }

    protected override void OnStart()
    {
        var events = Runtime.EventService;
        // Keeps the subscription made in Resolve. Resolve assigns the array anew, so it must come
        // first, or OnDestroy would miss the ones added here.
        subscriptions =
        [
            .. subscriptions,
            events.Battle.EnemyDie.Subscribe(OnEnemyDie),
            events.Battle.SectionClean.Subscribe(_ => CollectToHero()),
            events.Battle.SectionChanged.Subscribe(_ => Reset()),
            events.Meta.MainMenuAwake.Subscribe(Dispose),
            events.Battle.LevelLoaded.Subscribe(OnLevelLoaded),
        ];
    }

    protected override void OnDestroy() => Array.ForEach(subscriptions, subscription => subscription.Dispose());

    private void OnEnemyDie(EnemyActor enemy)
    {
        if (m_canUseThisEvent(enemy))
        {
            DropFrom(enemy.Node, enemy.IsBoss, enemy.VisualData);
        }
    }

    private void CollectToHero()
    {
        // Without a living hero the bursts stay in the list and wait for a later collection.
        if (Runtime.InBattleNow && Runtime.OnBattle.LevelController?.Player() is { IsDestroyed: false } hero)
        {
            Collect(hero.Node);
        }
    }

    private void OnLevelLoaded()
    {
        Dispose();
        m_shadowsModule.Enabled = true;
    }
}
