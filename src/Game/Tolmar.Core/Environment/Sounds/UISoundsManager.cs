/*
 * Gives screens a method for each interface cue, so that they need not know the config. Most
 * methods pass one config entry to the base class without a source, and SoundsManager posts it on
 * its host, or drops it when the entry is null or no host is assigned. Looping sounds come as a
 * start and a stop entry, and the stop is itself an event to post, so whoever starts a loop has to
 * call its partner. Methods that take a reward or gear type choose the entry by a switch, several
 * of them through CoinOrGem.
 */
using Level;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Utils;

namespace Environment.Sounds;

/// <summary>The sounds that screens ask for, all played on the host.</summary>
public class UISoundsManager(SoundsManager manager, SoundConfig soundConfig) : SoundsManagerModule(manager)
{
    private readonly UISoundConfig uiConfig = soundConfig.uiSoundConfig;

    /// <summary>
    /// Hands out the entry itself rather than playing it, and it may be null.
    /// </summary>
    public AudioEventRef? DefaultButtonClickEvent => uiConfig.defaultTap;
    public AudioEventRef? DefaultPopupOpenSound => uiConfig.defaultPopupOpen;

    public void PlayDefaultBtnClick() => PlaySoundByEvent(uiConfig.defaultTap);
    public void PlayCollectButtonClick() => PlaySoundByEvent(uiConfig.collectButtonTap);
    public void PlayUIElementAppear() => PlaySoundByEvent(uiConfig.buttonAppears);
    public void PlayScrollSelect() => PlaySoundByEvent(uiConfig.scroll);
    public void PlayJingleVictory() => PlaySoundByEvent(uiConfig.jingleVictory);
    public void PlayJingleDefeat() => PlaySoundByEvent(uiConfig.jingleDefeat);
    public void PlayTicking() => PlaySoundByEvent(uiConfig.tickingLoop);
    /// <summary>
    /// Posts a separate stop event instead of calling StopSoundByEvent, so the loop ends only if
    /// the config names that event.
    /// </summary>
    public void StopTicking() => PlaySoundByEvent(uiConfig.tickingLoopStop);
    public void PlayTimerChange() => PlaySoundByEvent(uiConfig.countDown);
    public void PlayGearUpgrade() => PlaySoundByEvent(uiConfig.itemUpgrade);
    public void PlayGearEquip() => PlaySoundByEvent(uiConfig.chainMail);
    /// <summary>
    /// Shares its entry with PlayGearEquip, so changing chainMail in the config changes both, and
    /// also the fallback of PlayGearSelect.
    /// </summary>
    public void PlayGearScreen() => PlaySoundByEvent(uiConfig.chainMail);
    public void PlayNewGearOpen() => PlaySoundByEvent(uiConfig.newItem);
    public void PlayEpicGearReward() => PlaySoundByEvent(uiConfig.epicGearReward);
    public void PlayInventoryNewItem() => PlaySoundByEvent(uiConfig.inventoryNewItem);
    public void PlayInventoryChainMail() => PlaySoundByEvent(uiConfig.inventoryChainMail);
    public void PlayHeroUpgradeBtnClick() => PlaySoundByEvent(uiConfig.upgrateButtonTap);
    public void PlayHeroUpgradeAttack() => PlaySoundByEvent(uiConfig.attackUpgrade);
    public void PlayHeroUpgradeDefence() => PlaySoundByEvent(uiConfig.levelUpgrade);
    public void PlayHeroUpgradeHP() => PlaySoundByEvent(uiConfig.healthUpgrade);
    public void PlayNewAbility() => PlaySoundByEvent(uiConfig.newAbility);
    public void PlayAbilityChoiceSpin() => PlaySoundByEvent(uiConfig.abilitySpin);
    public void PlayAbilityChoiceClick() => PlaySoundByEvent(uiConfig.abilityClick);
    public void PlayRouletteSpawn() => PlaySoundByEvent(uiConfig.rouletteSpawn);
    public void PlayRouletteWindowOpen() => PlaySoundByEvent(uiConfig.rouletteAppear);
    public void PlayRouletteSpin() => PlaySoundByEvent(uiConfig.rouletteSpin);
    public void PlayRouletteSpinNext() => PlaySoundByEvent(uiConfig.rouletteSpinNext);
    public void PlayRouletteDisappear() => PlaySoundByEvent(uiConfig.rouletteDisappear);
    public void PlayWorldSwipe() => PlaySoundByEvent(uiConfig.worldSwipe);
    public void PlaySelectWorld() => PlaySoundByEvent(uiConfig.worldSelect);
    /// <summary>
    /// Plays the stop event of the menu music; PlayMenuWorldSound relies on it to end the previous
    /// world's music.
    /// </summary>
    public void StopMenuWorldSound() => PlaySoundByEvent(uiConfig.menuMusicStop);
    public void PlayCongratulationChestWindow() => PlaySoundByEvent(uiConfig.configurationChestWindow);
    public void PlayChestRewardsLoop() => PlaySoundByEvent(uiConfig.chestRewardsLoop);
    public void PlayChestRewardsStop() => PlaySoundByEvent(uiConfig.chestRewardsStop);
    public void PlayChestJumpModal() => PlaySoundByEvent(uiConfig.chestJumpModal);
    public void PlayChestJump() => PlaySoundByEvent(uiConfig.chestJump);
    /// <summary>
    /// Uses the same entry as PlayChestJump; the separate name lets the map screen change its sound
    /// without touching the other callers.
    /// </summary>
    public void PlayChestJumpMap() => PlaySoundByEvent(uiConfig.chestJump);
    public void PlayChestTokenHeroAppears() => PlaySoundByEvent(uiConfig.tokenHeroAppears);
    public void PlayCardAppears() => PlaySoundByEvent(uiConfig.cardAppears);
    public void PlayChestToken() => PlaySoundByEvent(uiConfig.chestToken);
    /// <summary>
    /// Uses the same entry as PlayChestToken.
    /// </summary>
    public void PlayPowerTokensScreen() => PlaySoundByEvent(uiConfig.chestToken);
    public void PlayChestTokenToProgressBar() => PlaySoundByEvent(uiConfig.chestTokenToProgressBar);
    public void PlayUICard() => PlaySoundByEvent(uiConfig.uiCard);
    public void PlaySpecialOfferCard() => PlaySoundByEvent(uiConfig.specialOfferCard);
    public void PlaySpecialOfferBuy() => PlaySoundByEvent(uiConfig.specialOfferBuy);
    public void PlayCoinsCollect() => PlaySoundByEvent(uiConfig.coinCollect);
    public void PlayKeysCollect() => PlaySoundByEvent(uiConfig.keyCollect);
    public void PlayChestOpen() => PlaySoundByEvent(uiConfig.chestOpen);
    public void PlayChestWoodOpen() => PlaySoundByEvent(uiConfig.chestWoodOpen);
    public void PlayChestSilverAOpen() => PlaySoundByEvent(uiConfig.chestSilverAOpen);
    public void PlayChestSilverBOpen() => PlaySoundByEvent(uiConfig.chestSilverBOpen);
    public void PlayChestGoldOpen() => PlaySoundByEvent(uiConfig.chestGoldOpen);
    public void PlayChestEpicOpen() => PlaySoundByEvent(uiConfig.chestEpicOpen);
    public void PlayChestDrop() => PlaySoundByEvent(uiConfig.chestDrop);
    public void PlayChestWoodDrop() => PlaySoundByEvent(uiConfig.chestWoodDrop);
    public void PlayChestSilverADrop() => PlaySoundByEvent(uiConfig.chestSilverADrop);
    public void PlayChestSilverBDrop() => PlaySoundByEvent(uiConfig.chestSilverBDrop);
    public void PlayChestGoldDrop() => PlaySoundByEvent(uiConfig.chestGoldDrop);
    public void PlayChestEpicDrop() => PlaySoundByEvent(uiConfig.chestEpicDrop);

