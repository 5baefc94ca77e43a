namespace Level;

/// <summary>A gate of stakes. It stands at <see cref="openY"/> while shown and sinks to <see cref="closeY"/>.</summary>
public sealed class KolSectionWall : SectionWall
{
    public float closeY;
    public float openY;
    public Node move = null!;

    protected override void DoShow() => MoveTo(openY);

    protected override void DoHide() => MoveTo(closeY);

    private void MoveTo(float height)
    {
        move.KillTweens();
        move.TweenLocalY(height, MoveDuration).OnGameTime();
        Runtime.EventService.Battle.SectionGatesToggle.Publish(Node);
    }
}
