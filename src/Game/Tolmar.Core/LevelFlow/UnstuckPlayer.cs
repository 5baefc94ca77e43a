/// <summary>Puts a hero who has fallen off the map back on the floor.</summary>
public sealed class UnstuckPlayer : Component
{
    protected override void OnFixedStep()
    {
        if (Node.Position.Y < -1 && Runtime.OnBattle.LevelController.GetCurrentSectionData() is { } section)
        {
            Node.Position = BattleStateSaveModule.BestSpawnPosition(section);
            GameServices.InstanceNoInit.levelLifecycle.OrNull()?.ReportHeroStuck();
        }
    }
}
