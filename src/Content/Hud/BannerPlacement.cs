namespace Content.Hud;

/// <summary>Keeps the ability banner in the progress bar's row, or just below the boss's bar while that stands in the row.</summary>
public sealed class BannerPlacement : Component
{
    private const float Gap = 12;

    public UiRect banner = null!;
    public UiRect bossBar = null!;

    protected override void OnLateFrame()
    {
        var y = bossBar.Node.Active ? BattleHud.TopLine + (bossBar.Size.Y / 2) + Gap + (banner.Size.Y / 2) : BattleHud.TopLine;
        banner.AnchoredPosition = banner.AnchoredPosition with { Y = -y };
    }
}
