using System.Runtime.CompilerServices;
using Engine.Tweening;

namespace Engine.Animation;

/// <summary>
/// A keyframed sequence of named tracks, written as a chain. Each step goes into the current time window (<see cref="At"/>,
/// <see cref="Then"/>), on the current node (<see cref="On(Node)"/>, at first the player's subject) and track (<see cref="Track"/>).
/// A step with one value starts from wherever the node stands, so a state's clip works from any other state.
/// <code>Clip.Of(0.2f).Alpha(0, 1).On(panel).Scale(0.8f, 1, Ease.OutBack).Then(0.1f).On(badge).Active(true).Call(view.Ready)</code>
/// A clip keeps its play state, so it belongs to one player.
/// </summary>
public sealed class Clip
{
    private static readonly ClipChannel<float> AlphaChannel =
        new(node => FadeableOf(node).Alpha, (node, value) => FadeableOf(node).Alpha = value, Maths.Lerp);

    private static readonly ClipChannel<Color> ColorChannel =
        new(node => node.Require<ITintable>().Color, (node, value) => node.Require<ITintable>().Color = value, Color.Lerp);

    private static readonly ClipChannel<Vector3> PositionChannel =
        new(node => node.LocalPosition, (node, value) => node.LocalPosition = value, Vector3.Lerp);

    private static readonly ClipChannel<Vector3> ScaleChannel =
        new(node => node.LocalScale, (node, value) => node.LocalScale = value, Vector3.Lerp);

    private static readonly ClipChannel<Vector3> AnglesChannel = new(SignedAngles, (node, value) => node.LocalEulerAngles = value, Vector3.Lerp);

    private static readonly ClipChannel<bool> ActiveChannel = new(node => node.Active, (node, value) => node.Active = value, (_, to, _) => to);

    private readonly List<ClipTrack> tracks = [];
    private ClipTrack? track;
    private Node? target;
    private float windowStart;
    private float windowLength;

    public ListView<ClipTrack> Tracks => new(tracks);

    /// <summary>The length of the longest track, muted or not.</summary>
    public float Duration
    {
        get
        {
            var longest = 0f;
            foreach (var each in tracks)
            {
                longest = MathF.Max(longest, each.Duration);
            }

            return longest;
        }
    }

    public bool IsLooping { get; set; }

    private ClipTrack CurrentTrack => track ?? Track("", windowLength).track!;

    /// <summary>A clip whose first window is that many seconds long.</summary>
    public static Clip Of(float seconds) => new Clip().Track("", seconds);

    /// <summary>Starts a new track, with a first window of that many seconds.</summary>
    public Clip Track(string name, float seconds)
    {
        tracks.Add(track = new ClipTrack(name));
        return At(0, seconds);
    }

    public Clip At(float start, float seconds = 0)
    {
        (windowStart, windowLength) = (start, seconds);
        CurrentTrack.Extend(start + seconds);
        return this;
    }

    /// <summary>Opens the next window where the current one ends. Without steps it is a pause.</summary>
    public Clip Then(float seconds = 0) => At(windowStart + windowLength, seconds);

    public Clip On(Node node)
    {
        target = node;
        return this;
    }

    public Clip On(Component component) => On(component.Node);

    public Clip Looping()
    {
        IsLooping = true;
        return this;
    }

    public Clip Alpha(float to, Ease ease = Ease.OutQuad) => Animate(AlphaChannel, null, to, ease);

    // A literal 0 also converts to an Ease; the priorities make it the end value.
    [OverloadResolutionPriority(1)]
    public Clip Alpha(float from, float to, Ease ease = Ease.OutQuad) => Animate(AlphaChannel, from, to, ease);

    public Clip Tint(Color to, Ease ease = Ease.OutQuad) => Animate(ColorChannel, null, to, ease);

    public Clip Tint(Color from, Color to, Ease ease = Ease.OutQuad) => Animate(ColorChannel, from, to, ease);

    public Clip Scale(float to, Ease ease = Ease.OutQuad) => Scale(new Vector3(to), ease);

