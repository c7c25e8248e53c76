/*
 * Pictures armies as sheets of card art, as parades and in staged fights, all saved under armies/.
 * An army is a number from 0 to 4 that ties together the Camp column, the name and the home
 * backdrop. The battle scenes open a backdrop without the HUD, let Line place units around Middle,
 * then run the game for a moment and capture it. Line creates units in the running game, so a
 * backdrop must be open first.
 */
using Salient.Content;
using Salient.Content.Building;

namespace Salient.Gallery.Pictures;

/// <summary>Each army's cards, each army on parade, and fights between them.</summary>
internal static class ArmyPictures
{
    private const EntityCampType Blue = EntityCampType.Player1;
    private const EntityCampType Red = EntityCampType.Player2;

    /// <summary>
    /// The index is the army's number, which RowsOf compares with the Camp column and which also
    /// picks from Homelands, so both arrays need the same order and length.
    /// </summary>
    private static readonly string[] Names = ["polish", "german", "soviet", "american", "british"];
    private static readonly Vector3 Middle = TestCardBattle.Field;
    private static readonly Backdrop[] Homelands =
        [Backdrop.Farmland, Backdrop.Manor, Backdrop.Railway, Backdrop.Crossroads, Backdrop.Oasis];

    [Pictures]
    private static void ArmyCards(Album album)
    {
        foreach (var (army, name) in Names.Index())
        {
            var cards = RowsOf(army)
                .Select(row => (row["Name"], GameCatalog.Shared.Load<Sprite>($"UI/Sprite/UnitImage/{row.Id}")!.Texture));
            album.Add($"armies/{name}-cards", ContactSheet.Of(cards));
        }
    }

    [Pictures]
    private static void ArmyParades(Album album)
    {
        foreach (var (army, name) in Names.Index())
        {
            using var game = (Homelands[army] with { Clearing = new(20, 13) }).OpenWithoutHud();
            // A lookup gives an empty group for a type without rows, so Line then places nothing
            // instead of failing.
            var ranks = RowsOf(army).ToLookup(row => (EntityType)row.Int("Type"), row => row.Id);
            Line([.. ranks[EntityType.Build]], Blue, new(0, 0, 11), new(8, 0, 0), 160);
            // The first five vehicles get a rank of their own with wider gaps: steps of 5.6 put
            // them from -11.2 to 11.2. The rest share the next rank.
            Line([.. ranks[EntityType.Car].Take(5)], Blue, new(0, 0, 2.5f), new(5.6f, 0, 0), 140);
            Line([.. ranks[EntityType.Car].Skip(5)], Blue, new(0, 0, -2.5f), new(4.8f, 0, 0), 140);
            Line([.. ranks[EntityType.Walk]], Blue, new(0, 0, -6.6f), new(2.2f, 0, 0), 150);
            album.Add($"armies/{name}-parade", game.Wait(0.3f).Capture());
        }
    }

    [Pictures]
    private static void ArmyFights(Album album)
    {
        Fight(album, "german-against-soviet", '1', '2', Backdrop.Railway);
        Fight(album, "american-against-british", '3', '4', Backdrop.Oasis);
        Fight(album, "polish-against-german", '0', '1', Backdrop.Farmland);
    }

    [Pictures]
    private static void ArmySpecialists(Album album)
    {
        using var game = (Backdrop.Manor with { Clearing = new(15, 10) }).OpenWithoutHud();
        Line(["ID1501", "ID1502", "ID2117", "ID3117"], Blue, new(-14, 0, 3), new(-1, 0, 5), 90);
        Line(["ID0010", "ID0010", "ID2009", "ID0007", "ID1008"], Blue, new(-4, 0, -1), new(0, 0, 2.6f), 90);
        Line(["ID4123"], Blue, new(-2, 0, 10), Vector3.Zero, 90);
        Line(["ID4204", "ID4203", "ID3204"], Red, new(12, 0, 4), new(1, 0, 7), 250);
        Line(["ID4004", "ID4006", "ID4004"], Red, new(5, 0, 0), new(0, 0, 3), 270);
        Array.ForEach([.. UnitSystem.GetUnits(Blue)], unit => unit.RefreshChoose(true));
        album.Add("armies/specialists", game.Wait(2).Capture());
        // The waits add up, so this shows the same scene six seconds after it opened.
        album.Add("armies/specialists-ruins", game.Wait(4).Capture());
    }

    private static void Fight(Album album, string name, char left, char right, Backdrop backdrop)
    {
        using var game = (backdrop with { Clearing = new(15, 8) }).OpenWithoutHud();
        // The side mirrors everything: -1 puts Blue at negative x with yaw 90, and 1 puts Red at
        // positive x with yaw -90, so the camps face each other.
        Deploy(left, Blue, side: -1);
        Deploy(right, Red, side: 1);
        album.Add($"armies/{name}-contact", game.Wait(1.6f).Capture());
        album.Add($"armies/{name}-losses", game.Wait(5).Capture());

        static void Deploy(char army, EntityCampType camp, int side)
        {
            Line(Ids("001 002 001 003 001 005 001 002"), camp, new(side * 7, 0, 0), new(side * 0.4f, 0, 2.2f), side * -90);
            Line(Ids("101 115 504 122"), camp, new(side * 13, 0, 2), new(side * 1.6f, 0, 5), side * -90);

            // The army's digit goes before the role, so army '1' and role "001" give "ID1001".
            string[] Ids(string roles) => [.. roles.Split(' ').Select(role => $"ID{army}{role}")];
        }
    }

    private static IEnumerable<TableRow> RowsOf(int army) => Tsv.Load("UnitData").Rows.Where(row => row.Int("Camp") == army);

    private static void Line(string[] ids, EntityCampType camp, Vector3 centre, Vector3 step, float yaw)
    {
        foreach (var (i, id) in ids.Index())
        {
            // Centres the row: four ids get the offsets -1.5, -0.5, 0.5 and 1.5 steps, and a
            // single id stands on the centre whatever the step.
            var place = Middle + centre + step * (i - (ids.Length - 1) / 2f);
            EntitySystem.CreateEntity(UnitBase.GetUnitIndex(), id, place, new Vector3(0, yaw, 0), camp, isAI: true, isBuilding: false);
        }
    }
}
