using System.Text.RegularExpressions;

namespace Tests;

public sealed partial class Play
{
    /// <summary>Every text on screen, without its markup, whether or not a popup covers it.</summary>
    public List<string> VisibleTexts() => [.. Scenes.FindAll<UiText>().Where(IsVisible).Select(PlainText).Where(text => text != "")];

    /// <summary>Whether some text on screen holds this, in any letter case.</summary>
    public bool Sees(string text) => VisibleTexts().Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public void WaitForText(string text, float limit = 10) => WaitUntil(() => Sees(text), limit, $"the text '{text}'");

    /// <summary>Whether a tap on the element with this text or node name would reach it right now.</summary>
    public bool CanTap(string textOrName) => Targets(textOrName).Any(IsReachable);

    /// <summary>Taps the element that shows this text or has this node name, once it stands still and nothing covers it.</summary>
    public void Tap(string textOrName, float limit = 10) => TapAt(WaitToReach(() => Targets(textOrName), limit, textOrName));

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(Node node, float limit = 10) => TapAt(WaitToReach(() => [node], limit, node.Path));

    /// <inheritdoc cref="Tap(string, float)"/>
    public void Tap(Component component, float limit = 10) => Tap(component.Node, limit);

    /// <summary>Taps the element if it can be reached right now, even while it moves.</summary>
    public void TryTap(string textOrName)
    {
        if (Targets(textOrName).FirstOrDefault(IsReachable) is { } target)
        {
            TapAt(target.Rect.ScreenArea.Center);
        }
    }

    /// <summary>In screen units, from the bottom left.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Press(Vector2 point)
    {
        Device.Point(point);
        Device.Button(down: true);
        Step();
    }

    public void Release()
    {
        Device.Button(down: false);
        Step(2);
    }

    /// <summary>Presses, moves, keeps the pointer down for <paramref name="hold"/> seconds, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.2f, float hold = 0)
    {
        Press(from);
        var frames = Math.Max(1, (int)(seconds * App.TargetFrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            Device.Point(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Run(hold);
        Release();
    }

    /// <summary>Drags the list that holds the element until the element can be tapped.</summary>
    public void ScrollTo(Component element) => WaitUntil(
        () =>
        {
            if (!IsReachable(element.Node) && element.Node.GetInParent<UiScroll>() is { } list)
            {
                var middle = list.Rect.ScreenArea.Center;
                Drag(middle, middle + Vector2.Clamp(middle - element.Node.Rect.ScreenArea.Center, new(-400), new(400)), hold: 0.3f);
            }

            return IsReachable(element.Node);
        },
        what: $"'{element.Node.Path}' to scroll into reach");

    public void PressKey(InputKey key, float hold = 0)
    {
        Device.Key(key, down: true);
        Step();
        Run(hold);
        Device.Key(key, down: false);
        Step();
    }

    private static string PlainText(UiText label)
    {
        var text = Markup().Replace(label.Text, "").Trim();
        return ReadBack?.Invoke(text) ?? text;
    }

    private static bool IsVisible(UiText label) =>
        label.IsRunning && label.Alpha * UiGroup.AlphaOf(label.Node) > 0.1f && label.Rect.ScreenArea.Overlaps(Screen.SafeArea);

    private static IEnumerable<Node> Targets(string textOrName) =>
        Scenes.FindAll<UiText>()
            .Where(label => IsVisible(label) && PlainText(label).Equals(textOrName, StringComparison.OrdinalIgnoreCase))
            .Select(label => label.Node)
            .Concat(Scenes.Nodes().Where(node => node.Name == textOrName && node.Get<UiRect>() != null))
            .OrderByDescending(node => node.GetInParent<IPointerHandler>() != null);

    private static bool IsReachable(Node target)
    {
        var point = target.Rect.ScreenArea.Center;
        var isAllInputBlocked = UiInput.IsHeld || (UiInput.Gate != null && CustomStandaloneInputModule.RecieverList is [null, ..]);
        if (isAllInputBlocked || !target.ActiveInScene || !Screen.SafeArea.Contains(point) || UiGroup.AlphaOf(target) < 0.5f
            || target.GetInParent<UiControl>() is { CanInteract: false })
        {
            return false;
        }

        var control = (target.GetInParent<UiButton>() as Component)?.Node ?? target;
        return UiInput.Raycast(point) is { } hit && (hit.IsInside(control) || (control == target && target.IsInside(hit)));
    }

    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Markup();

    // A pulsing button keeps its centre, so this waits out only slides and scrolls.
    private Vector2 WaitToReach(Func<IEnumerable<Node>> targets, float limit, string name)
    {
        Vector2? last = null;
        WaitUntil(HasSettled, limit, $"'{name}' to be tappable");
        CheckPictures();
        return last!.Value;

        bool HasSettled()
        {
            var before = last;
            last = targets().FirstOrDefault(IsReachable)?.Rect.ScreenArea.Center;
            return before is { } from && last is { } to && Vector2.Distance(from, to) < 2;
        }
    }
}
