namespace Salient.Game.Core;

/// <summary>The colours and measures of the interface. Lengths are in units of the 1920 x 1080 reference, on a grid of 8.</summary>
public static class Theme
{
    public const float SmallText = 22;
    public const float BodyText = 26;
    public const float HeadingText = 32;
    public const float TitleText = 46;

    public const float Gap = 16;
    public const float Margin = 24;
    public const float ControlHeight = 56;
    public const float SmallControlHeight = 44;

    /// <summary>The title bar of a form, which the main menu's top bar matches.</summary>
    public const float HeaderHeight = 96;

    public static readonly Color Charcoal = Color.Hex(0x1C201B);
    public static readonly Color Olive = Color.Hex(0x2F3628);
    public static readonly Color Ink = Color.Hex(0x0D0F0C);
    public static readonly Color Line = Color.Hex(0x545E45);
    public static readonly Color Text = Color.Hex(0xEAE2D1);
    public static readonly Color Muted = Color.Hex(0xA9AA94);
    public static readonly Color Brass = Color.Hex(0xC9A24B);
    public static readonly Color Gold = Color.Hex(0xF0CE7A);
    public static readonly Color Danger = Color.Hex(0xB5452F);

    /// <summary>Red and green that are light enough for text.</summary>
    public static readonly Color Bad = Color.Hex(0xF0785C);
    public static readonly Color Good = Color.Hex(0x93C76A);
    public static readonly Color Steel = Color.Hex(0x6FA8D6);

    private static readonly Color[] Rarities = [Color.Hex(0xB9BDA8), Color.Hex(0x6FB0E6), Color.Hex(0xBE8CEB), Color.Hex(0xF2B84B)];

    public static Color Rarity(int rarity) => Rarities[Math.Clamp(rarity, 0, Rarities.Length - 1)];
}

/// <summary>The <see cref="Widget.Order"/> of what lies over the forms of a canvas.</summary>
public static class UiOrder
{
    public const int OverForms = 10;
    public const int PopUp = 100;
    public const int Dialog = 200;
    public const int Toast = Dropdown.ListOrder + 100;
    public const int Tooltip = Toast + 100;
}
