/*
 * Turns battle events into ability sounds. The constructor indexes the sound records by ability
 * name and subscribes to the battle channels; each handler then finds the record for the ability
 * and plays the matching event. An ability without a record stays silent, even on pickup. Nodes
 * that carry sounds started through PlayUntilExit are remembered in a set, and leaving the battle
 * stops everything on them.
 */
using AbilitySystemNextGen;
using Combat;
using Player;
using Services;
using Tolmar.Common;

namespace Environment.Sounds;

/// <summary>The sounds of abilities and their projectiles, by ability id.</summary>
public class AbilitySoundsManager : SoundsManagerModule
{
    private readonly SoundRecords<AbilitySoundConfig> abilityConfig;
    private readonly GameplaySoundConfig gameplay;
    /// <summary>
    /// Each node is kept once, however many sounds it has started, until the battle is left.
    /// </summary>
    private readonly HashSet<Node> emitSoundContainers = [];

    public AbilitySoundsManager(SoundsManager manager, SoundConfig soundConfig, EventService eventService) : base(manager)
    {
        abilityConfig = new(soundConfig.abilitiesSoundConfig, record => record.name, soundConfig.describeAbility);
        gameplay = soundConfig.gameplaySoundConfig;

        var battle = eventService.Battle;
        battle.BulletCollision.Subscribe(OnCollision);
        battle.BulletEmission.Subscribe(bullet => PlayUntilExit(Find(bullet.abilityName)?.emitSound, bullet.host));
        // The host is not remembered here; OnFinished ends the round sound when the ability is
        // over.
        battle.BulletRoundEmission.Subscribe(bullet => PlaySoundByEvent(Find(bullet.abilityName)?.emitRoundSound, bullet.host));
        battle.AbilityPickedUp.Subscribe(OnPickedUp);
        battle.AbilityExecuted.Subscribe(run => PlayUntilExit(Find(run.name)?.execSound, run.source));
        battle.AbilityEnchantmentApplyPlayer.Subscribe(enchantment => SetDebuff(enchantment.domain));
        battle.AbilityEnchantmentCancelPlayer.Subscribe(_ => SetDebuff(AbilityDomain.Default));
        battle.AbilityFinished.Subscribe(OnFinished);
        battle.EnemyAttackStart.Subscribe(attack => PlayUntilExit(Find(attack.abilityId)?.animationStart, attack.source));
        battle.ShieldCollision.Subscribe(name => PlaySoundByEvent(Find(name)?.enchantmentCollisionSound));
        battle.EnemyHit.Subscribe(OnDamage);
        battle.PlayerHit.Subscribe(OnDamage);
        battle.BeforeExitToMain.Subscribe(StopEverything);
    }

    private AbilitySoundConfig? Find(string? abilityId) => abilityConfig.Find(abilityId);

    /// <summary>
    /// Plays the sound and remembers its node for StopEverything. A null source is passed on to the
    /// player but cannot be remembered.
    /// </summary>
    private void PlayUntilExit(AudioEventRef? sound, Node? source)
    {
        PlaySoundByEvent(sound, source);
        if (source != null)
        {
            emitSoundContainers.Add(source);
        }
    }

    private void StopEverything()
    {
        foreach (var source in emitSoundContainers)
        {
            AudioSystem.StopAll(source);
        }

        // Empties the set so that the next battle does not start with nodes of this one.
        emitSoundContainers.Clear();
    }

    private void OnCollision(BulletEventData bullet)
    {
        if (Find(bullet.abilityName) is not { } record)
        {
            return;
        }

        if (bullet.host != null)
        {
            // Set before the collision sound is played below, so that the sound starts with the
            // current bounce count.
            gameplay.impactCountRTPC.SetValue(bullet.host, bullet.bouncedTimes);
        }

        Terminate(record, record.emitSound, bullet.host);
        PlaySoundByEvent(record.collisionSound, bullet.host);
        // The pattern also rejects a missing target. The fatality sound plays on the victim's
        // node, not on the bullet's host.
        if (bullet.target is { IsDead: true } victim)
        {
            PlaySoundByEvent(record.fatalitySound, victim.Self);
        }
    }

    private void OnFinished(AbilityEventData run)
    {
        if (Find(run.name) is { } record)
        {
            Terminate(record, record.emitRoundSound, run.source);
        }
    }

    /// <summary>
    /// Ends a running sound in one of two ways: a valid termination event is played in its place,
    /// and the code then does not stop the running sound itself; otherwise the running sound is
    /// stopped directly.
    /// </summary>
    private void Terminate(AbilitySoundConfig record, AudioEventRef? running, Node? source)
    {
        if (SoundsManager.IsValidEvent(record.terminationSound))
        {
            PlaySoundByEvent(record.terminationSound, source);
        }
        else
        {
            StopSoundByEvent(running, source);
        }
    }

    private void OnPickedUp(AbilityPickedUpEventData pickup)
    {
        if (Find(pickup.Ability.id) is not { } record)
        {
            return;
        }

        // An ability's own pickup sound comes first and ignores both disablePickupSound and
        // automatic pickup. Those two only hold back the default sound.
        if (SoundsManager.IsValidEvent(record.pickupSound))
        {
            PlaySoundByEvent(record.pickupSound);
        }
        else if (!record.disablePickupSound && !pickup.Ability.IsAutoPickUp())
        {
            PlaySoundByEvent(gameplay.defaultPickupSound);
        }
    }

    /// <summary>
    /// Serves hits on enemies and on the hero alike, and plays on the node that was hit. No
    /// cooldown applies here, unlike the hit sounds in EnemySoundsManager.
    /// </summary>
    private void OnDamage(HitData hit) => PlaySoundByEvent(Find(hit.AbilityId)?.causeDamageSound, hit.To.Self);

    /// <summary>
    /// There is a single switch, so the latest event wins: Poison followed by Fire leaves Burning.
    /// Domains without a case, such as the Default sent on cancel, give NoDebuff.
    /// </summary>
    private void SetDebuff(AbilityDomain domain) => Manager.SetSwitch(SoundNames.Debuff, domain switch
    {
        AbilityDomain.Poison => SoundNames.Poisoned,
        AbilityDomain.Fire => SoundNames.Burning,
        AbilityDomain.Ice => SoundNames.Chilled,
        _ => SoundNames.NoDebuff,
    });
}
