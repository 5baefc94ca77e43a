using Tolmar.UI.Common;
using UI.HeroCard;
using UI.Popup;
using Tolmar.UI.TextUtils;

namespace Tolmar.Core.UI;

/// <summary>The hero that a paid re-roll would replace, and its price in gems.</summary>
public readonly record struct RerollData(string? heroName, int price);

/// <summary>Asks before a paid re-roll of one hero slot. While it fades out, the last press decides.</summary>
[SceneName(Tools.Constants.SceneNames.RerollConfirm)]
public class RerollPopup : Popup<bool, RerollData>
{
    public UiGroup mainCanvasGroup = null!;
    public UiButton rerollButton = null!;
    public UiButton closeButton = null!;
    public UiButton backgroundButton = null!;
    public HeroPreview preview = null!;
    public ButtonText buttonText = null!;

    private bool? isSuccess;
    private Tween? fade;

    protected override void OnCreate()
    {
        rerollButton.Clicked += () => Answer(true);
        closeButton.Clicked += () => Answer(false);
        backgroundButton.Clicked += () => Answer(false);
    }

    protected override async Task<bool> Process(RerollData input)
    {
        isSuccess = null;
        buttonText.Term = input.price.Grouped();
        preview.Build(new HeroPreviewConfig(input.heroName));
        await Frames.Until(() => isSuccess.HasValue);
        return isSuccess == true;
    }

    private void Answer(bool answer)
    {
        fade?.Kill();
        fade = mainCanvasGroup.TweenAlpha(0, 0.2f).OnComplete(() => isSuccess = answer);
    }
}