    /// <summary>
    /// Sets a state directly on AudioSystem, so unlike the play methods it does not depend on a
    /// host. The state is not counted: one ExitPause switches it off, however many EnterPause calls
    /// came before.
    /// </summary>
    public void EnterPause() => AudioSystem.SetState(SoundNames.Overlay, SoundNames.OverlayOn);

    public void ExitPause() => AudioSystem.SetState(SoundNames.Overlay, SoundNames.OverlayOff);

    /// <summary>
    /// Both directions of the toggle have a sound, so call it after the new mode is known.
    /// </summary>
    public void PlayHardModeEnabledToggle(bool isHard) => PlaySoundByEvent(isHard ? uiConfig.hardModeEnable : uiConfig.normalModeEnable);

    public void PlayMenuWorldSound(WorldType world)
    {
        // The order matters: the old music is stopped, then the world switch is set, and only then
        // does the music start, so that it begins with the new world's value. SetGlobalWorld
        // ignores an undefined world, in which case the music restarts under the earlier switch
        // value.
        StopMenuWorldSound();
        Manager.SetGlobalWorld(world);
        PlaySoundByEvent(uiConfig.menuMusicStart);
    }

    /// <summary>
    /// The item's class decides. Null and rewards other than coins and keys give a null sound, so
    /// nothing plays.
    /// </summary>
    public void PlayLevelEndResource(IRewardItem? item) => PlaySoundByEvent(item switch
    {
        RewardCoin => uiConfig.levelEndCoins,
        RewardKey => uiConfig.levelEndKeys,
        _ => null,
    });

