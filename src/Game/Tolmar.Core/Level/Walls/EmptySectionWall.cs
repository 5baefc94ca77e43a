using Environment.Arena;

namespace Level;

/// <summary>An open doorway between two sections.</summary>
public sealed class EmptySectionWall : FadingSectionWall
{
    public override void DoDenyEnter()
    {
        Watched.IsTrigger = false;
        SealIfPassed();
    }
}
