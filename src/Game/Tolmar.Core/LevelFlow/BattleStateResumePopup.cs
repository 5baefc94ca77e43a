/*
 * Runs a yes-or-no dialog as one awaited sequence: intro, idle until an answer, outro, result. The
 * buttons only set closeState, which Process polls each frame. A tap during the intro is kept, and
 * the wait then ends at once.
 */
using Tolmar.Common;
using Tools;
using UI.Popup;

/// <summary>Asks at start-up whether to continue the saved battle. The first answer is final.</summary>
[SceneName(Constants.SceneNames.ContinueGame)]
public sealed class BattleStateResumePopup : Popup<bool, EmptyT>
{
    public UiButton cancelButton = null!;
    public UiButton confirmButton = null!;
    public ClipPlayer intro = null!;
    public ClipPlayer outro = null!;
    public ClipPlayer idle = null!;

    private bool? closeState;

    public void OnConfirm() => closeState ??= true;

    public void OnCancel()
    {
        // Tested before closeState is set, so the event goes out only when declining is the first
        // answer and lootboxes were collected.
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

    protected override async Task<bool> Process(EmptyT input)
    {
        closeState = null;
        DoAfterIntro();
        await intro.PlayAsync();
        idle.Play();
        await Frames.Until(() => closeState.HasValue);
        idle.Stop();
        await outro.PlayAsync();
        return closeState == true;
    }
}
