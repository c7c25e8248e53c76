/*
 * Registers one marker template for each of four unit kinds, and moves the markers made from them.
 * USMinMapControl fetches a marker by PathOf, calls Init once, then Refresh every 16 frames, and
 * returns it under the same path, so the two paths must agree.
 */
namespace Salient.Game.Hud;

/// <summary>A unit's marker on the minimap, in its camp's colour: round for what moves, square for a building.</summary>
public sealed class USMinMapItem : Component
{
    private const float InfantrySize = 10;

    private Widget root = null!;
    private Image image = null!;

    public static string PathOf(EntityType kind) => $"Combat/MinMap/USMinMapItem{kind}";

    /// <summary>The marker stays unseen until the next refresh has placed it.</summary>
    public void Init(EntityBase unit) => (image.Color, root.Alpha) = (Mathc.GetCampColor(unit.CampType), 0);

    public void Refresh(EntityBase unit, Vector2 point)
    {
        // A dead unit's marker keeps its last place and visibility until the minimap removes it.
        if (!unit.IscDie)
        {
            (root.AnchoredPosition, root.Alpha) = (point, unit.IscView ? 1 : 0);
        }
    }

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        (EntityType Kind, float Scale)[] kinds = [(EntityType.Walk, 1), (EntityType.Car, 2), (EntityType.Build, 1.7f), (EntityType.LF, 1)];
        foreach (var (kind, scale) in kinds)
        {
            var shape = kind == EntityType.Build ? Skins.Bar : Patterns.Disc;
            catalog.AddTemplate($"UI/{PathOf(kind)}", () => Layout(shape, InfantrySize * scale));
        }
    }

    /// <summary>
    /// The ink shape is inset 1.5 less than the coloured one, which leaves a dark rim: at size 20
    /// the insets are 3.5 and 5.
    /// </summary>
    private static Widget Layout(Sprite shape, float size) => Ui.For<USMinMapItem>(marker => marker.root = Ui.Box(
            Ui.Picture(shape).Tint(Theme.Ink).Stretch((size * 0.25f) - 1.5f),
            Ui.Picture(shape).Stretch(size * 0.25f).As(out marker.image))
        .Size(size).At(Anchor.BottomLeft).Apply(root => root.Pivot = new Vector2(0.5f)));
}
