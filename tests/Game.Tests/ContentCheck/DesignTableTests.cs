/*
 * Checks design tables for mistakes that would stay silent in play. Tutorials are read step by
 * step beside the step before, achievements are compared with an empty condition, and conditions
 * are followed through their alternatives. All of it reads the tables of one rules-only game per
 * test and changes nothing.
 */
using Newtonsoft.Json.Linq;

namespace Tests.ContentCheck;

/// <summary>The rules of the tutorials, achievements and conditions that nothing in the game would report as broken.</summary>
public sealed class DesignTableTests : IDisposable
{
    private readonly Play game = Play.Rules();

    private EconomyBalanceData Tables => game.Meta.balanceData.economyBalanceData;

    [Fact]
    public void EveryTutorialStepCanBeShownAndToldFromTheOneBefore()
    {
        Assert.All(game.Meta.balanceData.allTutorialsBalanceData.tutorialsBalanceData.Values, tutorial =>
        {
            // Steps are fetched by number, so a gap throws: three steps must have the keys 0, 1
            // and 2.
            var steps = Enumerable.Range(0, tutorial.allSteps.Count).Select(number => tutorial.allSteps[number]).ToList();
            var triggers = steps.Select(step => step.doneTrigger?.trigger)
                .Concat(tutorial.startTriggers ?? []).Concat(tutorial.instantFinishTriggers ?? []);
            Assert.Empty(triggers.OfType<string>().Except(Tables.triggers.Keys));

            // Pairs each step with the one before it. An empty step is put in front, so the first
            // step is compared with nothing set.
            foreach (var (before, step) in steps.Prepend(new()).Zip(steps))
            {
                var done = step.doneTrigger?.uiMarkId;
                Assert.True(done == null || done != before.doneTrigger?.uiMarkId, $"One tap on '{done}' would end two steps");

                // A passive tutorial is shown by the screen that it belongs to.
                if (!tutorial.passiveTutorial && step.viewBalanceData is { message: { } message } view)
                {
                    Assert.True(view.uiMarkId != null && view.uiMarkId != before.viewBalanceData?.uiMarkId, $"{message}: no new marker");
                    Assert.All(new[] { view.title, message }.OfType<string>(), key => Assert.NotNull(Localization.Find(key)));
                }
            }
        });
    }

    [Fact]
    public void EveryAchievementStageWatchesOneCounterThatRisesAndGivesNoChest()
    {
        // The default condition shows how each field looks when unset. Fields that differ from it
        // are the ones a stage uses, and Single demands exactly one.
        var unset = JObject.FromObject(new ConditionBalanceData());
        Assert.All(Tables.achievementsBalanceData.achievementsSequences.SelectMany(sequence => sequence.achievements), stage =>
        {
            var counter = Assert.Single(
                JObject.FromObject(stage.achievementSuccessCondition).Properties(),
                field => !JToken.DeepEquals(field.Value, unset[field.Name]));
            Assert.NotEqual(nameof(ConditionBalanceData.keyChestOpenedCount), counter.Name);
            Assert.Null(stage.reward.lootbox);
        });
    }

    [Fact]
    public void NoConditionDependsOnItself()
    {
        // The path holds the names that led here. If a leads to b and b back to a, the path [a, b]
        // already contains a, and the assertion stops the recursion. Each branch gets its own
        // path, so two branches may share a condition. An unknown name throws at the lookup.
        void Follow(string name, string[] path)
        {
            Assert.DoesNotContain(name, path);
            Array.ForEach(Tables.conditions[name].orConditions ?? [], other => Follow(other, [.. path, name]));
        }

        Assert.All(Tables.conditions.Keys, name => Follow(name, []));
    }

    public void Dispose() => game.Dispose();
}
