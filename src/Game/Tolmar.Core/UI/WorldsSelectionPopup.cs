/*
 * Lets the player move through the worlds and choose one. Process builds the list, then waits for
 * isDone, which HandleClose sets only when its fade has ended. Entering a world stores the current
 * panel and then takes the same closing path, so both ways out share one animation. Each change of
 * panel decides anew which of the enter button, the lock notice and the coming-soon notice is
 * active.
 */
using Tolmar.Common;
using Tools;
using UI.Popup;
using UI.WorldMap;

namespace Tolmar.Core.UI;

/// <summary>The worlds side by side. It gives the index of the one that the player enters, or -1.</summary>
[SceneName(Constants.SceneNames.WorldSelection)]
public sealed class WorldsSelectionPopup : Popup<int, EmptyT>
{
    public const float PanelWidth = 750;
    public const float SideRoom = 562;

    public Node lockInfoPanel = null!;
    public Node enterButton = null!;
    public Node comingSoon = null!;
    public UiSnapList scroll = null!;
    public UiGroup container = null!;
    public WorldSelectorItem[] worlds = [];
    public Material defaultModeMaterial = null!;
    public Material hardModeMaterial = null!;
    public Node comingSoonItem = null!;
    public UiButton closeButton = null!;
    public UiButton previousButton = null!;
    public UiButton nextButton = null!;

    /// <summary>Greys an arrow that leads nowhere, as a disabled button is greyed.</summary>
    public Material disabledMaterial = null!;

    private bool isDone;
    /// <summary>
    /// Stays -1 unless HandleEnterPress stores a panel, which is how the caller tells a plain close
    /// from a choice.
    /// </summary>
    private int nextWorldIndex = -1;

    private static ILevelSettings Levels => Runtime.LevelSettingsProvider.Current;

    /// <summary>
    /// A world needs both an entry in the array and a level: 12 entries and 10 levels show 10.
    /// </summary>
    private int ShownCount => Math.Min(worlds.Length, Levels.Levels.Count());

    public static WorldItemView? GetWorldItemByIndex(int index) => WorldItemView.At(index);

    public void HandleClose()
    {
        // Stops further presses during the fade, so the choice cannot change while the popup
        // closes.
        container.Interactable = false;
        scroll.Node.TweenScale(0.8f, 0.3f);
        container.TweenAlpha(0, 0.3f).OnComplete(() => isDone = true);
    }

    public void HandleEnterPress()
    {
        nextWorldIndex = scroll.CurrentPanel;
        HandleClose();
    }

    public void HandlePanelChanged()
    {
        Runtime.SoundsManager.UI.PlayWorldSwipe();
        ShowInfo(scroll.CurrentPanel);
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += HandleClose;
        scroll.PanelChanged += HandlePanelChanged;
        // Starts invisible and enlarged, the state from which Build fades and shrinks the popup
        // into place.
        container.Alpha = 0;
        scroll.Node.LocalScale = new Vector3(1.4f);
        container.Node.Require<UiImage>().Material = Runtime.PlayerState.hardMode.active ? hardModeMaterial : defaultModeMaterial;
    }

    protected override void OnFrame()
    {
        ShowArrow(previousButton, scroll.HasPrevious);
        ShowArrow(nextButton, scroll.HasNext);
    }

    protected override async Task<int> Process(EmptyT input)
    {
        isDone = false;
        Build();
        // The check for destruction ends the wait when the node goes before the fade could set
        // isDone.
        await Frames.Until(() => isDone || IsDestroyed);
        return nextWorldIndex;
    }

    private void Build()
    {
        foreach (var (index, world) in worlds.Index())
        {
            world.Node.Active = index < ShownCount;
            if (world.Node.Active)
            {
                // The item comes first, because SetOpened and SetIndex both read it.
                world.item = GetWorldItemByIndex(index);
                world.SetOpened(Levels.LastOpenWorldIndex >= index);
                world.SetIndex(index);
            }
        }

        // Three worlds give 3 * 750 + 2 * 562 = 3374 in width, and the coming-soon item stands at
        // 2250 + 562 = 2812, just past the last world.
        scroll.Scroll.Content.Width = ShownCount * PanelWidth + 2 * SideRoom;
        comingSoonItem.LocalPosition = comingSoonItem.LocalPosition with { X = ShownCount * PanelWidth + SideRoom };
        scroll.JumpTo(Levels.CurrentLevelIndex);
        ShowInfo(scroll.CurrentPanel);
        container.Interactable = true;
        scroll.Node.TweenScale(1, 0.5f);
        container.TweenAlpha(1, 0.5f);
    }

    private void ShowArrow(UiButton arrow, bool leadsOn)
    {
        // OnFrame calls this every frame, so the images are touched only when the state changes.
        if (arrow.Interactable != leadsOn)
        {
            arrow.Interactable = leadsOn;
            foreach (var image in arrow.Node.GetAllInChildren<UiImage>())
            {
                image.Material = leadsOn ? null : disabledMaterial;
            }
        }
    }

    private void ShowInfo(int panel)
    {
        var state = Runtime.PlayerState;
        var furthest = state.hardMode.active ? state.hardMode.maxWorld : state.level.last_world;
        // Progress may exceed the worlds on show, so it is clamped. With 3 worlds and a furthest
        // index of 5, panels 0 to 2 can be entered and panel 3 is the coming-soon one; with a
        // furthest index of 1, panel 2 shows the lock notice.
        enterButton.Active = panel <= Maths.Clamp(furthest, 0, ShownCount - 1);
        comingSoon.Active = panel >= ShownCount;
        lockInfoPanel.Active = !enterButton.Active && !comingSoon.Active;
    }
}
