/*
 * Lays out a summer training camp with one unit to move, and wires it to the first tutorial's
 * controller. Scenes hands Compose and Course to Training.Scene: Compose draws the map, and Course
 * then works on the scene built from it, where it looks up the trainee that Compose placed. Both
 * read Goal, so the yard on the map and the yellow ring stay together.
 */
using Salient.Content.Battles;
using Salient.Content.Scenery;
using static Salient.Content.Maps.Facing;
using static Salient.Content.Maps.Training;

namespace Salient.Content.Maps;

/// <summary>The first tutorial's scene: the parade ground of a training camp.</summary>
internal static class ParadeGround
{
    private static readonly Spot Start = (44, 36);
    private static readonly Spot Goal = (56, 44);

    [BattleScenes]
    private static IEnumerable<BattleScene> Scenes() => [Training.Scene(1, Compose, Course)];

    /// <summary>
    /// Text has to be assigned before TextPlate, because initializers run in written order and
    /// Board creates the plate that the next line stores. Board and UnitOf both rely on a unit
    /// named Trainee, which Sides provides.
    /// </summary>
    private static CourseControlX1 Course(SceneObject scene) => new()
    {
        Text = Board(scene, out var plate),
        TextPlate = plate,
        Entity = BattleScene.UnitOf(scene, Trainee),
        Target = Ring(scene, Goal, Yellow).Position.Flat,
    };

    private static MapFile Compose()
    {
        var map = new MapDraft("Course1", "新兵营", 100, 100, Climate.Summer);
        var road = map.Road(Roads.Gravel, (-20, 24), (20, 27), (50, 28), (80, 30), (120, 40));
        var street = map.Road((72, -20), (72, 30), (72, 60), (60, 76), (56, 120));
        // The enemy camp that Sides returns is dropped, since this course puts no enemies on the
        // map.
        map.Sides("ID1001", Start);
        map.Place(Roads.Yard, Start, scale: 1.5f);
        map.Place(Roads.Yard, Goal, scale: 1.5f);
        map.Lane(9, Start, Goal);

        map.Place(Buildings.ArmyHut, (34, 54), South);
        map.Place(Buildings.ArmyHut, (46, 56), South);
        map.Place(Buildings.RadioStation, (59, 57), South);
        map.Place(Buildings.Watchtower, (66, 50), South);
        map.Place(Props.Flagpole, (49, 48));
        map.Place(Props.Campfire, (36, 41));
        map.Place(Props.CamouflageNet, (63, 36), 10);
        map.Place(Barriers.SentryBox, (53, 32.5f), South);
        map.Place(Barriers.AmmunitionStack, (41, 48), 170);
        map.Place(Barriers.Drums, (64, 43), 40);
        map.Place(Sundries.Laundry, (22, 48), 20);
        foreach (var z in (float[])[34, 39.5f, 45])
        {
            map.Place(Sundries.Tent, (30, z), East);
        }

        map.Line(Barriers.WireFence, (49, 32), (25, 31), (18, 38), (18, 62), (64, 64));
        map.Village(street.Between((68, 66), (57, 98)));
        map.Row(Sundries.TelegraphPole, road, offset: 3.8f, spacing: 14);
        map.Field((40, 16), across: 3, crop: Terrain.WheatField, hedged: false);
        map.Field((88, 52), across: 1, deep: 2, crop: Terrain.SunflowerField);
        map.Farm((32, 82));
        map.Wood((6, 56), 10);
        map.Wood((88, 86), 10);
        map.Orchard((86, 16), across: 4, deep: 2, Trees.Apple);
        return map.Finish();
    }
}
