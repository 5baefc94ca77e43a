namespace UI;

/// <summary>Runs tweens strictly one after another, in the order they are appended.</summary>
public sealed class DOTSequencer
{
    private readonly Queue<Tween> queue = [];
    private Tween? current;

    public void Append(Tween tween)
    {
        tween.IsPaused = true;
        queue.Enqueue(tween.OnComplete(PlayNext));
        if (current is null)
        {
            PlayNext();
        }
    }

    private void PlayNext()
    {
        if (queue.TryDequeue(out current))
        {
            current.IsPaused = false;
        }
    }
}