    [OverloadResolutionPriority(1)]
    public Clip Scale(float from, float to, Ease ease = Ease.OutQuad) => Scale(new Vector3(from), new Vector3(to), ease);

    public Clip Scale(Vector3 to, Ease ease = Ease.OutQuad) => Animate(ScaleChannel, null, to, ease);

    public Clip Scale(Vector3 from, Vector3 to, Ease ease = Ease.OutQuad) => Animate(ScaleChannel, from, to, ease);

    /// <summary>The local position.</summary>
    public Clip Position(Vector3 to, Ease ease = Ease.OutQuad) => Animate(PositionChannel, null, to, ease);

    public Clip Position(Vector3 from, Vector3 to, Ease ease = Ease.OutQuad) => Animate(PositionChannel, from, to, ease);

    /// <summary>Local Euler angles.</summary>
    public Clip Angles(Vector3 from, Vector3 to, Ease ease = Ease.OutQuad) => Animate(AnglesChannel, from, to, ease);

    /// <summary>Degrees about z, as flat things turn.</summary>
    public Clip Roll(float to, Ease ease = Ease.OutQuad) => Animate(AnglesChannel, null, new Vector3(0, 0, to), ease);

    [OverloadResolutionPriority(1)]
    public Clip Roll(float from, float to, Ease ease = Ease.OutQuad) => Angles(new Vector3(0, 0, from), new Vector3(0, 0, to), ease);

    /// <summary>Switches the node at the start of the window.</summary>
    public Clip Active(bool active) => Place(new ValueSpan<bool>(ActiveChannel, null, active), 0);

    /// <summary>Switches several nodes on at the start of the window.</summary>
    public Clip Show(params ReadOnlySpan<Node> nodes) => Switch(nodes, true);

    /// <summary>Switches several nodes off at the start of the window.</summary>
    public Clip Hide(params ReadOnlySpan<Node> nodes) => Switch(nodes, false);

    /// <summary>Calls once at the start of the window.</summary>
    public Clip Call(Action action) => Place(new CallSpan(action), 0);

    /// <summary>Reports the eased progress on every frame of the window.</summary>
    public Clip Drive(Action<float> apply, Ease ease = Ease.Linear) => Add(new DriveSpan(apply) { Ease = ease });

    /// <summary>Animates a channel of your own over the window; a null start means from where it stands.</summary>
    public Clip Animate<T>(ClipChannel<T> channel, T? from, T to, Ease ease = Ease.OutQuad)
        where T : struct
    {
        var isFirst = !CurrentTrack.Spans.Any(span => span is ValueSpan<T> other && other.Animates(channel) && other.Target == target);
        return Add(new ValueSpan<T>(channel, from, to) { Ease = ease, IsFirstOnChannel = isFirst });
    }

    /// <summary>Lays a span of your own over the window.</summary>
    public Clip Add(ClipSpan span) => Place(span, windowLength);

    private static Vector3 SignedAngles(Node node)
    {
        var angles = node.LocalEulerAngles;
        return new Vector3(Maths.DeltaAngle(0, angles.X), Maths.DeltaAngle(0, angles.Y), Maths.DeltaAngle(0, angles.Z));
    }

    private static IFadeable FadeableOf(Node node) => node.RectOrNull is null ? node.Require<IFadeable>() : Ui.UiClips.FadeableOf(node);

    private Clip Switch(ReadOnlySpan<Node> nodes, bool active)
    {
        var current = target;
        foreach (var node in nodes)
        {
            On(node).Active(active);
        }

        target = current;
        return this;
    }

    private Clip Place(ClipSpan span, float length)
    {
        (span.Start, span.Duration, span.Target) = (windowStart, length, target);
        CurrentTrack.Add(span);
        return this;
    }

    private sealed class CallSpan(Action action) : ClipSpan
    {
        public override bool IsPose => false;

        protected internal override void Apply(Node target, float progress) => Log.Guard(action);
    }

    private sealed class DriveSpan(Action<float> apply) : ClipSpan
    {
        protected internal override void Apply(Node target, float progress) => apply(progress);
    }
}
