namespace Engine.Behaviours;

/// <summary>Tries its children in an order shuffled at every start, and succeeds with the first that succeeds.</summary>
public sealed class RandomSelectorTask(params TreeTask[] children) : OrderedComposite(TreeStatus.Failure, children)
{
    protected override void OnStart()
    {
        base.OnStart();
        for (var i = Order.Length - 1; i > 0; i--)
        {
            var other = Rng.Range(0, i + 1);
            (Order[i], Order[other]) = (Order[other], Order[i]);
        }
    }
}
