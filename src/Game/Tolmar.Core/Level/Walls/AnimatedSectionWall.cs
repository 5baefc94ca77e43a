namespace Level;

/// <summary>An exit whose animators react to the triggers "Show" and "Hide".</summary>
public class AnimatedSectionWall : SectionWall
{
    protected override void DoShow() => Trigger("Show");

    protected override void DoHide() => Trigger("Hide");

    private void Trigger(string name) => Node.GetAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.SetTrigger(name));
}
