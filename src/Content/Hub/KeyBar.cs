using Content.Kit;
using Environment;
using UI.UIElements;

namespace Content.Hub;

/// <summary>The bar that fills with keys towards the next chest.</summary>
public static class KeyBar
{
    public static Node Build(ResourceSettings resources) => Ui.Area(0, 0).With(new ResourceKeySlot(), new UiButton()).Inactive();
}
