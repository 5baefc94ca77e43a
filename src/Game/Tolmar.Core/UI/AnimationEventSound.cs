namespace UI;

/// <summary>Lets a clip play a sound on this node.</summary>
public sealed class AnimationEventSound : Component
{
    public void OnCustomSound(string? eventName)
    {
        if (!string.IsNullOrWhiteSpace(eventName))
        {
            Runtime.SoundsManager.PlaySoundByName(eventName, Node);
        }
    }
}
