using Engine.Collision;
using Environment.Arena;

namespace Environment.Level;

/// <summary>A passage with a collider at each end; the hero is through on leaving the far one.</summary>
public sealed class CustomSectionWall : SectionWallComponent
{
    public Collider enter = null!;
    public Collider exit = null!;
    public Vector2 size;

    protected override Collider Watched => exit;

    public override void DoAllowEnter() => enter.IsTrigger = exit.IsTrigger = true;

    public override void DoDenyEnter() => enter.IsTrigger = exit.IsTrigger = false;
}
