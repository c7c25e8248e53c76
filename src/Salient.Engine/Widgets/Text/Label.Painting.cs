namespace Salient.Engine.Widgets;

public sealed partial class Label
{
    private const float SmallestShrink = 0.7f;
    private const float ShrinkStep = 0.05f;

    /// <summary>From the bottom of a line to its baseline, as a share of the line's height; centres ideographs.</summary>
    private const float BaselineShare = 0.23f;

    /// <summary>Lines carry some air above and below, which may be cut without harm.</summary>
    private const float SpareHeightEms = 0.4f;

    /// <summary>How far left of its advance a glyph may still draw, in ems, however large a tag made it.</summary>
    private const float GlyphReachEms = 8;

    private Vector2 Room => ArrangedSize - new Vector2(Padding.Horizontal, Padding.Vertical);

    /// <summary>Whether part of the text is cut off.</summary>
    public bool IsTruncated
    {
        get
        {
            Settle();
            return !Overflows && !Fits(ArrangedBlock.Size * SmallestShrink);
        }
    }

    /// <summary>A text that overflows paints beyond the rectangle, as the long line of a field does when it follows its caret.</summary>
    internal override Area PaintedArea
    {
        get
        {
            var own = Area.Of(ArrangedSize);
            if (!Overflows || Text.Length == 0)
            {
                return own;
            }

            var size = ArrangedBlock.Size;
            float left = Padding.Left + (Room.X - size.X) * HorizontalAlign.Share();
            float top = Padding.Bottom + Room.Y - (Room.Y - size.Y) * VerticalAlign.Share();
            return new Area(Vector2.Min(own.Min, new Vector2(left, top - size.Y)), Vector2.Max(own.Max, new Vector2(left + size.X, top)));
        }
    }

    internal override void Paint(WidgetPainter painter)
    {
        if (TextField.Focused?.Caption == this)
        {
            TextField.Focused.PaintCaret(painter);
        }

        if (Text.Length == 0)
        {
            return;
        }

        var lines = ArrangedBlock;
        float shrink = 1;
        while (!Overflows && shrink > SmallestShrink + ShrinkStep / 2 && !Fits(lines.Size * shrink))
        {
            shrink -= ShrinkStep;
        }

        if (Outline is { } outline)
        {
            PaintLines(painter, shrink, outline with { A = outline.A * Color.A });
        }

        PaintLines(painter, shrink, null);
    }

    // The glyphs of a line stand left to right, so those that end well left of what is seen are passed over at once, however long
    // the line. The ends of the glyphs grow along the line, whatever their sizes.
    private int FirstSeen(TextLine line, float left, float shrink, float seenLeft)
    {
        float reach = FontSize * shrink * GlyphReachEms;
        var (low, high) = (line.Start, line.End);
        while (low < high)
        {
            int middle = (low + high) / 2;
            ref var glyph = ref block.Glyphs[middle];
            if (left + ((glyph.X + glyph.Advance) * shrink) + reach <= seenLeft)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }

    private bool Fits(Vector2 size) => (Wraps || size.X <= Room.X + 1) && size.Y <= Room.Y + FontSize * SpareHeightEms;

    private void PaintLines(WidgetPainter painter, float shrink, Color? outline)
    {
        int last = block.Lines.Length - 1;
        while (!Overflows && last > 0 && !Fits(new Vector2(0, (block.Lines[last].Top + block.Lines[last].Height) * shrink)))
        {
            last--;
        }

        float height = (block.Lines[last].Top + block.Lines[last].Height) * shrink;
        float top = Padding.Bottom + Room.Y - (Room.Y - height) * VerticalAlign.Share();
        var seen = painter.LocalClip;
        int lastSeen = Math.Min(last, block.LineAt((top - seen.Min.Y) / shrink));
        for (int i = block.LineAt((top - seen.Max.Y) / shrink); i <= lastSeen; i++)
        {
            var line = block.Lines[i];
            bool cut = !Overflows && (!Fits(new Vector2(line.Width * shrink, 0)) || (i == last && last < block.Lines.Length - 1));
            float width = cut ? Math.Min(Room.X, line.Width * shrink) : line.Width * shrink;
            float left = Padding.Left + (Room.X - width) * HorizontalAlign.Share();
            float baseline = top - (line.Top + line.Height * (1 - BaselineShare)) * shrink;
            foreach (ref var glyph in block.Glyphs[FirstSeen(line, left, shrink, seen.Min.X)..line.End])
            {
                var pen = new Vector2(left + glyph.X * shrink, baseline);
                if (pen.X >= seen.Max.X)
                {
                    break;
                }

                float size = glyph.Size * shrink;
                bool ends = cut && (glyph.X + glyph.Advance) * shrink + size > width;
                if (glyph.Character > ' ' && pen.X < seen.Max.X && pen.X + size * 2 > seen.Min.X)
                {
                    var color = outline ?? (glyph.Color is { } own ? own with { A = own.A * Color.A } : Color);
                    painter.Glyph(ends ? '…' : glyph.Character, glyph.Style, size, outline is not null, pen, color);
                }

                if (ends)
                {
                    break;
                }
            }
        }
    }
}
