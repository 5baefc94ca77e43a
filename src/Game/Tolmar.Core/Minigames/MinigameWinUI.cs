using AbilitySystemNextGen;

/// <summary>The panel that hands over a minigame's prize.</summary>
public sealed class MinigameWinUI : Component
{
    public Node Content = null!;
    public UiImage AbilityImage = null!;
    public UiText AbilityTitle = null!;
    public UiText AbilityDescription = null!;
    public UiButton ClaimButton = null!;

    private Action? onConfirm;

    public void Show(AbilityNextGen ability, Action onConfirm)
    {
        Content.Active = true;
        this.onConfirm = onConfirm;
        ShowReward(ability);
    }

    public void ShowReward(AbilityNextGen ability)
    {
        AbilityImage.Sprite = ability.icon;
        AbilityTitle.Text = AbilityLocalizeFormatter.GetAbilityTitle(ability.id);
        AbilityDescription.Text = AbilityLocalizeFormatter.GetAbilityDescription(ability.id);
    }

    public void HandleClaim()
    {
        var confirm = onConfirm;
        onConfirm = null;
        confirm?.Invoke();
    }

    protected override void OnCreate() => ClaimButton.Clicked += HandleClaim;
}
