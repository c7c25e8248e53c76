/*
 * Lists the player's own maps and uploads the chosen one in two steps. ListOwnMaps reads the map
 * folder and fills mapList and the dropdown in the same order, so a dropdown position leads to an
 * id. Upload checks the map, fixes the price and, once confirmed, sends a record of it. The
 * server's answer arrives in OnUpLoadMap, which sends the text of the file under the server's id.
 */
using Field = Salient.Game.MapEditor.USMapEditSaveMapDataType;

namespace Salient.Game.Menus;

// Uploading one of the player's own maps: first its record, then, when the server has given it an id, the file.
public sealed partial class USStartGameWorkShop
{
    private const int UploadFee = 300;
    private const int LowestPrice = 120;
    private const int HighestPrice = 3000;
    private const int AuthorPercent = 40;

    internal Dropdown OwnMaps = null!;
    internal Dropdown MapType = null!;
    internal TextField Price = null!;
    internal Label OwnHeaderText = null!;
    internal Label OwnSizeText = null!;

    /// <summary>The ids of the player's own maps, in the order of <see cref="OwnMaps"/>.</summary>
    private List<string> mapList = [];

    /// <summary>
    /// Null when the list is empty or the file no longer reads. The file is read again on each use,
    /// so changes made since the listing are seen.
    /// </summary>
    private StoredMap? ChosenMap => mapList.ElementAtOrDefault(OwnMaps.Value) is { } id ? StoredMap.Read(id) : null;

    /// <summary>The server has taken the record and asks for the file. It gets none but the player's own.</summary>
    public void OnUpLoadMap()
    {
        // The answer begins with the server's id and the local id; further fields are ignored. A
        // missing field, a number that does not parse, an id outside mapList or an unreadable file
        // means that nothing is sent.
        if (ServerSystem.GetWorkShopMapFile().Split(',') is [var number, var localId, ..] && int.TryParse(number, out int serverId)
            && mapList.Contains(localId) && StoredMap.Read(localId) is { } map)
        {
            ServerSystem.ServerNetSendWorkShopOfUpLoad(serverId, map.Text);
        }
    }

    internal void Upload()
    {
        if (ChosenMap is not { Header: var header } map)
        {
            UISystem.GetTip(NothingSelected);
            return;
        }

        // The list holds own maps only, but the file has been read again since and may now name
        // another author.
        if (!map.IsOwn)
        {
            UISystem.GetTip("你不能上传其他人的作品，若审核检查到or被投诉则封禁账号！");
            return;
        }

        // Text that is no number counts as 0 and becomes 120; 5000 becomes 3000, and 150.7 is cut
        // to 150. Clamping before the cast keeps a huge number from overflowing the int.
        int price = (int)Math.Clamp(double.TryParse(Price.Text, out double typed) ? typed : 0, LowestPrice, HighestPrice);
        // The fields go by position, 17 in all, and the blank ones hold their places. Adding or
        // dropping one would shift those after it.
        string record = string.Join(
            ',', "", header.Id, header.Name, header[Field.Author], header[Field.AuthorUID], " ", header[Field.ReCreate], MapType.Value,
            $"{header[Field.MapX]}x{header[Field.MapZ]}", map.Kilobytes, price, "", "", "", "", header.Info, "0");
        // Integer division rounds the author's share down: a price of 121 gives 4840 / 100 = 48.
        string question = $"地图大小：{map.Kilobytes} KB！\n地图售价：{price} 钻石，\n售获得：{price * AuthorPercent / 100} 钻石！"
            + $"\n上传操作需要{UploadFee}钻石，是否继续！";
        UISystem.GetTip2().Init("地图上传！", question).OnTipEnter(() =>
        {
            if (Diamonds < UploadFee)
            {
                UISystem.GetTip("钻石不足！");
                return;
            }

            ServerSystem.ServerNetSendWorkShopOfUpLoadInfo(record);
        });
    }

    private void ListOwnMaps()
    {
        string[] files = SaveFileSystem.LoadMapFileName();
        Log.Info($"地图数量：{files.Length}");
        // The id is the file name up to its first dot. Files that do not read give null, which
        // OfType drops.
        var own = files.Select(file => StoredMap.Read(Path.GetFileName(file).Split('.')[0]))
            .OfType<StoredMap>().Where(map => map.IsOwn).ToList();
        // Both lists come from the same sequence; sorting or filtering only one would make the
        // dropdown pick the wrong map.
        mapList = [.. own.Select(map => map.Header.Id)];
        OwnMaps.Options = [.. own.Select(map => map.Header.Name)];
        // Set silently, so the map is shown by the call below, which also covers an empty list.
        OwnMaps.SetSilently(0);
        ShowOwnMap();
    }

    private void ShowOwnMap()
    {
        if (ChosenMap is not { Header: var header } map)
        {
            OwnHeaderText.Text = "暂无自制地图！\n请前往地图编辑器制作地图。";
            OwnSizeText.Text = "暂无自制地图！";
            return;
        }

        OwnHeaderText.Text = Header(header.Name, header[Field.Author], header.AllowsDerivedWorks ? "允许" : "禁止", header.Info);
        OwnSizeText.Text = $"地图大小：{map.Kilobytes} KB\n基础花费：{UploadFee}钻石\n";
    }

    /// <summary>A file of the custom map folder.</summary>
    private sealed record StoredMap(MapSettings Header, string Text)
    {
        public bool IsOwn => Header[Field.AuthorUID] == ServerSystem.GetUserID();

        /// <summary>
        /// The midpoint rule matters for a text of 12,345 characters: it gives 12.35, where the
        /// default rounding to even gives 12.34.
        /// </summary>
        public decimal Kilobytes => Math.Round(Text.Length / 1000m, 2, MidpointRounding.AwayFromZero);

        /// <summary>Null when the file is gone or damaged, or goes by another id than its header says.</summary>
        public static StoredMap? Read(string id)
        {
            // A missing file becomes empty text, which then has to fail the id test below.
            string text = SaveFileSystem.GetMapFileExists(id) ? SaveFileSystem.LoadMapString(id) : "";
            return SharedMapText.ReadHeader(text)?.Id == id
                ? new(MapSettings.Parse(SaveFileSystem.LoadMap(nameof(USMapEditSaveDataType.Base), id, CombatCustomType.Custom)), text)
                : null;
        }
    }
}
