using System.Collections;

namespace Environment.Sounds;

/// <summary>A button's tap sound. A press that turns into a scroll within its first frame stays silent.</summary>
public class PressSound : Component, IPointerDownHandler
{
    private const float maxYDelta = 5;

    /// <summary>Unset means the default tap.</summary>
    public AudioEventRef? sound;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Node.Get<UiButton>() is not { Interactable: false })
        {
            StartRoutine(PlayUnlessScrolling(Input.Pointer.Y));
        }
    }

    private IEnumerator PlayUnlessScrolling(float pressY)
    {
        yield return null;

        // Buttons of the loading screen can be pressed before there is a sound layer.
        if (Math.Abs(Input.Pointer.Y - pressY) < maxYDelta && Runtime.IsCreated)
        {
            var sounds = Runtime.SoundsManager.UI;
            var soundToPlay = SoundsManager.IsValidEvent(sound) ? sound : sounds.DefaultButtonClickEvent;
            sounds.PlaySoundByEvent(soundToPlay);
        }
    }
}
