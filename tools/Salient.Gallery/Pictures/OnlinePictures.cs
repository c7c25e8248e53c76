/*
 * Fills a real test server with company and photographs what one player sees of it. That player is
 * driven through the interface by Playtest, while the others are bare clients whose messages go
 * out through Ask. ChatAndRooms carries the player from chat through another's room into a hosted
 * battle; Workshop publishes maps, votes on them and leaves one unaudited. In both, what the
 * others send must precede the clicks that show it.
 */
using Salient.Content.Maps;
using Salient.ServerDriving;
using static Salient.Playtesting.TestCommunity;

namespace Salient.Gallery.Pictures;

/// <summary>Chat, rooms and the workshop, on a real server with a few players.</summary>
internal static class OnlinePictures
{
    private static readonly string[] Names = ["铁砧", "白桦林", "老班长", "夜莺", "沙漠旅人"];
    private static readonly string[] Lines = ["有人来一局二对二吗？", "反坦克炮要躲在树篱后面才好用", "新地图已经传到工坊了，欢迎试玩", "请大家文明发言", "我开好房间了，还差两位"];
    private static readonly string[] RoomNames = ["新手友好，慢慢打", "二对二来高手", "老班长的房间", "坦克大会战"];

    [Pictures]
    private static void ChatAndRooms(Album album)
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address).Register("指挥官", "commander").ReachLevelFive();
        // Clients keep the order of Names, so others[4] below is the player called Names[4].
        TestClient[] others = [.. Names.Select(name => community.Join(name))];
        community.Server.Operate("staff", Names[3], "2");
        community.Server.Operate("staff", "指挥官", "1");
        foreach (var (player, line) in others.Zip(Lines))
        {
            Ask(player, new NetModel(NetProtBSystemType.Chat, 0, $"0,0,0,0,0,0,{line}"));
        }

        // Zip stops at the shorter list: four room names for five players, so the last player
        // opens no room.
        foreach (var (player, name) in others.Zip(RoomNames))
        {
            Ask(player, new NetModel(NetProtBRoomType.Create, 0, name));
        }

        // The rank given by the server arrives in real time, not game time, so the menu is
        // pictured only once the client reports it.
        album.Add("online/menu", game.WaitInRealTime(() => ServerSystem.GetUserAdm() == "1").Wait(1));
        album.Add("online/chat", game.Click("聊天").Fill("说点什么……", "算我一个！").Click("发送").Wait(1));
        album.Add("online/room-list", game.Click("收起").Click("联机对战").Expect(RoomNames[0]));
        album.Add("online/room-guest", game.Click("加入").Expect("房主").Wait(0.3f));

        // The player must leave the room joined as a guest before opening one of their own.
        game.Click("退出房间").Click("创建房间").Expect("开始游戏");
        // The four rooms created above come first, so the player's own is addressed as number 4 +
        // 1 = 5.
        var join = new NetModel(NetProtBRoomType.Join, RoomNames.Length + 1, "0");
        // One guest joins and sends GameStart at once, the other only joins, so the host's picture
        // has guests in two different states. The second sends GameStart before the host clicks to
        // begin.
        Ask(others[1], join, new(NetProtBRoomType.GameStart, 0, "0"));
        Ask(others[4], join);
        album.Add("online/room-host", game.Expect(Names[4]));

        Ask(others[4], new NetModel(NetProtBRoomType.GameStart, 0, "0"));
        game.Wait(0.5f).Click("开始游戏").Expect("正在加载");
        var loaded = new NetModel(NetProtBRoomType.LoadComplete, 0, "0");
        // Only one guest reports that loading is complete before the loading screen is pictured;
        // the other's report follows, ahead of the wait for battle.
        Ask(others[1], loaded);
        album.Add("online/loading", game.Wait(4));
        Ask(others[4], loaded);
        album.Add("online/battle", game.WaitForBattle().Wait(20).Click("步枪兵").Click("二号坦克").Wait(4));
    }

    [Pictures]
    private static void Workshop(Album album)
    {
        using var community = new TestCommunity();
        using var game = Playtest.Online(community.Address).Register("指挥官", "commander");
        MapFile[] maps = [.. ShippedMaps.All.Take(8)];
        TestClient[] authors = [.. Names.Select(name => community.Join(name, videos: 6))];
        community.Server.Operate("staff", "指挥官", "99");
        community.Server.Operate("staff", Names[0], "99");
        foreach (var (index, map) in maps.Index())
        {
            // Authors take turns: with five of them, the map at index 5 goes back to the first.
            var id = Upload(authors[index % authors.Length], map, index);
            // The first author was given rank 99 above and audits each map before anyone downloads
            // or scores it.
            Ask(authors[0], new NetModel(NetProtBWorkShopType.Audit, 1, $"{id},"));
            // Between two and five voters: index 0 gives 2, index 1 gives 2 + 3 = 5, index 2 gives
            // 2 + 2 = 4. The voter whose seat equals index % 5 scores 0 and the others 1; at index
            // 3 only seats 0 to 2 vote, so no 0 is cast.
            foreach (var (seat, voter) in authors.Take(2 + (index * 3 % 4)).Index())
            {
                Ask(voter, new(NetProtBWorkShopType.Down, 1, $"{id}"), new(NetProtBWorkShopType.Score, seat == index % 5 ? 0 : 1, $"{id}"));
            }
        }

        // Sent after the loop and never audited, so that the audit view has an entry to open under
        // this map's name.
        Upload(authors[1], maps[0], maps.Length);
        SignAs(maps[1], "Mine1", "指挥官", "commander");
        SaveFileSystem.SaveMapEditData("Mine1", maps[1].ToKeys());
        game.WaitInRealTime(() => ServerSystem.GetUserAdm() == "99");
        album.Add("online/workshop", game.Click("创意工坊").Click(maps[^2].Settings.Name).Wait(0.3f));
        album.Add("online/workshop-audit", game.Click("审核模式").Wait(0.5f).Click(maps[0].Settings.Name).Wait(0.3f));
        album.Add("online/workshop-rules", game.Click("工坊须知"));
        album.Add("online/workshop-upload", game.Click("上传地图"));
    }

    /// <summary>
    /// Publishes in two steps: the information record goes first, the reply's first comma-separated
    /// field is the new id, and the map's text follows under that id. Signing comes before both,
    /// since the record and the text are read from the map's settings.
    /// </summary>
    private static int Upload(TestClient author, MapFile map, int index)
    {
        SignAs(map, $"Shared{index}", author.Name, author.Uid);
        var header = map.Settings;
        // Fields are told apart by position, so the blanks between commas count. The index varies
        // the figures: index 4 yields 4 % 3 = 1 and 120 + 160 = 280.
        var record = $",{header.Id},{header.Name},{author.Name},{author.Uid}, ,1,{index % 3},{header.Size.X}x{header.Size.Z},0,"
            + $"{120 + (index * 40)},,,,,{header.Info},0";
        var reply = Ask(author, new NetModel(NetProtBWorkShopType.UpLoadInfo, 0, record)).Text(new(NetProtBWorkShopType.UpLoad));
        var id = int.Parse(reply.Split(',')[0]);
        Ask(author, new NetModel(NetProtBWorkShopType.UpLoad, id, SaveFile.ToText(map.ToKeys().ToDictionary())));
        return id;
    }

    private static void SignAs(MapFile map, string id, string author, string uid)
    {
        map.Settings[USMapEditSaveMapDataType.ID] = id;
        map.Settings[USMapEditSaveMapDataType.Author] = author;
        map.Settings[USMapEditSaveMapDataType.AuthorUID] = uid;
    }
}
