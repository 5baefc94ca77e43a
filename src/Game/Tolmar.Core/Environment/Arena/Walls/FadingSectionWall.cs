namespace Environment.Arena;

/// <summary>A doorway that, once walked through, fades into a blank wall when it closes and back when it opens.</summary>
public abstract class FadingSectionWall : SectionWallComponent
{
    private const float FadeDuration = 0.2f;

    public Node view = null!;
    public Node viewOnDenyEnter = null!;

    private Material[] fadeOutMat = [];
    private Material? fadeInMat;
    private bool wasTriggered;

    /// <summary>What gives way to <see cref="viewOnDenyEnter"/>.</summary>
    protected virtual Node[] Doorway => [view];

    /// <summary>What fades with the doorway.</summary>
    protected virtual Node[] Fading => Doorway;

    public override void DoAllowEnter()
    {
        Watched.IsTrigger = true;
        if (wasTriggered)
        {
            Array.ForEach(Doorway, part => part.Active = true);
            SetAlpha(fadeOutMat, 1);
        }
    }

    public override void DoAfterWalkThroughWalls()
    {
        // Set before the callbacks run, so one that closes the wall at once already finds it
        // passed.
        wasTriggered = true;
        base.DoAfterWalkThroughWalls();
    }

    protected override void OnStart()
    {
        fadeOutMat = [.. Fading.Select(part => part.Require<Visual>().OwnMaterial())];
        fadeInMat = viewOnDenyEnter.Require<Visual>().OwnMaterial();
        base.OnStart();
    }

    protected void SealIfPassed()
    {
        if (!wasTriggered || fadeInMat is null)
        {
            return;
        }

        // Made transparent before it is activated, so that the blank wall does not flash up at
        // full strength.
        SetAlpha([fadeInMat], 0);
        viewOnDenyEnter.Active = true;
        // At progress 0.25 the doorway has alpha 0.75 and the blank wall 0.25. The doorway is
        // deactivated only on completion, or its fade would not be seen.
        Tween.Value(0, 1, FadeDuration, progress =>
            {
                SetAlpha(fadeOutMat, 1 - progress);
                SetAlpha([fadeInMat], progress);
            })
            .SetTarget(this)
            .OnGameTime()
            .OnComplete(() => Array.ForEach(Doorway, part => part.Active = false));
    }

    private static void SetAlpha(ReadOnlySpan<Material> materials, float alpha)
    {
        foreach (var material in materials)
        {
            material.Color = material.Color.WithAlpha(alpha);
        }
    }
}
