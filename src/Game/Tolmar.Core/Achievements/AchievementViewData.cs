/// <summary>How the current stage of an achievement is shown, in the current language.</summary>
public record AchievementViewData(string title, string description, Sprite? icon);
