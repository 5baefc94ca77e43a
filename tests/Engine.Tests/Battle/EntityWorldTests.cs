/*
 * Pins down the rules for entity lifetime, filters and systems in an EntityWorld. An entity lives
 * as long as it has a component, a filter counts the entities that hold its component types, and a
 * SystemList runs its steps in the order they were added. xUnit makes a new instance, and so a new
 * world, for each test.
 */
using Engine.Entities;

namespace Tests.BattleEngineTests;

public class EntityWorldTests
{
    private readonly EntityWorld world = new();

    [Fact]
    public void AnEntityDiesWithItsLastComponentAndStaysDeadWhenItsIndexIsReused()
    {
        var entity = world.Create(new Speed(1)).Set(new Signal());
        var stored = entity.Ref<Speed>();

        entity.Remove<Speed>();
        Assert.True(entity.IsAlive);
        Assert.Throws<InvalidOperationException>(() => stored.Value);

        entity.Remove<Signal>();
        var heir = world.Create(new Speed(2));
        Assert.Equal(entity.Index, heir.Index);
        // The index is the same, yet the old handle stays dead: equal indexes do not mean the same
        // entity.
        Assert.False(entity.IsAlive || default(Entity).IsAlive);

        world.Destroy();
        Assert.False(heir.IsAlive);
    }

    [Fact]
    public void ALoopMayMakeAndRemoveEntitiesWhileItHoldsReferences()
    {
        var filter = world.Filter<Speed>();
        var entities = Enumerable.Range(0, 3).Select(i => world.Create(new Speed(i))).ToArray();
        var visited = new List<Entity>();

        foreach (var entity in filter)
        {
            visited.Add(entity);
            ref var speed = ref entity.Get<Speed>();
            // The reference must still reach the stored component after 500 additions, or the +=
            // below is lost.
            for (var i = 0; i < 500; i++)
            {
                world.Create(new Speed(-1));
            }

            speed.Value += 10;
            if (entities[1].IsAlive)
            {
                entities[1].Remove<Speed>();
            }
        }

        Assert.Equal([entities[0], entities[2]], visited);
        Assert.Equal([10, 12], visited.Select(entity => entity.Get<Speed>().Value));
        // Two visits make 500 entities each, and two of the first three survive: 1000 + 2.
        Assert.Equal(1002, filter.Count);
    }

    [Fact]
    public void SystemsRunInOrderAndOneFrameComponentsAreSeenExactlyOnce()
    {
        var signalled = world.Filter<Speed, Signal>();
        var entity = world.Create(new Speed(1));
        // Has no Speed, so signalled leaves it out, but OneFrame clears it as well.
        world.Create(new Signal());
        var seen = new List<int>();
        var systems = new SystemList(world)
            .Add(new Step(() => seen.Add(signalled.Count)))
            .Add(new Step(() => entity.Set(new Signal())))
            .Add(new Step(() => seen.Add(signalled.Count)))
            .OneFrame<Signal>();

        systems.Run();
        systems.Run();

        Assert.Equal([0, 1, 0, 1], seen);
        Assert.Equal(0, world.Filter<Signal>().Count);
    }

    private record struct Speed(int Value);

    private struct Signal;

    private sealed class Step(Action run) : IEntitySystem
    {
        public void Run() => run();
    }
}
