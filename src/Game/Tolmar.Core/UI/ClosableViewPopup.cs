using Tolmar.Common;
using UI.Popup;

namespace Tolmar.Core.UI;

/// <summary>A popup that takes and gives nothing: it builds its view and waits for the view to report that it has closed.</summary>
public abstract class ClosableViewPopup : Popup<EmptyT, EmptyT>
{
    private bool inProcess;

    protected abstract void BuildView(Action onClose);

    protected sealed override async Task<EmptyT> Process(EmptyT input)
    {
        inProcess = true;
        BuildView(() => inProcess = false);
        await Frames.While(() => inProcess && !IsDestroyed);
        return EmptyT.Self;
    }
}
