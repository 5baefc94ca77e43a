/*
 * Draws a chest slot from its model and passes the player's taps back to it. Build must run first:
 * it stores the model, registers the look that follows each change of state, and draws the current
 * state without animation. From then on a change of model.State goes through HandleState to the
 * state machine, whose action calls one of the Show methods, at once or through Reveal's timer.
 * Those methods meet in ShowLook, which sets colours, clips and effects. Two timers are kept:
 * revealSub for a look that waits, countSub for the countdown.
 */
using Services;
using Tools;
using UI.FSM;
using Utils;

namespace UI.Main;

/// <summary>One chest slot of the hub: empty, holding a chest, counting down, or ready to be claimed.</summary>
public sealed class ChestSlot : DictionaryFSM<ChestSlotState>, IPointerDownHandler, IPointerUpHandler
{
    private const string emptyInstantAnimationId = "Empty";
    private const string filledInstantAnimationId = "Filled";
    private const string toFilledAnimationId = "EmptyToFilled";
    private const string filledAnimationId = "FilledLoop";
    private const string openingInstantAnimationId = "Opening";
    private const string toOpeningAnimationId = "FilledToOpening";
    private const string readyInstantAnimationId = "Ready";
    private const string toReadyAnimationId = "OpeningToReady";
    private const string readyAnimationId = "ReadyLoop";

    /// <summary>A new chest shows when it has flown in from the key counter, or after this many seconds.</summary>
    private const float LatestReveal = 5;

    private const float EmptyDelay = 0.5f;

    public ChessSlotPalette palette = new();
    public UiImage backgroundStart = null!;
    public UiImage backgroundEnd = null!;
    public UiImage border = null!;
    public UiImage titleBackground = null!;
    public UiImage mainImage = null!;
    public UiGroup mainImageCG = null!;
    public UiGroup emptyStateCG = null!;
    public UiGroup filledStateCG = null!;
    public UiGroup opeinigStateCG = null!;
    public UiGroup readyStateCG = null!;
    public UiText timerLabel = null!;
    public UiText countdownText = null!;
    public UiParticles filledFX = null!;
    public UiParticles readyFX = null!;
    public UiParticles readyFX2 = null!;
    public Node fillRays = null!;
    public Node fillPattern = null!;
    public UiButton openButton = null!;
    public ClipPlayer mainStateDirector = null!;
    public ClipPlayer loopDirector = null!;
    public ClipPlayer fillRaysRotationDirector = null!;
    public ClipPlayer timerDirector = null!;
    public ClipPlayer buttonDirector = null!;
    public ClipPlayer openingFxDirector = null!;

    private readonly List<IDisposable> subscriptions = [];
    private ChestSlotModel model = null!;
    private int id;
    /// <summary>
    /// Set at the end of Build; until then model is null, so OnEnable and HandleFlushEnd do
    /// nothing.
    /// </summary>
    private bool initialized;
    private IDisposable? countSub;
    private IDisposable? revealSub;

    public void Build(int id, ChestSlotModel model)
    {
        (this.id, this.model) = (id, model);
        StartWith(model.State.Value);
        // The filled look waits for HandleFlushEnd; the timer covers a chest for which no flush
        // end arrives.
        AddState(ChestSlotState.Empty, ChestSlotState.Filled, () => Reveal(() => ShowFilled(animated: true), LatestReveal));
        AddState(ChestSlotState.Filled, ChestSlotState.Opening, () => ShowOpening(animated: true));
        AddState(ChestSlotState.Opening, ChestSlotState.ReadyToOpen, () => ShowReady(animated: true));
        AddState(ChestSlotState.ReadyToOpen, ChestSlotState.Empty, () => Reveal(ShowEmpty, EmptyDelay));
        AddState(ChestSlotState.Filled, ChestSlotState.Empty, () => Reveal(ShowEmpty, EmptyDelay));
        // Not run at once, because StartWith has taken the current state and InitView below draws
        // it without a transition.
        subscriptions.Add(model.State.Subscribe(HandleState, executeImmediately: false));
        subscriptions.Add(model.CanStartOpen.Subscribe(_ => RefreshButton(), executeImmediately: true));
        InitView();
        initialized = true;
    }

    /// <summary>
    /// A ready chest is claimed directly; a filled or opening one gets the details popup, and an
    /// empty slot ignores the click.
    /// </summary>
    public void HandleOpenButtonClick()
    {
        if (model.State.Value == ChestSlotState.ReadyToOpen)
        {
            HandleOpenIntent();
        }
        else if (model.State.Value != ChestSlotState.Empty)
        {
            GameScenes.OpenChestSlotDetailsPopup(model).Forget();
        }
    }

    /// <summary>
    /// Ready claims and Filled starts the opening; Empty and Opening do nothing. The button click
    /// comes here with a ready chest, so the Filled branch is for other callers.
    /// </summary>
    public void HandleOpenIntent()
    {
        if (model.State.Value == ChestSlotState.ReadyToOpen)
        {
            model.IntentClaim();
        }
        else if (model.State.Value == ChestSlotState.Filled)
        {
            model.IntentOpen();
        }
    }

