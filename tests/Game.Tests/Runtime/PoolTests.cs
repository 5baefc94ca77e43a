/*
 * Checks how pooled items are taken, released and recovered when their nodes die. Each test gets a
 * new SOContext and a template node from the constructor, and asks the context for a pool with a
 * given number of prepared items. Length counts the items the pool knows, and Available those
 * ready to be taken.
 */
using Tools;
using Tools.ObjectPool;

namespace Tests.RuntimeTests;

public sealed class PoolTests : EngineTest
{
    private readonly SOContext context;
    private readonly Node template;

    public PoolTests() => (context, template) = (new SOContext(), new Node("Spark").Placed(0, 2, 0).With(new Effect()));

    [Fact]
    public void AnItemComesBackAtTheTemplatesPoseAndRestarts()
    {
        // With nothing prepared, Take has to make the item itself, which is why Length is 1 below.
        var pool = context.GetPool(template, 0);
        var item = pool.Take(Node.Spawn("Hand"));
        item.Node.LocalPosition = Vector3.One;

        item.Release();
        // A repeated release must not list the item twice, or two later takers would share it.
        item.Release();

        Assert.Equal((1, 1, false), (pool.Length, pool.Available, item.Node.Active));
        Assert.Same(item, pool.Take());
        // The two activations are one for each Take; the position is the template's (0, 2, 0)
        // again, not the changed one.
        Assert.Equal((template.LocalPosition, 2), (item.Node.LocalPosition, item.Node.Require<Effect>().Activations));
    }

    [Fact]
    public void ASceneChangeTakesItemsBackAndForgetsThoseThatDiedWithTheScene()
    {
        var pool = context.GetPool(template, 3);
        pool.Take();
        // This item hangs under a node of the old scene and dies with it, so the pool shrinks from
        // 3 to 2, while the other taken item returns.
        pool.Take(Node.Spawn("Doomed"));
        var temporary = context.CreateTempObject("Temporary");

        Scenes.Load(new SceneDefinition("Next", "Next", () => []));
        Host.Step();

        Assert.Equal((2, 2, true), (pool.Length, pool.Available, temporary.IsDestroyed));
        Assert.Empty(Errors);
    }

    [Fact]
    public void AnItemDestroyedBehindThePoolsBackCostsOneRetry()
    {
        var pool = context.GetPool(template, 1);
        // Destroys the one prepared item without telling the pool. Take must log this and still
        // hand out a live item.
        Scenes.Find<PoolItem>(includeInactive: true)!.Node.DestroyNow();

        Assert.True(pool.Take().Node.ActiveInScene);
        Assert.Equal("Pool items broken", Errors[0]);
    }

    private sealed class Effect : Component, IActivatable
    {
        public int Activations { get; private set; }

        public void Activate() => Activations++;
    }
}
