using Tolmar.Common;
using Tools;
using UI.Popup;

/// <summary>The popup of a chest slot.</summary>
[SceneName(Constants.SceneNames.ChestSlotDetails)]
public sealed class ChestDetailsSlotController : Popup<EmptyT, ChestSlotModel>
{
    protected override Task<EmptyT> Process(ChestSlotModel input)
    {
        input.IntentOpen();
        return Task.FromResult(EmptyT.Self);
    }
}
