using SkiaSharp;

namespace Salient.Engine.Widgets;

public enum FontStyle
{
    Regular,
    Bold,

    /// <summary>A heavy serif face for titles, where the system has one.</summary>
    Display,
}

/// <summary>The system's Chinese typefaces, and the widths of their characters.</summary>
public static class Fonts
{
    private const int SampleCharacter = '战';
    private const float MeasuringSize = 100;

    private static readonly string[] SansFamilies = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] SerifFamilies = ["Noto Serif CJK SC", "Songti SC"];
    private static readonly Face[] Faces = [new(FontStyle.Regular), new(FontStyle.Bold), new(FontStyle.Display)];

    /// <summary>False when the system has no font to show the game's texts with.</summary>
    public static bool HasChinese => Faces[0].Font.ContainsGlyph(SampleCharacter);

    public static SKTypeface Typeface(FontStyle style) => Faces[(int)style].Font.Typeface;

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    internal static float Advance(int character, FontStyle style) => Faces[(int)style].Advance(character);

    private static SKTypeface? Find(string[] families, SKFontStyle weight) => families
        .Select(family => SKFontManager.Default.MatchFamily(family, weight))
        .FirstOrDefault(typeface => typeface is not null && families.Contains(typeface.FamilyName));

    private static SKFont Load(FontStyle style)
    {
        var weight = style == FontStyle.Regular ? SKFontStyle.Normal : SKFontStyle.Bold;
        var typeface = (style == FontStyle.Display ? Find(SerifFamilies, weight) : null)
            ?? Find(SansFamilies, weight)
            ?? SKFontManager.Default.MatchCharacter(null, weight, ["zh-CN"], SampleCharacter)
            ?? SKTypeface.Default;
        return new SKFont(typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };
    }

    private sealed class Face(FontStyle style)
    {
        private readonly Dictionary<int, float> advances = [];

        public SKFont Font => field ??= Load(style);

        public float Advance(int character)
        {
            // Every ideograph is one em wide; not asking spares loading the outlines of characters that are never drawn.
            if (character is >= 0x4E00 and <= 0x9FFF)
            {
                return 1;
            }

            if (!advances.TryGetValue(character, out float advance))
            {
                advance = Font.MeasureText(char.ConvertFromUtf32(character)) / MeasuringSize;
                advances[character] = advance;
            }

            return advance;
        }
    }
}
