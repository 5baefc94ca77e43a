using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Plays an audio event on the tree's node.</summary>
public sealed class BTSoundEvent : TreeTask
{
    public string soundEventName = "";

    protected override void OnStart() => Runtime.SoundsManager.PlaySoundByName(soundEventName, Node);
}
