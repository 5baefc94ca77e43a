/*
 * Feeds pointer, wheel, key and text input through the host and checks which component reacts. Tap
 * and Drag of the fixture run the frames they need; input fed directly takes effect in the
 * Host.Run that follows. Button and List build the common targets, and clicks adds up the presses
 * of every button made by Button, so a test can assert that nothing further was clicked.
 */
using Engine;
using Engine.Ui;

namespace Tests.UiTests;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// Starts at 0 for each test, because xUnit creates a new instance of the class for every one.
    /// </summary>
    private int clicks;

    [Fact]
    public void AClickBubblesUpButNotThroughALaterCanvasAMaskOrADisabledGroup()
    {
        var button = Button(Canvas);
        // The image lies over the button's middle and takes the hit, so the click counts only if
        // it travels up to the parent.
        Child(button, 50, 50, new UiImage { BlocksPointer = true });
        Tap(Centre);
        Assert.Equal(1, clicks);

        // From here on each tap meets one obstacle alone: the previous one is switched off first,
        // or a wrong count could not be traced to its cause.
        var popup = Node.Spawn("Popup").With(new UiCanvas(), new UiImage { BlocksPointer = true });
        Tap(Centre);
        popup.Active = false;
        var group = Canvas.Add(new UiGroup { Interactable = false });
        Tap(Centre);
        group.Interactable = true;
        button.SetParent(Child(Canvas, 20, 20, new UiMask()));
        // 15 off the centre is inside the button, which reaches 50, but outside the mask, which
        // reaches 10.
        Tap(Centre + new Vector2(15));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingAndItSpringsBackToItsEnd()
    {
        var scroll = List(UiAxis.Vertical);
        Button(scroll.Content.Node).Rect.Stretch();
        scroll.VerticalPosition = 1;

        Drag(Centre, Centre + new Vector2(0, 150));
        // The content is 800 longer than the view, so dragging 150 upwards takes about 150 / 800 =
        // 0.19 off the starting 1. The range leaves room for a drag threshold and for inertia.
        Assert.InRange(scroll.VerticalPosition, 0.7f, 0.95f);

        // Far more wheel than the list has left, to push it past its end; three seconds let it
        // settle at exactly 0.
        Input.FeedWheel(-20);
        Host.Run(3);
        Assert.Equal(0, scroll.VerticalPosition, 3);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ASnapListComesToRestOnTheNextPanel()
    {
        var scroll = List(UiAxis.Horizontal);
        var row = scroll.Content.Node.With(new UiStack());
        var panels = Enumerable.Range(0, 3).Select(_ => Child(row, 400, 400)).ToList();
        var snap = scroll.Node.Add(new UiSnapList { Scroll = scroll });
        snap.JumpTo(0);

        // 150 is less than half of a 400 wide panel, yet the list has to go on to the next panel
        // and not fall back.
        Drag(Centre, Centre - new Vector2(150, 0));
        Host.Run(2);

        Assert.Equal(1, snap.CurrentPanel);
        Assert.Equal(Centre.X, panels[1].Position.X, 0);
    }

    [Fact]
    public void TheGateDropsClicksAndDragsButNotTheWheel()
    {
        var scroll = List(UiAxis.Vertical);
        Button(scroll.Content.Node);
        UiInput.Gate = new ClosedGate();
        var start = scroll.VerticalPosition;

        Tap(Centre);
        Drag(Centre, Centre + new Vector2(0, 150));
        // Compared as one tuple: neither the tap nor the drag may have left a trace before the
        // wheel is tried.
        Assert.Equal((0, start), (clicks, scroll.VerticalPosition));

        Input.FeedWheel(1);
        Host.Run(1);
        Assert.True(scroll.VerticalPosition > start);
    }

    [Fact]
    public void ASliderFollowsThePointerAndATextFieldTakesTyping()
    {
        var track = Child(Canvas, 200, 40);
        var slider = track.Add(new UiSlider { Fill = Child(track, 0, 0).Rect, Max = 10 });
        Drag(Centre, Centre + new Vector2(50, 0));
        // The pointer ends 150 along a track of 200, which is 0.75 of the maximum 10.
        Assert.Equal(7.5f, slider.Value, 2);

        var field = Child(Canvas, 200, 40).With(new UiText(), out var label).Add(new UiTextInput { Label = label });
        string? submitted = null;
        field.Submitted += text => submitted = text;
        // The field lies over the slider's track as a later child, so this tap gives it the focus.
        Tap(Centre);
        Input.FeedText("Anna");
        Input.FeedKey(InputKey.Backspace, down: true);
        Host.Run(0.1f);
        // A tap outside the field ends the typing and submits the text.
        Tap(Vector2.One);
        Assert.Equal("Ann", submitted);
    }

    [Fact]
    public void ATextFieldKeepsBothHalvesOfACharacterTogether()
    {
        var field = Child(Canvas, 200, 40).With(new UiText(), out var label).Add(new UiTextInput { Label = label, MaxLength = 3 });
        Tap(Centre);
        // The emoji takes two UTF-16 units, so with "Ab" it would need 4 of the 3 allowed. It must
        // be left out whole, not cut in half.
        Input.FeedText("Ab\U0001F600");
        Host.Run(0.1f);
        Assert.Equal("Ab", field.Text);

        Input.FeedKey(InputKey.Backspace, down: true);
        Host.Run(0.1f);
        // Without the release the next key down would not be a new press.
        Input.FeedKey(InputKey.Backspace, down: false);
        Input.FeedText("\U0001F600");
        Host.Run(0.1f);
        Assert.Equal("A\U0001F600", field.Text);

        // One backspace has to remove both units, or a lone surrogate would stay behind.
        Input.FeedKey(InputKey.Backspace, down: true);
        Host.Run(0.1f);
        Assert.Equal("A", field.Text);
    }

    [Fact]
    public void EscapeTapsTheFrontCancelButtonInReachAndOnlyThenKeepsTheKeyFromTheRest()
    {
        var tapped = new List<string>();
        var heard = Canvas.Add(new EscapeListener());
        Cancel(Canvas, "behind", 0);
        var popup = Node.Spawn("Popup").With(new UiCanvas());
        Cancel(popup, "front", 300);
        Cancel(popup, "switched off", -300).Require<UiButton>().Interactable = false;

        Escape();
        // The front button takes the key, so the listener hears nothing; the button behind and the
        // disabled one stay untapped.
        Assert.Equal(("front", 0), (string.Join(", ", tapped), heard.Count));

        // This canvas covers the whole screen and has no cancel button. The ones below are out of
        // reach, so the key goes on to the listener.
        Node.Spawn("Reward").With(new UiCanvas(), new UiImage { BlocksPointer = true }).Rect.Size = Screen.Size;
        Escape();
        Assert.Equal(("front", 1), (string.Join(", ", tapped), heard.Count));

        UiInput.Gate = new ClosedGate();
        Cancel(Node.Spawn("Question").With(new UiCanvas()), "gated", 0);
        Escape();
        // The gate stops the tap, but the key still counts as used: the listener stays at 1.
        Assert.Equal(("front", 1), (string.Join(", ", tapped), heard.Count));

        Node Cancel(Node parent, string name, float x)
        {
            var button = new UiButton { IsCancel = true };
            button.Clicked += () => tapped.Add(name);
            var node = Child(parent, 100, 100, button);
            node.Rect.AnchoredPosition = new Vector2(x, 0);
            return node;
        }

        void Escape()
        {
            // Both edges are fed before any frame runs, as in a very quick press.
            Input.FeedKey(InputKey.Escape, down: true);
            Input.FeedKey(InputKey.Escape, down: false);
            Host.Run(0.1f);
        }
    }

    private Node Button(Node parent)
    {
        var button = new UiButton();
        button.Clicked += () => clicks++;
        return Child(parent, 100, 100, button);
    }

    private UiScroll List(UiAxis axis)
    {
        var view = Child(Canvas, 400, 400, new UiMask());
        // The content is three times as long as the view along the axis, which leaves 800 to
        // scroll.
        var content = axis == UiAxis.Vertical ? Child(view, 400, 1200) : Child(view, 1200, 400);
        return view.Add(new UiScroll { Content = content.Rect, Axis = axis });
    }

    private sealed class EscapeListener : Component
    {
        public int Count { get; private set; }

        protected override void OnFrame() => Count += Input.KeyReleased(InputKey.Escape) ? 1 : 0;
    }

    /// <summary>
    /// Refuses every pointer event and fails the test if it is told of a hold or release it never
    /// let through.
    /// </summary>
    private sealed class ClosedGate : IPointerGate
    {
        public bool IsDragForbidden => true;

        public bool CanProcessEvent(PointerEvent pointer) => false;

        public void OnHeld(PointerEvent pointer) => Assert.Fail("Held behind a closed gate");

        public void OnReleased(PointerEvent pointer) => Assert.Fail("Released behind a closed gate");
    }
}
