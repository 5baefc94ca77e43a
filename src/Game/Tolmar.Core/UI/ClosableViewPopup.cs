using Tolmar.Common;
using UI.Popup;

namespace Tolmar.Core.UI;

/// <summary>A popup that gives no answer: it builds its view and waits for the view to report that it has closed.</summary>
public abstract class ClosableViewPopup<TInput> : Popup<EmptyT, TInput>
{
    private bool inProcess;

    protected abstract void BuildView(TInput input, Action onClose);

    protected sealed override async Task<EmptyT> Process(TInput input)
    {
        inProcess = true;
        BuildView(input, () => inProcess = false);
        await Frames.While(() => inProcess && !IsDestroyed);
        return EmptyT.Self;
    }
}

/// <summary>One that takes nothing either.</summary>
public abstract class ClosableViewPopup : ClosableViewPopup<EmptyT>
{
    protected abstract void BuildView(Action onClose);

    protected sealed override void BuildView(EmptyT input, Action onClose) => BuildView(onClose);
}
