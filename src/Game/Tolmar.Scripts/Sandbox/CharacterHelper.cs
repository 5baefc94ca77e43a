using Tolmar.Battle;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

/// <summary>
/// Dresses a hero in its sandbox, turns it and plays animation triggers on it. The pickers offer what the battle configuration holds.
/// </summary>
public sealed class CharacterHelper : Component
{
    public string character = "";
    public string weapon = "";
    public string helmet = "";
    public string cloaks = "";
    public string animationName = "";
    public Node model = null!;

    public static IReadOnlyList<string> CharactersList => [.. Config.characters.Select(hero => hero.Name)];

    public static IReadOnlyList<string> WeaponsList => ItemsOf(EquipmentType.Weapon);

    public static IReadOnlyList<string> HelmetsList => ItemsOf(EquipmentType.Hat);

    public static IReadOnlyList<string> CloaksList => ItemsOf(EquipmentType.Cloak);

    /// <summary>The triggers that the model's animators answer to.</summary>
    public IReadOnlyList<string> AnimationsList =>
    [
        .. model.GetAllInChildren<Animator>()
            .SelectMany(animator => animator.Graph?.Layers ?? [])
            .SelectMany(layer => layer.FromAnyState.Concat(layer.States.SelectMany(state => state.Transitions)))
            .Select(transition => transition.Trigger)
            .OfType<string>()
            .Distinct()
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The menu template of the chosen hero, or an empty text for a name that no hero has.</summary>
    public string PathToModel => Hero?.prefUI.Name ?? "";

    private static BattleConfig Config => Runtime.ConstantGameSettings.battleConfig;

    private CharacterMetaInfo? Hero => Array.Find(Config.characters, hero => hero.Name == character);

    /// <summary>
    /// Searches level by level, from the parent itself, for a node whose name ends with the name or with one of its variants, in any letter case.
    /// </summary>
    public static Node? FindChild(Node parent, string needName, params string[] variants)
    {
        var pending = new Queue<Node>([parent]);
        while (pending.TryDequeue(out var node))
        {
            if (variants.Prepend(needName).Any(name => node.Name.EndsWith(name, StringComparison.OrdinalIgnoreCase)))
            {
                return node;
            }

            foreach (var child in node.Children)
            {
                pending.Enqueue(child);
            }
        }

        return null;
    }

    public static void ClearChild(Node parent, IReadOnlyCollection<string>? names = null) => SandboxEnv.ClearChild(parent, names);

    public static void Kill(Node node) => SandboxEnv.Kill(node);

    public static Node Create(Node template) => SandboxEnv.Create(template);

    public void PlayAnimation() => model.GetAllInChildren<Animator>().ForEach(animator => animator.SetTrigger(animationName));

    /// <summary>What the animation picker calls: the chosen trigger plays at once.</summary>
    public void AddAnimation() => PlayAnimation();

    public void CharacterChanged() => Dress();

    public void WeaponChanged() => Dress();

    public void HelmetChanged() => Dress();

    public void CloaksChanged() => Dress();

    public void R0() => Turn(0);

    public void R90() => Turn(90);

    public void R180() => Turn(180);

    public void R270() => Turn(270);

    private static IReadOnlyList<string> ItemsOf(EquipmentType type) =>
        [.. Config.equipments.Where(item => item.equipmentType == type && !item.isInternal).Select(item => item.Name)];

    private static EquipmentMetaInfo? Item(string name, EquipmentType type) =>
        Array.Find(Config.equipments, item => item.equipmentType == type && item.Name == name);

    /// <summary>Builds the chosen hero anew in the chosen gear; without a chosen weapon it holds its own.</summary>
    private void Dress()
    {
        if (Hero is not { } hero)
        {
            return;
        }

        ClearChild(model);
        var worn = new[] { Item(helmet, EquipmentType.Hat), Item(cloaks, EquipmentType.Cloak) }.OfType<EquipmentMetaInfo>();
        Runtime.BattleModule.InstantiateUI(hero, [Item(weapon, EquipmentType.Weapon) ?? hero.defaultWeapon, .. worn], model);
    }

    private void Turn(float degrees) => Node.EulerAngles = new Vector3(0, degrees, 0);
}