    /// <summary>
    /// Weapon and ring share one sound and charm has its own; the remaining types, armor among
    /// them, get chainMail, so a new type is covered without a change here.
    /// </summary>
    public void PlayGearSelect(EquipmentType type) => PlaySoundByEvent(type switch
    {
        EquipmentType.Weapon or EquipmentType.Ring => uiConfig.jewelryGear,
        EquipmentType.Charm => uiConfig.socksGear,
        _ => uiConfig.chainMail,
    });

    /// <summary>
    /// Receipts and keys are matched here and the rest goes to CoinOrGem with a fallback. A call
    /// without a type therefore matches neither coin nor gem there and plays rouletteOther.
    /// </summary>
    public void PlayRouletteReward(RewardRecordType? type = null) => PlaySoundByEvent(type switch
    {
        RewardRecordType.Receipt => uiConfig.rouletteReceipts,
        RewardRecordType.Key => uiConfig.rouletteKeys,
        _ => CoinOrGem(type, uiConfig.rouletteCoins, uiConfig.rouletteGems, other: uiConfig.rouletteOther),
    });

    /// <summary>Starts the counter's loop, which stops by itself after a second if nobody stops it earlier.</summary>
    public void PlayResourceIncrementStart(RewardRecordType type)
    {
        // Only coins and gems have a loop; for another type both this and the later stop do
        // nothing.
        PlaySoundByEvent(CoinOrGem(type, uiConfig.coinIncrement, uiConfig.gemIncrement));
        // The timer is not cancelled by an earlier stop, so the stop event is then posted a second
        // time. The delay is requested in unscaled time.
        Scheduler.AfterGameTime(() => PlayResourceIncrementStop(type), 1, unscaled: true);
    }

    /// <summary>
    /// Must get the type that was given to the start, since coins and gems have separate stop
    /// events.
    /// </summary>
    public void PlayResourceIncrementStop(RewardRecordType type) =>
        PlaySoundByEvent(CoinOrGem(type, uiConfig.coinIncrementStop, uiConfig.gemIncrementStop));

    /// <summary>
    /// Keys are picked out first because CoinOrGem would return null for them.
    /// </summary>
    public void PlayResourceStageReward(RewardRecordType type) => PlaySoundByEvent(type == RewardRecordType.Key
        ? uiConfig.keyCollectStageReward
        : CoinOrGem(type, uiConfig.coinCollectStageReward, uiConfig.gemCollectStageReward));

    /// <summary>
    /// Types other than coin and gem are bought without a sound.
    /// </summary>
    public void PlayResourceBuy(RewardRecordType type) => PlaySoundByEvent(CoinOrGem(type, uiConfig.coinCollectBuy, uiConfig.gemCollectBuy));

    /// <summary>
    /// The shared choice between the two currencies. Without a value for other, a type that is
    /// neither, or null, returns null, which the play call drops; a caller that wants a sound in
    /// that case must pass one.
    /// </summary>
    private static AudioEventRef? CoinOrGem(RewardRecordType? type, AudioEventRef? coin, AudioEventRef? gem, AudioEventRef? other = null) =>
        type switch
        {
            RewardRecordType.Coin => coin,
            RewardRecordType.Gem => gem,
            _ => other,
        };
}
