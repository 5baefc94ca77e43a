namespace Level;

/// <summary>The look of a section's exit: shown while it is closed. This one sinks into the floor.</summary>
public class SectionWall : Component
{
    protected const float MoveDuration = 0.5f;

    public void Show() => DoShow();

    public void Hide() => DoHide();

    protected virtual void DoShow() => Node.TweenY(0.5f, MoveDuration).OnGameTime();

    protected virtual void DoHide() => Node.TweenY(-1, MoveDuration).OnGameTime();
}
