/// <summary>Announces that a resource reward has been shown, when the screen that carries it goes away.</summary>
public sealed class ReportResourcesReward : Component
{
    protected override void OnDestroy() => Runtime.EventService.Meta.AfterResourcesReward.Publish();
}
