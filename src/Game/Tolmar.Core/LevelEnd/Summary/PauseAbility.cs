using Utils;

/// <summary>One ability's cell on the summary screen.</summary>
public sealed class PauseAbility : Component
{
    public ClipPlayer PlayableDirector = null!;
    public UiImage Image = null!;

    public Action? OnClick { get; set; }

    public UiRect RectTransform => Node.Rect;

    public UiButton Button => Node.Require<UiButton>();

    public void SetSprite(Sprite? sprite) => Image.Sprite = sprite;

    /// <summary>Plays the cell's appearance after that many real seconds.</summary>
    public void Play(float delay) => Scheduler.AfterGameTime(PlayableDirector.Play, delay, true);

    public void ReleaseOnClick() => OnClick?.Invoke();

    protected override void OnCreate() => Button.Clicked += ReleaseOnClick;
}
