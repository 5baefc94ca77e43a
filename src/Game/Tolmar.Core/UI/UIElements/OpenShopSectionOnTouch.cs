namespace UI.UIElements;

/// <summary>Makes an element a link into a section of the shop.</summary>
public sealed class OpenShopSectionOnTouch : UiComponent, IPointerDownHandler
{
    public int sectionIndex;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => Runtime.EventService.Meta.OpenShopAtSection.Publish(sectionIndex);
}
