/*
 * Pins down the text format of map files by writing records, parsing them and comparing exact
 * strings or single fields. Settings, sides, objects and waves are each handled by their own type,
 * and a map file joins them into keyed texts. Two ways of reading are told apart: the battle
 * leaves absent light settings open and skips empty waves, while reading for editing completes the
 * settings and keeps such waves. No session is started, so these tests depend on parsing and
 * writing alone.
 */
namespace Salient.Game.Tests;

public class MapFormatTests
{
    /// <summary>
    /// Has only the first ten fields, ending with ground material 2; a complete record has 17.
    /// Width is 150 and depth 80.
    /// </summary>
    private const string OldBase = "Map1,Ford,,0,Ann,7,150,80,1,2";

    [Fact]
    public void A_new_map_is_stored_with_the_documented_defaults()
    {
        var map = new MapFile(MapSettings.Create("Map1", "Ann", "7", "1944-06-06 06:30:00"));
        map.Points.Add(new(new(1.5f, 0, 2), new(3, 0, 4)));
        map.Waves.Add(new());
        map.Dialogues.AddRange(new MapDialogue { Text = "a,b" }, new MapDialogue());
        map.Objects.Add(new(USMapEidtToolPageType.Interaction, 1, "2")
        {
            Point = new(12.5f, 0, 30.1f),
            Rotate = new(0, 180, 0),
            Adds = ["120", "3", "2", "0"],
        });

        // Compares whole texts, so a moved field, a changed default or a lost separator fails
        // here. The second dialogue shows the numbering from 0, and the typed comma appears in its
        // full-width form.
        Assert.Equal(
        [
            $"Base=Map1,我的地图,,0,Ann,7,100,100,1,0,1944-06-06 06:30:00,{NetUser.Game_Versions},1,1.5,1 1 0.87,50,-30",
            "Cretae=0,3,1,2,12.5_0_30.1,0_180_0,120 3 2 0,1_1_1;",
            "EventBase=0;1;1 1 0_0_0 0_0_0 0_0_0  0 0 0  0 0     ,2 2 0_0_0 0_0_0 0_0_0  0 0 0  0 0     ,;0;0;0;;;0;0;;0",
            "EventTask=0;;0;0;3;0_0_0;;1;",
            "EventEnemy=0;1",
            "EventEnemyList=,,,,,,,,,,,,,;",
            "EventEnemyP=0,1.5_0_2,3_0_4;",
            "EventDialogue=0,a，b,3,,,,,0,,,0,;;1,,3,,,,,0,,,0,;;",
        ], map.ToKeys().Select(key => $"{key.Key}={key.Value}"));
    }

    [Fact]
    public void Typed_text_never_splits_a_record()
    {
        var settings = MapSettings.Parse(OldBase);
        settings[USMapEditSaveMapDataType.Name] = "a;b,c d";
        var sides = new MapSides();
        sides.Players[0].BaseUid = "my base;1";
        var unit = new MapObject(USMapEidtToolPageType.Unit, 0, "ID1001") { Adds = ["big cat,", "1", "2", "0"] };

        // The settings split at commas only, so the space in the name survives. The base UID and
        // the object values sit in lists separated by spaces, so there a space becomes the wide
        // U+3000.
        Assert.Equal("a；b，c d", MapSettings.Parse(settings.ToString()).Name);
        Assert.Equal("my\u3000base；1", MapSides.Parse(sides.ToString()).Players[0].BaseUid);
        Assert.Equal(["big\u3000cat，", "1", "2", "0"], MapObject.ParseList(MapObject.Write([unit])).Single().Adds);
    }

    [Fact]
    public void An_older_map_keeps_the_scene_light_in_battle_and_is_completed_for_editing()
    {
        // Null tells the battle to keep the light of the scene; a default number here would change
        // how old maps look.
        Assert.Null(MapSettings.Parse(OldBase).LightIntensity);

        var saved = MapSettings.Parse(MapSettings.ParseForEditing(OldBase).ToString());
        Assert.Equal(17, saved.FieldCount);
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d$", saved[USMapEditSaveMapDataType.Date]);
        Assert.Equal(new Vector3(150, 1, 80), saved.Size);
        Assert.Equal(new Vector3(50, -30, 0), saved.LightAngles);

        // The colour has two of its three parts: the missing blue reads as 0 and alpha as 1. The
        // angles are absent altogether and stay null.
        var partlyLit = MapSettings.Parse(OldBase + ",d,v,1,2,1 0.5");
        Assert.Equal(new Color(1, 0.5f, 0, 1), partlyLit.LightColor);
        Assert.Null(partlyLit.LightAngles);
    }

    /// <summary>
    /// Widths of 150 and 80 are accepted elsewhere in these tests, while 19 is too small, 201 too
    /// large, and the last number does not fit an int.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("19")]
    [InlineData("201")]
    [InlineData("99999999999")]
    public void A_bad_size_is_malformed(string width) =>
        Assert.Throws<FormatException>(() => MapSettings.Parse(OldBase.Replace("150", width)).Size);

    /// <summary>
    /// An entry outside the palette is still parsed but has no template. Piece 59 exists and 60
    /// does not, and a path as ID must not become part of a resource path.
    /// </summary>
    [Theory]
    [InlineData("0,1,0,59", "MapEdit/Screen/Build/59")]
    [InlineData("0,1,0,60", null)]
    [InlineData("0,1,0,../../UI/USTip", null)]
    [InlineData("0,3,4,1", null)]
    public void An_object_names_only_pieces_of_the_palette(string entry, string? template) =>
        Assert.Equal(template, MapObject.ParseList(entry).Single().TemplatePath);

    [Fact]
    public void A_skipped_player_row_keeps_its_number_and_absent_fields_have_defaults()
    {
        // The row "x" is left out without renumbering, so the camps are 1 and 3. The first row
        // ends early and gets the retreat health 0.35, the other gives 0.5; its "0=2" is a list of
        // two start points.
        var sides = MapSides.Parse("0;3;1 1 1_0_1 2_0_2,x,3 2 5_0_5 6_0_6 0_0_0 hq 2 0 0  0 0   0=2  0.5,");

        Assert.Equal([1, 3], sides.Players.Select(player => player.Camp));
        Assert.Equal([0.35f, 0.5f], sides.Players.Select(player => player.RetreatHealth));
        Assert.Equal([0, 2], sides.Players[1].StartPoints);
        Assert.False(sides.IsCardBattle || sides.LimitsCards);
        // An absent flag reads as false, but a flag of 2 is refused.
        Assert.Throws<FormatException>(() => MapSides.Parse("0;1;;2").LimitsCards);
    }

    [Fact]
    public void The_battle_skips_empty_waves_and_refuses_cut_off_ones()
    {
        const string waves = ",,,,,,,,,,,,,;0,2,1,,ID1001 ID1002,0.4 0.6,12,1,0,1,1,1,note,;";

        Assert.Equal([0.4f, 0.6f], MapWave.ParseList(waves).Single().Shares);
        // Reading for editing keeps the empty wave, so writing gives back the same text; the
        // battle's reading above yields just the second wave.
        Assert.Equal(waves, MapWave.Write(MapWave.ParseForEditing(waves)));
        Assert.Throws<FormatException>(() => MapWave.ParseList("0,2,1,,ID1001 ID1002,0.4 0.6;"));
    }
}
