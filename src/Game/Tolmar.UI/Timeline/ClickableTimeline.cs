/*
 * Keeps several tracks in one clip and picks one by muting the others, then replays the clip from
 * the pointer handlers. OnCreate has to find the player and its clip before any press.
 */
namespace Tolmar.UI;

/// <summary>Plays one track of its node's clip on a press and another on the release.</summary>
public sealed class ClickableTimeline : Component, IPointerDownHandler, IPointerUpHandler
{
    public string animationMouseDown = "BtnOverlay";
    public string animationMouseUp = "BtnPressed";

    private ClipPlayer _playableDirector = null!;
    private Clip _playableAsset = null!;

    /// <summary>
    /// Names are compared exactly. Tracks that share the name all sound, and an unknown name mutes
    /// the whole clip.
    /// </summary>
    public void UnmuteOnly(string trackName)
    {
        foreach (var track in _playableAsset.Tracks)
        {
            track.Muted = track.Name != trackName;
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Play(animationMouseDown);

    public void OnPointerUp(PointerEvent pointer) => Play(animationMouseUp);

    protected override void OnCreate()
    {
        _playableDirector = Node.Require<ClipPlayer>();
        _playableAsset = _playableDirector.Clip ?? throw new InvalidOperationException($"'{Node.Path}' has no clip to play");
    }

    private void Play(string trackName)
    {
        // Muting comes first, so the replay starts with the right track.
        UnmuteOnly(trackName);
        _playableDirector.Replay();
    }
}
