namespace Tolmar.Battle;

/// <summary>How far the fuse points put in fill one rank.</summary>
public readonly record struct UpgradeRatingProgress(int rating, int current, int maximum)
{
    public bool Fulled => current == maximum;
}