    /// <summary>
    /// MainSceneController publishes the slot index once a chest has flown in. Before Build, id is
    /// still 0 and would match slot 0, hence the initialized check. ShowFilled drops the pending
    /// reveal, so the timer does not play the entry again.
    /// </summary>
    public void HandleFlushEnd(int slot)
    {
        if (initialized && slot == id && currentStateInternal == ChestSlotState.Filled)
        {
            ShowFilled(animated: true);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => Node.TweenScale(0.95f, 0.2f);

    public void OnPointerUp(PointerEvent pointer) => Node.TweenScale(1, 0.2f);

    protected override void OnCreate()
    {
        openButton.Clicked += HandleOpenButtonClick;
        subscriptions.Add(Runtime.EventService.Meta.OnKeyFlushEnd.Subscribe(HandleFlushEnd));
    }

    protected override void OnEnable()
    {
        if (initialized)
        {
            // Redraws from the model with the instant clips, which also ends a pending wait for a
            // flying chest or a delayed empty look.
            InitView();
        }
    }

    protected override void OnDestroy()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        countSub?.Dispose();
        revealSub?.Dispose();
    }

    private static void Run(ClipPlayer player, bool on) => (on ? player.Play : (Action)player.Stop)();

    private static void Run(UiParticles effect, bool on)
    {
        effect.Stop();
        if (on)
        {
            effect.Play();
        }
    }

    private void HandleState(ChestSlotState state)
    {
        RefreshButton();
        GoTo(state);
    }

    /// <summary>
    /// An opening chest stays clickable, since its click leads to the details popup.
    /// </summary>
    private void RefreshButton() => openButton.Interactable = model.State.Value != ChestSlotState.Empty;

    /// <summary>
    /// Holds one pending look at most: a chest that arrives 0.3 seconds after a claim replaces the
    /// waiting ShowEmpty, which would otherwise cover it.
    /// </summary>
    private void Reveal(Action show, float delay)
    {
        revealSub?.Dispose();
        revealSub = Scheduler.AfterGameTime(show, delay, unscaled: true);
    }

    private void InitView()
    {
        switch (model.State.Value)
        {
            case ChestSlotState.Empty:
                ShowEmpty();
                break;
            case ChestSlotState.Filled:
                ShowFilled(animated: false);
                break;
            case ChestSlotState.Opening:
                ShowOpening(animated: false);
                break;
            case ChestSlotState.ReadyToOpen:
                ShowReady(animated: false);
                break;
        }
    }

    private void ShowEmpty()
    {
        revealSub?.Dispose();
        emptyStateCG.Alpha = 1;
        filledStateCG.Alpha = opeinigStateCG.Alpha = readyStateCG.Alpha = 0;
        ShowLook(ChestSlotState.Empty, emptyInstantAnimationId);
    }

    private void ShowFilled(bool animated)
    {
        revealSub?.Dispose();
        if (ShowChest())
        {
            ShowLook(ChestSlotState.Filled, animated ? toFilledAnimationId : filledInstantAnimationId, filledAnimationId);
            timerLabel.Text = model.OpeningTimeFull.GetReadableDuration();
        }
    }

    private void ShowOpening(bool animated)
    {
        // A reveal that is still pending would put the filled look over this one.
        revealSub?.Dispose();
        if (ShowChest())
        {
            ShowLook(ChestSlotState.Opening, animated ? toOpeningAnimationId : openingInstantAnimationId);
            CountDown();
        }
    }

    private void ShowReady(bool animated)
    {
        // Ends the countdown, which would go on rescheduling itself.
        countSub?.Dispose();
        if (ShowChest())
        {
            ShowLook(ChestSlotState.ReadyToOpen, animated ? toReadyAnimationId : readyInstantAnimationId, readyAnimationId);
        }
    }

    /// <summary>
    /// Sets the chest's picture. False means that the model holds no chest or the chest has no
    /// view; the callers then leave the previous look in place.
    /// </summary>
    private bool ShowChest()
    {
        if (model.Inside?.view is not { } view)
        {
            return false;
        }

        mainImage.Sprite = view.iconShop;
        return true;
    }

    /// <summary>
    /// Sets these parts from look alone, switching off what the previous look had on, so callers
    /// need not clean them up. The alphas of the state groups are not touched here; ShowEmpty sets
    /// them itself.
    /// </summary>
    private void ShowLook(ChestSlotState look, string clip, string? loop = null)
    {
        var (isEmpty, isFilled) = (look == ChestSlotState.Empty, look == ChestSlotState.Filled);
        var (isOpening, isReady) = (look == ChestSlotState.Opening, look == ChestSlotState.ReadyToOpen);
        (border.Color, backgroundStart.Color, backgroundEnd.Color) = palette.Of(look);
        mainImageCG.Alpha = isEmpty ? 0 : 1;
        // Copies the border, so it must follow the palette assignment.
        titleBackground.Color = border.Color;
        titleBackground.Node.Active = isOpening || isReady;
        fillRays.Active = isReady;
        fillPattern.Active = isEmpty;

        mainStateDirector.PlayAnimationById(clip);
        // Empty and Opening pass no loop, so the previous look's loop must end here.
        loopDirector.Stop();
        if (loop is not null)
        {
            loopDirector.PlayAnimationById(loop);
        }

        Run(buttonDirector, isFilled);
        Run(timerDirector, isOpening);
        Run(openingFxDirector, isOpening);
        Run(fillRaysRotationDirector, isReady);
        Run(filledFX, isFilled);
        Run(readyFX, isReady);
        Run(readyFX2, isReady);
    }

    /// <summary>
    /// Writes the time left and schedules itself again in one second. Disposing first keeps a
    /// single chain when ShowOpening runs again, as after a re-enable; ShowReady and OnDestroy end
    /// it.
    /// </summary>
    private void CountDown()
    {
        countSub?.Dispose();
        countdownText.Text = model.OpeningTimeLeft.GetReadableDuration();
        countSub = Scheduler.AfterGameTime(CountDown, 1, unscaled: true);
    }
}
