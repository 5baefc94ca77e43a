/*
 * Draws one entry of the world list. Its item must be assigned before SetOpened and SetIndex,
 * which read the picture, colour and title from it.
 */
using UI.UITools;
using UI.WorldMap;

/// <summary>One world of the selection list.</summary>
public sealed class WorldSelectorItem : Component
{
    public WorldItemView? item;
    public UiImage image = null!;
    public Material lockedMaterial = null!;
    public Material openedMaterial = null!;
    public UiText title = null!;
    public Node? padlock;

    public void SetIndex(int i) => title.Text = item?.Title(i);

    public void SetOpened(bool opened)
    {
        image.Sprite = item?.worldImage;
        image.Material = opened ? openedMaterial : lockedMaterial;
        padlock?.Active = !opened;
        if (opened && item is not null && Runtime.PlayerState.hardMode.active)
        {
            // Tints a copy, so that this world's colour does not reach whatever else uses the
            // opened material.
            image.UseCopyOf(openedMaterial).SetColor("_SaturationColor", item.hardModeColor);
        }
    }
}
