using System.Runtime.CompilerServices;
using Engine.Animation;
using Engine.Drawing;
using Engine.Tweening;

namespace Engine.Ui;

/// <summary>The steps of a <see cref="Clip"/> that animate UI nodes.</summary>
public static class UiClips
{
    private static readonly ClipChannel<Vector2> PositionChannel =
        new(node => node.Rect.AnchoredPosition, (node, value) => node.Rect.AnchoredPosition = value, Vector2.Lerp);

    private static readonly ClipChannel<float> FillChannel =
        new(node => node.Require<UiImage>().FillAmount, (node, value) => node.Require<UiImage>().FillAmount = value, Maths.Lerp);

    extension(Clip clip)
    {
        /// <summary>The anchored position.</summary>
        public Clip Move(Vector2 to, Ease ease = Ease.OutQuad) => clip.Animate(PositionChannel, null, to, ease);

        /// <inheritdoc cref="Move(Clip, Vector2, Ease)"/>
        public Clip Move(Vector2 from, Vector2 to, Ease ease = Ease.OutQuad) => clip.Animate(PositionChannel, from, to, ease);

        /// <summary>Turns to a node and moves it between two offsets from where it stands as the clip is written.</summary>
        public Clip Slide(Node node, Vector2 from, Vector2 to = default, Ease ease = Ease.OutCubic) =>
            clip.On(node).Move(node.Rect.AnchoredPosition + from, node.Rect.AnchoredPosition + to, ease);

        /// <summary>The fill amount of an image.</summary>
        [OverloadResolutionPriority(1)]
        public Clip Fill(float from, float to, Ease ease = Ease.Linear) => clip.Animate(FillChannel, from, to, ease);

        /// <summary>Gives an image another sprite or box as the window begins.</summary>
        public Clip Picture(Sprite sprite) => clip.Add(new PictureSpan(sprite));
    }

    /// <summary>What fades a UI node: its group, or its graphic when it is a leaf. Any other node is given a group.</summary>
    internal static IFadeable FadeableOf(Node node) =>
        node.Get<UiGroup>() ?? (node.Children.Count == 0 ? node.Get<IFadeable>() : null) ?? node.Add<UiGroup>();

    private sealed class PictureSpan(Sprite sprite) : ClipSpan
    {
        protected internal override void Apply(Node target, float progress) => target.Require<UiImage>().Sprite = sprite;
    }
}
