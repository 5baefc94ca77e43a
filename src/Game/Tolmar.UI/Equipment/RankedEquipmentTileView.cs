/*
 * Show writes an item's icon, level, quality and rank through the tile's setters, so a derived
 * tile's own CurrentLevel rule applies here too.
 */
using Tolmar.UI.Common;

namespace Tolmar.UI;

/// <summary>A tile that also shows the item's rank and can be tapped.</summary>
public abstract class RankedEquipmentTileView<TState> : EquipmentTileView<TState>
    where TState : struct, Enum
{
    public StarRow starRow = null!;

    public event Action? OnClick;

    public void SetRating(int maxRating, int currentRating) => starRow.SetRating(maxRating, currentRating);

    public void Show(Battle.Equipment item)
    {
        MainSprite = item.Meta.icon;
        CurrentLevel = item.Level;
        Quality = item.Quality;
        SetRating(item.MaxRating, item.Rating);
    }

    /// <summary>
    /// Lets derived tiles raise OnClick, which C# allows only in the declaring class.
    /// </summary>
    protected void HandleClick() => OnClick?.Invoke();
}
