/*
 * Follows the hero through battle events and keeps three things in step: the voice lines, the
 * global life state and the health parameter, which runs on a percent scale. Loading a level or
 * resurrecting sets the state to alive together with a health value, and death sets it to dead.
 * Voice lines are looked up by the hero's BaseName, and a hero without a record stays silent while
 * state and health still change.
 */
using Combat;
using Services;

namespace Environment.Sounds;

/// <summary>The hero's voice, life state and health parameter.</summary>
public class PlayerSoundsManager : SoundsManagerModule
{
    private const float FullHealth = 100;

    private readonly Dictionary<string, HeroSoundConfig> playerConfig;
    private readonly AudioParameterRef playerHealthRTPC;

    public PlayerSoundsManager(SoundsManager manager, SoundConfig soundConfig, EventService eventService) : base(manager)
    {
        playerConfig = soundConfig.heroesSoundConfig.ToDictionary(record => record.name);
        playerHealthRTPC = soundConfig.gameplaySoundConfig.playerHealthRTPC;

        var battle = eventService.Battle;
        battle.PlayerDie.Subscribe(OnDie);
        battle.LevelLoaded.Subscribe(() => SetAlive(FullHealth));
        battle.PlayerHit.Subscribe(OnHit);
        battle.HealPlayer.Subscribe(heal => playerHealthRTPC.SetGlobalValue(HealthPercent(heal.to)));
        battle.ResurrectPlayer.Subscribe(resurrection => SetAlive(HealthPercent(resurrection.self)));
        battle.EnemyDie.Subscribe(_ => PlaySoundByEvent(Find(Hero)?.celebrate, Hero.Node));
        // Ends what still sounds on the hero's node before the battle is left.
        battle.BeforeExitToMain.Subscribe(() => AudioSystem.StopAll(Hero.Node));
    }

    /// <summary>
    /// Asked of the running battle at each use, so members that read it need a level with a player.
    /// </summary>
    private static PlayerActor Hero => Runtime.OnBattle.LevelController.Player();

    public void PlayHeroChoice() => PlaySoundByEvent(Find(Hero)?.choice);

    /// <summary>
    /// Current health as a share of the default: 150 of 200 gives 150 * 100 / 200 = 75. Multiplying
    /// by the float first keeps the fraction even for whole-number stats.
    /// </summary>
    private static float HealthPercent(Combatant hero) => hero.Stats.CurrentStats.health * FullHealth / hero.Stats.DefaultStats.health;

    private HeroSoundConfig? Find(Combatant hero) => playerConfig.GetValueOrDefault(hero.BaseName);

    private void SetAlive(float healthPercent)
    {
        AudioSystem.SetState(SoundNames.Life, SoundNames.Alive);
        playerHealthRTPC.SetGlobalValue(healthPercent);
    }

    private void OnDie(PlayerActor hero)
    {
        PlaySoundByEvent(Find(hero)?.death, hero.Node);
        AudioSystem.SetState(SoundNames.Life, SoundNames.Dead);
    }

    private void OnHit(HitData hit)
    {
        // The cooldown check must stay last, because passing it records the hit. A dead target or
        // one without a Combatant would otherwise use up the hero's next allowed sound.
        if (!hit.To.IsDead && hit.To.Self.Get<Combatant>() is { } hero && Manager.Gameplay.IsHitAllowedByCooldown(hero.BaseName))
        {
            PlaySoundByEvent(Find(hero)?.hit, hero.Node);
            playerHealthRTPC.SetGlobalValue(HealthPercent(hero));
        }
    }
}
