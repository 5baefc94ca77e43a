using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Picks one of the section's objects with a tag. With none, the position found is the enemy's own.</summary>
public sealed class FindObjectByTag : TreeTask
{
    public Variable<string> tagName;
    public Variable<Node> result;
    public Variable<Vector3> resultPosition;

    protected override void OnStart()
    {
        if (Runtime.OnBattle.LevelController.GetCurrentSectionData() is not { } section)
        {
            return;
        }

        var found = section.tags.TryGetValue(Read(tagName)?.ToLowerInvariant() ?? "", out var tagged) ? Rng.Pick(tagged) : null;
        Write(ref result, found);
        Write(ref resultPosition, found?.Position.Flat ?? Node.Position);
    }
}
