/// <summary>
/// Moves the hole of a full-screen shade over a marker. The hole closes in on a marker and opens out again, one request after another.
/// Rectangles are fractions of the screen.
/// </summary>
public sealed class ShadeCarve : Component
{
    private const float CarveTime = 0.3f;
    private const float UnCarveTime = 0.4f;

    /// <summary>Its picture is clear in the middle half and does not repeat.</summary>
    public UiRawImage m_rawImage = null!;

    /// <summary>The marker that <see cref="Test"/> carves to.</summary>
    public UIMarker? m_marker;

    private readonly Queue<Func<Tween>> requests = [];
    private UIMarker? lastMarker;
    private UIMarker? followed;
    private Tween? running;

    /// <summary>How much a rectangle must grow for its hole to clear the whole screen.</summary>
    public static float CalculateFactor(Rect area) => MathF.Min(area.Width, area.Height) is > 0.0001f and var side ? 2 / side : 1;

    public void StartCarveSmooth(UIMarker marker, Action? callback)
    {
        lastMarker = marker;
        Request(() => Resize(marker, CalculateFactor(marker.GetRect()), 1, CarveTime).OnComplete(() =>
        {
            StartCarve(marker);
            callback?.Invoke();
        }));
    }

    public void UnCarveSmooth(Action? callback)
    {
        if (lastMarker is { } marker)
        {
            lastMarker = null;
            Request(() => Resize(marker, 1, CalculateFactor(marker.GetRect()), UnCarveTime).OnComplete(callback));
        }
        else
        {
            callback?.Invoke();
        }
    }

    /// <summary>Keeps the hole on the marker until the handle is disposed or the next request starts.</summary>
    public IDisposable StartCarve(UIMarker marker)
    {
        followed = marker;
        return new Tolmar.Common.Unsubcriber(() => followed = null);
    }

    public void Carve(Rect area)
    {
        var size = Vector2.One / Vector2.Max(area.Size * 2, new Vector2(0.0001f));
        m_rawImage.UvRect = new Rect(new Vector2(0.5f) - (area.Center * size), size);
    }

    public void Test() => Carve(m_marker!.GetRect());

    /// <summary>Drops the requests and opens the hole over the whole screen.</summary>
    public void Dispose()
    {
        requests.Clear();
        running?.Kill();
        (lastMarker, followed) = (null, null);
        Carve(new Rect(-0.5f, -0.5f, 2, 2));
    }

    protected override void OnFrame()
    {
        StartNextRequest();
        if (followed.IsAlive())
        {
            Carve(followed.GetRect());
        }
    }

    private void Request(Func<Tween> request)
    {
        requests.Enqueue(request);
        StartNextRequest();
    }

    private void StartNextRequest()
    {
        if (running is not { IsActive: true } && requests.TryDequeue(out var request))
        {
            followed = null;
            running = request();
        }
    }

    private ValueTween<float> Resize(UIMarker marker, float from, float to, float seconds) => Tween.Value(from, to, seconds, factor =>
    {
        var area = marker.GetRect();
        Carve(new Rect(area.Center - (area.Size * factor / 2), area.Size * factor));
    }).SetTarget(this);
}
