using AbilitySystemNextGen;
using AI;
using Engine.Behaviours;
using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;
using UI;

namespace Player;

/// <summary>The hero as a fighter. It ties the hero's attack, movement and animation to its battle character.</summary>
public sealed class Player : Combatant, ICharacterSupport
{
    public PlayerAttack PlayerAttack => field ??= Node.Require<PlayerAttack>();

    public PlayerMovement PlayerMovement => field ??= Node.Require<PlayerMovement>();

    public PlayerAnimation PlayerAnimation => field ??= Node.Require<PlayerAnimation>();

    public BattleCharacter Character { get; private set; } = null!;

    public int Level { get; private set; }

    public override IEntityWithStats Stats => Character;

    /// <summary>Whether the hero may walk. It still attacks while it may not.</summary>
    public override bool Enabled { get => PlayerMovement.allowMove; set => PlayerMovement.allowMove = value; }

    public override bool CanAim() => !isDie;

    public void Setup(BattleCharacter character)
    {
        Character = character;
        Level = character.Level;
        BaseName = character.MetaId;
        PlayerAnimation.attackClipName = character.AttackClipName;
        PlayerAttack.OnSyncSettings(character);
        PlayerMovement.OnSyncSettings(character);

        var health = new ReadonlyFloatVariable(() => character.CurrentStats.health, () => character.DefaultStats.health, owner: this);
        Node.GetInChildren<StatsBarIndicator>(includeInactive: true)?.ReassignFloatVariable(health);
        Node.GetInChildren<FloatVariableText>(includeInactive: true)?.runtimeValue = health;

        var weapon = character.Equipments.First(item => item.Type == EquipmentType.Weapon);
        PlayerAttack.delayBeforeFire = WindUpShare(weapon.Meta.weaponType);
    }

    /// <summary>The share of a weapon's attack animation that passes before the shot.</summary>
    public static float WindUpShare(WeaponType weapon) => weapon switch
    {
        WeaponType.Staff => 0.42f,
        WeaponType.Bow or WeaponType.Crossbow or WeaponType.Sphere or WeaponType.Boomerang or WeaponType.Dagger => 0.2f,
        _ => throw new NotSupportedException($"Unknown weapon type {weapon}"),
    };

    /// <summary>Lets the hero walk and attack under its bars, or takes all of that away.</summary>
    internal void SetInControl(bool inControl)
    {
        PlayerMovement.allowMove = inControl;
        PlayerAttack.allowAttack = inControl;
        Node.GetInChildren<HealthBarComponent>(includeInactive: true)?.Node.Active = inControl;
        Node.GetInChildren<FloatVariableText>(includeInactive: true)?.Node.Active = inControl;
        Node.GetInChildren<EnchantmentBar>(includeInactive: true)?.Node.Active = inControl;
    }

    protected override void OnCreate()
    {
        OnHit += (_, _, _) => ForEachTree(static (_, variables) => variables.Set(TreeVariables.Hit, true));
        PlayerAttack.onAttack += _ => ForEachTree(static (_, variables) => variables.Set(TreeVariables.Attack, true));
    }

    protected override void OnFrame() => ForEachTree(static (hero, variables) => hero.Refresh(variables));

    private void ForEachTree(Action<Player, Blackboard> write)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is BehaviourTree tree)
            {
                write(this, tree.Variables);
            }
        }
    }

    private void Refresh(Blackboard variables)
    {
        variables.Set(TreeVariables.AttackCooldown, 1f);
        variables.Set(TreeVariables.Hit, false);
        variables.Set(TreeVariables.Attack, false);
        if (!variables.Get<Node>(TreeVariables.Animator).IsAlive())
        {
            variables.Set(TreeVariables.Animator, Node.GetInChildren<Animator>(includeInactive: true)?.Node);
        }

        variables.Set(TreeVariables.Target, PlayerAttack.toAttack.target?.Node);
    }
}
