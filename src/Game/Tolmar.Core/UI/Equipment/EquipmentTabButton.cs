using UI;

namespace Tolmar.Core.UI;

/// <summary>Makes a tab of the hub refuse every tap.</summary>
public sealed class EquipmentTabButton : Component
{
    public TabButton tabButton = null!;

    protected override void OnCreate() => tabButton.ClickMiddleware = () => false;
}
