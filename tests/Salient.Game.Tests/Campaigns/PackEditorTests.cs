/*
 * Drives the pack editor through its buttons and fields, then reads the stored files back to see
 * what was really written. The constructor's game opens the theme screen over one sound pack and
 * one damaged file. Load and Save click through the confirmations, and Saved reads the pack from
 * storage, so edits show there only after Save.
 */
using static Salient.Game.Tests.Campaigns.TestPack;
using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Tests.Campaigns;

public sealed class PackEditorTests : IDisposable
{
    /// <summary>
    /// Twelve letters is the longest name used that passes: with an "s" added it is refused like
    /// the two-letter "ab", while "abc" gets as far as the search for its file.
    /// </summary>
    private const string LongName = "TwelveLetter";

    /// <summary>
    /// The middle record is cut short and has "x" for its kind. It must survive loading and saving,
    /// which is why "Odd" is expected in the results with day 0.
    /// </summary>
    private readonly Playtest game = Playtest.InEditor(() =>
    {
        new TestPack("3", Event(Kind.Combat, "Fight"), "Odd,x,Odd,", Start).Data().Save(LongName);
        SaveStore.WriteText("MapData/Theme/Custom/Bad.theme", "not a pack");
    }).Click("主题");

    private static List<WarRoadEventData> Saved => WarRoadThemeData.Load(LongName)!.ReadEvents();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bad_names_and_damaged_files_are_refused()
    {
        (string Name, string Button, string Tip)[] refusals =
        [
            ("ab", "保存", "请输入主题包名"), (LongName + "s", "读取", "请输入主题包名"), ("abc", "读取", "主题包不存在"),
            ("a.b", "保存", "不能有特殊符号"), ("a/b", "保存", "不能有特殊符号"),
        ];
        foreach (var (name, button, tip) in refusals)
        {
            game.Fill("FileName", name).Click($"FileName/{button}").Expect(tip).Click("确定");
        }

        game.Click("Bad.theme").Click("FileName/读取").Click("确定").Expect("无法读取").Click("确定");
        // Saving after a failed read must fail as well, or the damaged file would be overwritten
        // by whatever the editor holds.
        Save().Expect("保存失败");
        Assert.Equal("not a pack", SaveStore.ReadText("MapData/Theme/Custom/Bad.theme"));
    }

    [Fact]
    public void Edits_go_to_their_own_event_and_the_open_one_is_saved_with_the_pack()
    {
        // The name is left unsaved when Start is opened and the time is still open at Save, so
        // both ways of keeping an edit are covered.
        Load().Click("名称:Fight").Fill("Name", "a;b,c").Click("名称:Start").Fill("Time", "4");

        Save();

        // A semicolon ends a record and a comma ends a field, so typed ones come back as their
        // full-width forms.
        Assert.Equal(["Odd:Odd:0", "Start:Start:4", "Fight:a；b，c:1"], Saved.Select(each => $"{each.ID}:{each.Name}:{each.Day}"));
    }

    [Fact]
    public void Loading_drops_the_open_events_edits_and_a_deleted_event_stays_deleted()
    {
        // "Stale" is never saved; the second Load must throw it away instead of carrying it into
        // the pack.
        Load().Click("名称:Start").Fill("Name", "Stale");
        Load().Click("名称:Fight").Click("名称:Fight/删除事件").Click("确定");

        Save();

        Assert.Equal(["Odd", "Start"], Saved.Select(each => each.Name));
    }

    [Fact]
    public void Creating_writes_an_empty_pack_which_can_be_deleted()
    {
        Load().Click("名称:Start").Click("FileName/新建").Click("确定");

        var created = WarRoadThemeData.Load("新的主题包")!;
        Assert.Equal(("我的主题2", "10", "", ";;;;"), (created.Name, created.Length, created.DataEvents, created.DataCustomData));
        game.Click("主题包文件").Click("新的主题包.theme/删除主题包").Click("确定");
        Assert.False(SaveFileSystem.GetThemeFileExists("新的主题包"));
    }

    [Fact]
    public void A_row_deletes_its_own_file_and_not_the_pack_whose_name_it_begins_with()
    {
        new TestPack("2", Start, End).Data().Save($"{LongName}.old");

        game.Click("事件列表").Click("主题包文件").Click($"{LongName}.old.theme/删除主题包").Click("确定");

        Assert.Equal(["Bad", LongName], WarRoadThemeData.StoredNames());
    }

    private Playtest Load() => game.Fill("FileName", LongName).Click("FileName/读取").Click("确定").Click("事件列表");

    /// <summary>
    /// Expects the overwrite question, so the name in the box must be that of a file that exists.
    /// </summary>
    private Playtest Save() => game.Click("FileName/保存").Expect("是否覆盖").Click("确定").Expect("是否保存主题包").Click("确定");
}
