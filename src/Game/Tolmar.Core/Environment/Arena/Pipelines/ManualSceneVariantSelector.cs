using System.Collections;

namespace Environment.Arena;

/// <summary>Lets a developer pick the variant of a section in a map of the older layout.</summary>
public sealed class ManualSceneVariantSelector : Component
{
    private bool completed;

    /// <summary>Absent for a random variant.</summary>
    public int? Selected { get; private set; }

    public IEnumerator Execute()
    {
        completed = false;
        yield return Wait.Until(() => completed);
    }

    public void SelectIndex(int idx) => (Selected, completed) = (idx, true);

    public void SelectRandom() => completed = true;
}
