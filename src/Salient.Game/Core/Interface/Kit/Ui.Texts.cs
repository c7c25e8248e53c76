namespace Salient.Game.Core;

// Texts and pictures. None of them blocks the pointer.
public static partial class Ui
{
    public static Label Title(string text) => Text(text).FontSize(Theme.TitleText).Font(FontStyle.Display);

    public static Label Title(out Label label, string text = "") => label = Title(text);

    public static Label Heading(string text) => Text(text).FontSize(Theme.HeadingText).Bold().Tint(Theme.Gold);

    public static Label Heading(out Label label, string text = "") => label = Heading(text);

    /// <summary>One line of body text.</summary>
    public static Label Text(string text)
    {
        var label = Widget.Create<Label>();
        (label.Text, label.FontSize, label.Color) = (text, Theme.BodyText, Theme.Text);
        return label;
    }

    public static Label Text(out Label label, string text = "") => label = Text(text);

    /// <summary>Small and muted, for what matters less.</summary>
    public static Label Note(string text) => Text(text).FontSize(Theme.SmallText).Tint(Theme.Muted);

    public static Label Note(out Label label, string text = "") => label = Note(text);

    /// <summary>Body text that wraps and starts at the top.</summary>
    public static Label Paragraph(string text) => Text(text).Wrapped();

    public static Label Paragraph(out Label label, string text = "") => label = Paragraph(text);

    public static Image Icon(string name, float size = 36) => Picture(Icons.Get(name)).Named(name).Tint(Theme.Text).Size(size);

    /// <summary>A sprite that keeps its shape; blank while it has none. Give it a size.</summary>
    public static Image Picture(Sprite? sprite = null)
    {
        var image = Widget.Create<Image>();
        (image.Sprite, image.Fit, image.BlankWithoutSprite) = (sprite, ImageFit.Contain, true);
        return image;
    }

    public static Image Picture(out Image image) => image = Picture();

    /// <summary>A picture that fills a sunken, lit frame. Give it a size.</summary>
    public static Image Portrait(out Image image) => Picture(Skins.Well).Pad(2).Holding(
        Picture(Patterns.Glow).Stretched().Tint(Theme.Muted.WithAlpha(0.35f)),
        Picture(out image).Cover());

    /// <summary>A rectangle of one colour.</summary>
    public static Image Fill(Color color) => Widget.Create<Image>("Fill").Tint(color);

    /// <summary>An icon and its number, such as a price.</summary>
    public static Widget Stat(string icon, out Label value, float iconSize = 32) =>
        Row(Icon(icon, iconSize), Text(out value).Bold()).Gap(6);

    /// <summary>A small dark back for a number or a word on a picture.</summary>
    public static Image Chip(params Widget[] children) => Backed(Skins.Chip, children).Horizontal().Pad(8, 0).Gap(4);

    /// <summary>A word on a coloured tag.</summary>
    public static Image Tag(string text, Color color) =>
        Backed(Skins.Bar, Note(text).Bold().Tint(Theme.Ink).Centered()).Tint(color).Pad(10, 0).AlignSelf(Align.Center);

    /// <summary>The red dot on the corner of a button that has something new.</summary>
    public static Image Badge() => Picture(Patterns.Disc).Named("Badge").Tint(Theme.Text).Size(22).At(Anchor.TopRight, -4, -4).Pad(2)
        .Holding(Picture(Patterns.Disc).Tint(Color.Hex(0xE0452B)));

    /// <summary>What an empty list says.</summary>
    public static Widget Empty(string icon, string text) =>
        Column(Icon(icon, 96).Tint(Theme.Line), Text(text).Tint(Theme.Muted).Centered()).Justify(Align.Center).Fill();
}
