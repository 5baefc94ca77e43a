/*
 * Opens the summary screen as a popup by handing the context to the SummaryController on its node
 * and returning that controller's result.
 */
using Tools;
using UI.Popup;

[SceneName(Constants.SceneNames.Summary)]
public sealed class SummaryPopupHandler : Popup<SummaryResult, SummaryContext>
{
    private SummaryController SummaryController = null!;

    protected override void OnCreate() => SummaryController = Node.Require<SummaryController>();

    protected override Task<SummaryResult> Process(SummaryContext input) => SummaryController.Go(input);
}
