using System.Runtime.InteropServices;

namespace AbilitySystemNextGen.Extensions.Core;

/// <summary>Remembers what an aura touched lately, so that nothing is touched more often than its rate allows.</summary>
internal sealed class TouchCooldowns(Node caster)
{
    private readonly Dictionary<int, float> secondsSinceTouch = [];

    public bool TryTouch(Node node) => node != caster && secondsSinceTouch.TryAdd(node.Id, 0);

    public void Advance(float seconds, float touchesPerSecond)
    {
        foreach (var id in secondsSinceTouch.Keys)
        {
            if ((CollectionsMarshal.GetValueRefOrNullRef(secondsSinceTouch, id) += seconds) >= 1 / touchesPerSecond)
            {
                secondsSinceTouch.Remove(id);
            }
        }
    }
}
