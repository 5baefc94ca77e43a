using Services;

namespace Tests.Campaign;

/// <summary>
/// Plays the campaign as a person would: reacts late, makes mistakes, picks abilities, and between battles collects and spends the
/// loot. It buys nothing in the shop, watches no ad and spends no gem.
/// </summary>
public sealed class CampaignPlayer
{
    public const int Worlds = 7;

    private readonly Play game;
    private readonly HubVisit hub;

    public CampaignPlayer(Play game, int seed)
    {
        var dice = new Random(seed);
        this.game = game;
        hub = new HubVisit(game, isLoyal: seed % 2 == 1);
        game.Platform.Ads.Displayed += () => Log.Error("The campaign player was shown an ad");
        game.Mistakes = new Mistakes(dice);
        game.ChooseCard = new AbilityTaste(game, dice).Choose;
    }

    /// <summary>From a new player's first battle until <paramref name="lastWorld"/> is won or one is lost too often.</summary>
    public IEnumerable<Attempt> PlayCampaign(int lastWorld = Worlds, int patience = 20)
    {
        for (var losses = 0; ; hub.PrepareAndPlay())
        {
            var attempt = Fight();
            yield return attempt;
            losses = attempt.Won ? 0 : losses + 1;
            if ((attempt.Won && attempt.World == lastWorld) || losses == patience)
            {
                yield break;
            }
        }
    }

    /// <summary>Fights the level that is starting to its end, and takes the loot to the hub.</summary>
    public Attempt Fight()
    {
        game.WaitForBattle();
        var (start, stats, events) = (Time.RealElapsed, game.Hero.Stats.DefaultStats, Runtime.EventService.Battle);
        var (world, roomStart) = (Runtime.LevelSettingsProvider.Current.CurrentLevelIndex + 1, 0f);
        var (abilities, hurt) = (new List<string>(), new Dictionary<string, float>());
        List<IDisposable> watching =
        [
            events.SectionChanged.Subscribe(_ => roomStart = Time.Elapsed),
            events.AbilityPickedUp.Subscribe(picked => abilities.Add(picked.Ability.id)),
            events.PlayerHit.Subscribe(hit => hurt[hit.AbilityId ?? "hazard"] =
                hurt.GetValueOrDefault(hit.AbilityId ?? "hazard") + (float)(hit.Value?.TotalDamage ?? 0) / stats.health),
        ];

        var won = game.PlayLevel() || (TakeFreeRevive() && game.PlayLevel());
        watching.DisposeAll();
        var attempt = new Attempt(
            world,
            won,
            game.Arena.CurrentSectionIndex + 1,
            (Time.RealElapsed - start) / 60,
            game.Arena.CurrentSectionIndex == game.Arena.LastSectionIndex ? Time.Elapsed - roomStart : 0,
            Runtime.BattleModule.CharacterById().Level,
            stats.health,
            stats.dps + stats.dpsFire + stats.dpsIce + stats.dpsNature,
            abilities,
            hurt);

        // An offer to revive runs out by itself.
        game.Tap("Collect", limit: 30);
        game.WaitUntil(() => game.SceneName == "Main" && !LoadingListener.Instance.IsLoadingNow, what: "the hub");
        return attempt;
    }

    private bool TakeFreeRevive()
    {
        if (game.State.miscData.firstReviveDone)
        {
            return false;
        }

        game.Tap("Free revive");
        game.TakeOfferedAbility();
        return true;
    }
}
