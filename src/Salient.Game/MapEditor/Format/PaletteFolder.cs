using Page = Salient.Game.MapEditor.USMapEidtToolPageType;

namespace Salient.Game.MapEditor;

/// <summary>One folder of the palette, holding the templates 1 to <paramref name="Count"/>. Map files store its page and index.</summary>
public sealed record PaletteFolder(Page Page, int Index, string Path, int Count)
{
    public static readonly PaletteFolder Buildings = new(Page.Screen, 0, "MapEdit/Screen/Build/", 59);
    public static readonly PaletteFolder Terrain = new(Page.Screen, 1, "MapEdit/Screen/Terrain/", 35);
    public static readonly PaletteFolder Ruins = new(Page.Screen, 2, "MapEdit/Screen/Die/", 74);
    public static readonly PaletteFolder Mountains = new(Page.Screen, 4, "MapEdit/Screen/Mountain/", 9);
    public static readonly PaletteFolder Trees = new(Page.ScreenZS, 0, "MapEdit/ScreenZS/Trees/", 32);
    public static readonly PaletteFolder Roads = new(Page.ScreenZS, 1, "MapEdit/ScreenZS/Road/", 50);
    public static readonly PaletteFolder Sundries = new(Page.ScreenZS, 2, "MapEdit/ScreenZS/Sundries/", 22);
    public static readonly PaletteFolder Props = new(Page.ScreenZS, 3, "MapEdit/ScreenZS/Prop/", 6);
    public static readonly PaletteFolder Barriers = new(Page.Interaction, 0, "MapEdit/Interaction/Barrier/", 58);
    public static readonly PaletteFolder Mines = new(Page.Interaction, 1, "MapEdit/Interaction/Mine/", 9);
    public static readonly PaletteFolder Functions = new(Page.Interaction, 2, "MapEdit/Interaction/Function/", 7);
    public static readonly PaletteFolder Skills = new(Page.Interaction, 3, "MapEdit/Interaction/Skill/", 8);

    /// <summary>Every folder in page order, the two empty ones included.</summary>
    public static readonly IReadOnlyList<PaletteFolder> All =
    [
        Buildings, Terrain, Ruins, new(Page.Screen, 3, "MapEdit/Screen/Sundries/", 0), Mountains,
        Trees, Roads, Sundries, Props, new(Page.ScreenZS, 4, "MapEdit/ScreenZS/Fx/", 0),
        Barriers, Mines, Functions, Skills,
    ];

    public static PaletteFolder? Find(Page page, int index) => All.FirstOrDefault(folder => folder.Page == page && folder.Index == index);

    /// <summary>The template that an id from a map file names, or null. The id's text never becomes part of a path.</summary>
    public string? TemplatePath(string id) => int.TryParse(id, out var number) && number >= 1 && number <= Count ? Path + number : null;
}
