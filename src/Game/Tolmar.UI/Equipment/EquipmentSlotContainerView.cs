/*
 * Draws the picture for the slot's type, offers a container for the tile of the equipped item and
 * reports clicks with itself as the argument, so that one handler can serve several slots. On
 * request it also shows a timed warning, if it has a popover.
 */
using System.Collections;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI.Common;

namespace Tolmar.UI;

public enum EquipmentSlotState
{
    Initial,
    Default,
    Locked,
    HasNew,
    LockedHasNew,
}

/// <summary>One equipment slot of the hero tab, with room for the tile of what is equipped.</summary>
public sealed class EquipmentSlotContainerView : StateTimelinedMonobehaviour<EquipmentSlotState>
{
    private const float WarningSeconds = 2;

    public List<SpriteByEnumConfig<EquipmentType>> spriteConfig = [];
    public UiImage image = null!;
    public Node itemContainer = null!;
    public EquipmentType type;
    public UiButton mainButton = null!;
    public Popover? popover;

    public event Action<EquipmentSlotContainerView>? OnClick;

    public EquipmentType Type => type;

    public Node Container => itemContainer;

    /// <summary>
    /// Runs once on creation; a later change of type needs another call.
    /// </summary>
    public void UpdateView() => image.Sprite = spriteConfig.SpriteOf(type);

    public void Clean() => itemContainer.DestroyChildren();

    public void ShowEmptyWarning()
    {
        if (popover is not null)
        {
            StartRoutine(ShowBriefly(popover));
        }
    }

    protected override void OnCreate()
    {
        UpdateView();
        mainButton.Clicked += () => OnClick?.Invoke(this);
        popover?.Header = Localization.Text("equip.no_equippment_found");
        popover?.HeaderColor = Color.Black;
    }

    /// <summary>
    /// Closes the warning at once, without waiting for ShowBriefly to end.
    /// </summary>
    protected override void OnDisable() => popover?.Hide();

    private static IEnumerator ShowBriefly(Popover warning)
    {
        // Show does nothing while the bubble is open, so a second warning does not extend the
        // first, whose routine still hides it after its own two seconds.
        warning.Show();
        yield return Wait.RealSeconds(WarningSeconds);
        warning.Hide();
    }
}
