namespace Content.Kit;

/// <summary>Sizes, places and colours a UI node within an expression.</summary>
public static class UiPlacing
{
    extension(Node node)
    {
        /// <summary>A fixed size; a label or a row stops sizing itself to its content.</summary>
        public Node Size(float width, float height) => node.Width(width).Height(height);

        /// <inheritdoc cref="Size(Node, float, float)"/>
        public Node Size(float side) => node.Size(side, side);

        public Node Width(float width)
        {
            node.Get<UiFitter>()?.FitWidth = false;
            node.Rect.SizeDelta = node.Rect.SizeDelta with { X = width };
            return node;
        }

        public Node Height(float height)
        {
            node.Get<UiFitter>()?.FitHeight = false;
            node.Rect.SizeDelta = node.Rect.SizeDelta with { Y = height };
            return node;
        }

        /// <summary>Moves the node from its anchor, at first the parent's centre; y is up.</summary>
        public Node At(float x, float y)
        {
            node.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the node's centre at a distance inwards from an edge of its parent.</summary>
        public Node Anchor(Edge edge, float x = 0, float y = 0)
        {
            var point = node.Rect.AnchorMin = node.Rect.AnchorMax = ((UiAlign)edge).Point();
            return node.At(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
        }

        /// <summary>Puts the node's own edge at a distance inwards from the same edge of its parent.</summary>
        public Node Pin(Edge edge, float x = 0, float y = 0)
        {
            node.Rect.Pivot = ((UiAlign)edge).Point();
            return node.Anchor(edge, x, y);
        }

        public Node Stretch(float margin = 0) => node.Stretch(margin, margin, margin, margin);

        /// <summary>Covers the parent, less the margins.</summary>
        public Node Stretch(float left, float top, float right, float bottom)
        {
            node.Size(0).Rect.Stretch(new UiPadding(left, top, right, bottom));
            return node;
        }

        /// <summary>A band across the parent's whole width, at its top, centre or bottom.</summary>
        public Node Band(Edge edge, float height, float y = 0, float margin = 0)
        {
            var rect = node.Pin(edge, 0, y).Size(-2 * margin, height).Rect;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            return node;
        }

        /// <summary>In a row or a column, takes a share of the spare width.</summary>
        public Node GrowWide(float weight = 1) => node.Width(0).Set<UiLayoutItem>(item => item.Flexible = item.Flexible with { X = weight });

        /// <summary>In a row or a column, takes a share of the spare height.</summary>
        public Node GrowTall(float weight = 1) => node.Height(0).Set<UiLayoutItem>(item => item.Flexible = item.Flexible with { Y = weight });

        /// <summary>Keeps the node out of its parent's layout.</summary>
        public Node Floating() => node.Set<UiLayoutItem>(item => item.IgnoreLayout = true);

        /// <summary>Aligns the text of a label, or the items of a row, column or grid.</summary>
        public Node Align(Edge edge)
        {
            node.Get<UiText>()?.Align = (UiAlign)edge;
            node.Get<UiLayout>()?.ChildAlign = (UiAlign)edge;
            return node;
        }

        public Node Padded(float horizontal, float vertical)
        {
            node.Require<UiLayout>().Padding = new UiPadding(horizontal, vertical);
            return node;
        }

        /// <summary>Gives a row or a column a background.</summary>
        public Node Backed(Sprite background) => node.With(new UiImage { Sprite = background });

        public Node Tint(Color color)
        {
            node.Require<UiGraphic>().Color = color;
            return node;
        }

        /// <summary>Gives the node a group, by which all of it fades.</summary>
        public Node Faded(float alpha) => node.Set<UiGroup>(group => group.Alpha = alpha);

        /// <summary>A label without an outline, for dark text on a light ground.</summary>
        public Node Plain(Color color) => node.Tint(color).Set<UiText>(text => text.Outline = 0);

        /// <summary>Stops the pointer from reaching what is behind the node's graphic.</summary>
        public Node Solid()
        {
            node.Require<UiGraphic>().BlocksPointer = true;
            return node;
        }

        public Node Masked() => node.With(new UiMask());

        /// <summary>Changes a component of the node, adding it first if need be.</summary>
        public Node Set<T>(Action<T> change)
            where T : Component, new()
        {
            change(node.GetOrAdd<T>());
            return node;
        }
    }
}
