using AbilitySystemNextGen;
using Player;

namespace Tools;

/// <summary>Gives the hero the next listed ability in each frame that G is held. It works in any build: keep it off the shipped hero.</summary>
public sealed class ApplyAbilityByPress : Component
{
    public Ability[] list = [];

    private int currentIndex;
    private PlayerAttack playerAttack = null!;

    protected override void OnCreate() => playerAttack = Node.Require<PlayerAttack>();

    protected override void OnFrame()
    {
        if (Input.KeyHeld(InputKey.G) && currentIndex < list.Length)
        {
            playerAttack.abilities = [.. playerAttack.abilities, list[currentIndex++]];
        }
    }
}
