/*
 * Shows the sprite configured for a weapon type and redraws only when the type changes.
 */
using Tolmar.Domain;
using Tolmar.UI.Common;

namespace Tolmar.UI;

/// <summary>The badge of a weapon type.</summary>
public sealed class WeaponTypeView : Component
{
    public UiImage background = null!;
    public SpriteByEnumConfig<WeaponType>[] spriteConfigs = [];
    public WeaponType currentType;

    public WeaponType CurrentWeaponType
    {
        get => currentType;
        set
        {
            if (value != currentType)
            {
                currentType = value;
                UpdateView();
            }
        }
    }

    /// <summary>
    /// A type without a sprite leaves the present picture in place.
    /// </summary>
    public void UpdateView() => background.Sprite = spriteConfigs.SpriteOf(currentType) ?? background.Sprite;

    /// <summary>
    /// Draws the initial type, which the setter would skip as unchanged.
    /// </summary>
    protected override void OnStart() => UpdateView();
}
