using System.Text;

namespace Salient.Engine.Widgets;

/// <summary>A text. One that does not fit its rectangle shrinks a little and is then cut off with an ellipsis.</summary>
public sealed partial class Label : Widget
{
    private readonly TextBlock block = new();
    private bool blockStale = true;

    public string Text { get; set => Restyle(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Restyle(ref field, value); } = 26;

    public FontStyle Style { get; set => Restyle(ref field, value); }

    /// <summary>Whether the tags color, size and b count. Switch it off for what players wrote.</summary>
    public bool RichText { get; set => Restyle(ref field, value); } = true;

    /// <summary>Whether lines break at the label's width.</summary>
    public bool Wraps { get; set => Restyle(ref field, value); }

    /// <summary>Lets a text that is too big run over the label's edges.</summary>
    public bool Overflows { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a thin rim around each character, for text that stands on the world or on a picture.</summary>
    public Color? Outline { get; set; }

    public Align HorizontalAlign { get; set; }

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText
    {
        get
        {
            var plain = new StringBuilder();
            foreach (var glyph in Block.Glyphs)
            {
                plain.Append(new Rune(glyph.Character));
            }

            return plain.ToString();
        }
    }

    /// <summary>The lines as they break in the label's rectangle.</summary>
    internal TextBlock ArrangedBlock => BlockAt(ArrangedSize.X - Padding.Horizontal);

    private TextBlock Block
    {
        get
        {
            if (blockStale)
            {
                blockStale = false;
                block.Set(Text, RichText, FontSize, Style);
            }

            return block;
        }
    }

    private protected override bool Expands(Axis axis) => Wraps && axis == Axis.Horizontal;

    private protected override float MeasureWidth() => Block.NaturalWidth;

    private protected override float MeasureHeight(float width) => BlockAt(width).Size.Y;

    private TextBlock BlockAt(float width)
    {
        Block.Wrap(Wraps ? width : float.MaxValue);
        return block;
    }

    private void Restyle<T>(ref T setting, T value) => blockStale |= Change(ref setting, value);
}
