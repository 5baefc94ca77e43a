namespace Engine.Behaviours;

/// <summary>Runs its children one after another for as long as they answer <paramref name="goOn"/>.</summary>
public abstract class OrderedComposite(TreeStatus goOn, TreeTask[] children) : TreeTask
{
    public override IReadOnlyList<TreeTask> Children => Order;

    protected TreeTask[] Order { get; } = children;

    protected int Current { get; set; }

    protected override void OnStart() => Current = 0;

    protected override TreeStatus OnTick()
    {
        for (; Current < Order.Length; Current++)
        {
            var status = Order[Current].Run();
            if (status != goOn)
            {
                return status;
            }
        }

        return goOn;
    }
}
