namespace UI;

/// <summary>The battle tab, whose swords strike sparks when it is chosen.</summary>
public sealed class TabButtonFight : TabButton
{
    private const string fxSwordAnimationId = "FXSword";

    public UiParticles fx = null!;

    public override void AnimateIcon(bool nextIsActive)
    {
        if (nextIsActive)
        {
            iconDirector.PlayAnimationByIds(selectAnimationId, fxSwordAnimationId);
            return;
        }

        fx.Stop();
        fx.Node.Active = false;
        base.AnimateIcon(nextIsActive);
    }
}
