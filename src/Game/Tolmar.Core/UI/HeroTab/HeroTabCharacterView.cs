using Tolmar.Battle;

namespace UI;

/// <summary>Holds the figure of the previewed hero, which follows that hero's changes of gear by itself.</summary>
public sealed class HeroTabCharacterView : Component
{
    public Node container = null!;

    private string? prevCharacter;
    private Node? prevCharacterObject;

    public void UpdateView(Character hero)
    {
        if (hero.Name != prevCharacter)
        {
            container.DestroyChildren();
            prevCharacter = hero.Name;
            prevCharacterObject = Runtime.BattleModule.InstantiateUI(hero.Name, container, Vector3.Zero);
        }
    }

    /// <summary>For the clips of upgrades.</summary>
    public void Cheer() => prevCharacterObject?.GetInChildren<Animator>()?.SetTrigger("Joy");
}
