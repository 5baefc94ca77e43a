using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>Dresses and animates one hero figure, in battle or in a menu.</summary>
internal sealed class HeroRig
{
    private readonly CharacterMetaInfo meta;
    private readonly Animator animator;
    private readonly Dictionary<string, Node> bones = [];

    public HeroRig(Node model, CharacterMetaInfo meta)
    {
        this.meta = meta;
        animator = model.GetInChildren<Animator>(includeInactive: true) ?? throw Missing("an animator");
        foreach (var bone in (model.FindDeep("Root") ?? throw Missing("the bone Root")).Subtree())
        {
            bones.TryAdd(bone.Name, bone);
        }
    }

    /// <summary>The item of that slot, or else the one that the hero wears by default.</summary>
    public EquipmentMetaInfo? Worn(IEnumerable<EquipmentMetaInfo> items, EquipmentType slot) =>
        items.Concat(meta.defaultEquipments).FirstOrDefault(item => item.equipmentType == slot);

    public Node? Hold(Node? weapon, CharacterHand hand) => weapon?.Instantiate(Bone(hand.ToString()));

    public Node? WearHat(Node? hat) => hat?.Instantiate(Bone("Head"));

    public Node? WearCloak(Node? template)
    {
        var cloak = template?.Instantiate(animator.Node);
        cloak?.Add<AnimationSync>().Build(bones, cloak);
        return cloak;
    }

    /// <summary>Fills the named slots of the graph with the hero's motions for the weapon, and lets the figure run it.</summary>
    public void Animate(AnimatorGraph graph, WeaponType weapon, (string Slot, CharacterMetaInfo.ByEquipmentAnimations[] Motions)[] slots)
    {
        foreach (var (slot, motions) in slots)
        {
            graph[slot] = motions.First(entry => entry.weaponType == weapon).animation;
        }

        animator.Graph = graph;
    }

    private Node Bone(string name) => bones.GetValueOrDefault(name) ?? throw Missing($"the bone {name}");

    private InvalidOperationException Missing(string what) => new($"The figure of {meta.Name} lacks {what}");
}
