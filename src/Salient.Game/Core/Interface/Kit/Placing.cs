namespace Salient.Game.Core;

public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

public enum Edge
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>Chainable ways to size and place a widget.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Width(float width) => widget.Apply(self => self.FixedWidth = width);

        public T Height(float height) => widget.Apply(self => self.FixedHeight = height);

        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        public T MinWidth(float width) => widget.Apply(self => self.MinSize = self.MinSize with { X = width });

        public T MinHeight(float height) => widget.Apply(self => self.MinSize = self.MinSize with { Y = height });

        public T MaxWidth(float width) => widget.Apply(self => self.MaxSize = self.MaxSize with { X = width });

        public T MaxHeight(float height) => widget.Apply(self => self.MaxSize = self.MaxSize with { Y = height });

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public T Fill(float weight = 1) => widget.Apply(self => self.Grow = weight);

        /// <summary>Keeps its natural size across its row or column instead of stretching.</summary>
        public T AlignSelf(Align align) => widget.Apply(self => self.AlignSelf = align);

        /// <summary>Floats at a corner, an edge or the centre of its parent. Offsets count inwards; from a centre, right and up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var point = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            widget.Anchored(point, point).Pivot = point;
            widget.AnchoredPosition = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            return widget;
        }

        /// <summary>Floats along a whole edge of its parent.</summary>
        public T Dock(Edge edge) => edge switch
        {
            Edge.Left => widget.At(Anchor.Left).Anchored(Vector2.Zero, Vector2.UnitY),
            Edge.Right => widget.At(Anchor.Right).Anchored(Vector2.UnitX, Vector2.One),
            Edge.Bottom => widget.At(Anchor.Bottom).Anchored(Vector2.Zero, Vector2.UnitX),
            _ => widget.At(Anchor.Top).Anchored(Vector2.UnitY, Vector2.One),
        };

        /// <summary>Floats over all of its parent, less a margin.</summary>
        public T Stretch(Insets margin = default)
        {
            widget.Anchored(Vector2.Zero, Vector2.One).Pivot = new Vector2(0.5f);
            (widget.FixedWidth, widget.FixedHeight) = (null, null);
            widget.SizeDelta = -new Vector2(margin.Horizontal, margin.Vertical);
            widget.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return widget;
        }

        /// <summary>Floats between two points given as shares of its parent.</summary>
        public T Anchored(Vector2 min, Vector2 max) =>
            widget.Apply(self => (self.AnchorMin, self.AnchorMax, self.Floating) = (min, max, true));

        public T Pad(Insets padding) => widget.Apply(self => self.Padding = padding);

        public T Pad(float horizontal, float vertical) => widget.Pad(new Insets(horizontal, vertical));

        public T LaidOut(Layout? layout) => widget.Apply(self => self.Layout = layout);

        /// <summary>Lays its children out as a row.</summary>
        public T Horizontal() => widget.LaidOut(new RowLayout { Spacing = widget.Layout?.Spacing ?? Theme.Gap });

        /// <summary>Lays its children out as a column.</summary>
        public T Vertical() => widget.LaidOut(new ColumnLayout { Spacing = widget.Layout?.Spacing ?? Theme.Gap });

        public T Gap(float spacing) => widget.Apply(self => self.Content.Layout = self.Content.Layout! with { Spacing = spacing });

        /// <summary>Where the children go along the row, column or grid line when they leave room.</summary>
        public T Justify(Align align) => widget.Apply(self => self.Content.Layout = self.Content.Layout! with { Justify = align });

        /// <summary>Where children of a fixed size go across the row or column; the centre unless set.</summary>
        public T AlignItems(Align align) => widget.Apply(self => self.Content.Layout = self.Content.Layout switch
        {
            RowLayout row => row with { AlignItems = align },
            ColumnLayout column => column with { AlignItems = align },
            var other => other,
        });
    }
}
