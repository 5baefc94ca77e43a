namespace Engine.Behaviours;

/// <summary>
/// Tries its children in order and succeeds with the first that succeeds. A child that is a <see cref="GuardTask"/>
/// aborts any later child as soon as its condition holds.
/// </summary>
public sealed class SelectorTask(params TreeTask[] children) : OrderedComposite(TreeStatus.Failure, children)
{
    protected override TreeStatus OnTick()
    {
        for (var i = 0; i < Current; i++)
        {
            if (Order[i] is GuardTask guard && guard.Holds())
            {
                Order[Current].End();
                Current = i;
            }
        }

        return base.OnTick();
    }
}
