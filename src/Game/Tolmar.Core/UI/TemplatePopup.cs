using Tolmar.UI;

namespace Tolmar.Core.UI;

/// <summary>Shows a plain view until it is closed.</summary>
public sealed class TemplatePopup : ClosableViewPopup
{
    public TemplatePopupView viewController = null!;

    protected override void BuildView(Action onClose)
    {
        viewController.Build();
        viewController.OnClose = onClose;
    }
}
