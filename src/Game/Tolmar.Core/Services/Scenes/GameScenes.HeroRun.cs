/*
 * Opens the hero run popups through PopupManager, with EmptyT.Self as input where there is none,
 * and returns the popup's task.
 */
using Tolmar.Common;
using Tolmar.Core.UI;
using UI.Events;

namespace Services;

public static partial class GameScenes
{
    public static Task OpenHeroRunEvent() => PopupManager.OpenPopup<HeroRunEventPopup, EmptyT, EmptyT>(EmptyT.Self);

    /// <summary>True when the player confirmed the re-roll.</summary>
    public static Task<bool> OpenHeroRunRerollConfirm(RerollData data) => PopupManager.OpenPopup<RerollPopup, RerollData, bool>(data);
}
