/*
 * Checks that a hat hides a hero's own headgear for as long as it is worn, and that the battle
 * animator changes state with its parameters.
 */
using Content.Heroes;
using Content.Kit;

namespace Tests.EffectTests;

public sealed class HeroArtTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_hero_s_own_headgear_stays_hidden_while_hats_are_swapped_and_returns_without_one()
    {
        var head = HeroModels.Menu("Pirate").Instantiate().FindDeep(Bones.Head)!;
        var headgear = head.Find(HeroBody.Headgear)!;

        // The first hat is destroyed in the same frame in which the second arrives, so its going
        // must not bring the headgear back.
        GearModels.Of("WizardHat")!.Instantiate(head).Destroy();
        var crown = GearModels.Of("SunCrown")!.Instantiate(head);
        host.Run(0.1f);
        Assert.False(headgear.Active);

        crown.Destroy();
        host.Step();
        Assert.True(headgear.Active);
    }

    [Fact]
    public void The_battle_graph_follows_the_parameters_that_the_hero_writes()
    {
        var animator = HeroModels.Battle("Auriel").Instantiate().Require<Animator>();
        (string Parameter, float Value, string State)[] story =
        [
            ("speedX", 4, "Run"), ("inAttack", 1, "Attack"), ("speedX", 0, "Attack"), ("inAttack", 0, "Idle"),
            ("swirl", 1, "Swirl"), ("isDead", 1, "Death"), ("swirl", 0, "Death"), ("isDead", 0, "Idle"),
        ];

        // Each step changes one parameter while the others keep their values, so the rows show
        // precedence: an attack holds when speedX falls to 0, and death outranks a swirl and stays
        // when the swirl ends.
        foreach (var (parameter, value, state) in story)
        {
            animator.SetFloat(parameter, value);
            host.Run(0.1f);
            Assert.Equal(state, animator.State()!.Name);
        }
    }
}
