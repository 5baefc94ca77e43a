using Tolmar.Common;
using UI.Popup;

/// <summary>Asks at start-up whether to continue the saved battle. The first answer is final.</summary>
public sealed class BattleStateResumePopup : Popup<bool, EmptyT>
{
    public UiButton cancelButton = null!;
    public UiButton confirmButton = null!;
    public ClipPlayer intro = null!;
    public ClipPlayer outro = null!;
    public ClipPlayer idle = null!;

    private bool? closeState;

    public override async Task<bool> Process(EmptyT input)
    {
        closeState = null;
        DoAfterIntro();
        await PlayThrough(intro);
        idle.Play();
        await Frames.Until(() => closeState.HasValue);
        idle.Stop();
        await PlayThrough(outro);
        return closeState == true;
    }

    public void OnConfirm() => closeState ??= true;

    public void OnCancel()
    {
        if (closeState is null && Runtime.KeysCollectionModule.CollectedLootboxes.Any())
        {
            Runtime.EventService.Meta.OnKeyFlushStart.Publish();
        }

        closeState ??= false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        cancelButton.Clicked += OnCancel;
        confirmButton.Clicked += OnConfirm;
    }

    private static Task PlayThrough(ClipPlayer player)
    {
        player.Replay();
        return Frames.While(() => player.IsPlaying);
    }
}
