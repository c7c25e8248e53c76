/*
 * Keeps track of the selected map and acts on it. Select stores the row, shows its facts and
 * enables the buttons, or clears everything when given null. Rating, downloading and judging go
 * through WithSelection, which passes on the row's data or tells the player that no map is
 * selected. Ratings and paid downloads ask for confirmation first, and downloads meet in Download,
 * which sends the request.
 */
using Field = Salient.Game.Menus.WorkShopDataType;

namespace Salient.Game.Menus;

// The selected map: its facts, rating it and downloading it. The server takes the diamonds.
public sealed partial class USStartGameWorkShop
{
    private const int RatingFee = 60;
    private const string NothingSelected = "未选中地图！";

    internal Image SelectedPicture = null!;
    internal Label HeaderText = null!;
    internal Label RatingText = null!;
    internal Label SizeText = null!;
    internal Button Like = null!;
    internal Button Dislike = null!;
    internal Button VideoDownload = null!;
    internal Button PaidDownload = null!;

    /// <summary>
    /// Null when no map is selected. Change it through Select, which keeps highlights, buttons and
    /// texts in step with it.
    /// </summary>
    private USStartGameWorkShopItem? itemNow;

    private static int Diamonds => Mathc.ToInt(ServerSystem.GetUserOfRmb2());

    internal void Rate(bool likes) => WithSelection(map =>
    {
        string verdict = likes ? "<color=#00FF00>赞！d(￣▽￣)d</color>" : "<color=red>差劲！ (▼ヘ▼#)</color>";
        UISystem.GetTip2().Init("评价作品", $"是否对该地图发表\n{verdict}\n这需要{RatingFee}钻石！").OnTipEnter(() =>
        {
            // Tested after the confirmation, so the balance of that moment counts; exactly 60 is
            // enough. The map, by contrast, is the one selected when the dialog opened.
            if (Diamonds < RatingFee)
            {
                UISystem.GetTip("需要的钻石货币不足，无法评价作品！");
                return;
            }

            UISystem.GetTipDialogue("你的评价已经发送！每15分钟更新信息。", ToastSeconds);
            ServerSystem.ServerNetSendWorkShopOfScore(map[Field.ID], likes ? 1 : 0);
        });
    });

    internal void DownloadForDiamonds() => WithSelection(map =>
    {
        int price = map.GetDataInt(Field.Value);
        // A balance equal to the price passes, and so does a free map at a balance of 0.
        if (price > Diamonds)
        {
            UISystem.GetTip("钻石不足，无法购买！");
            return;
        }

        UISystem.GetTip2().Init("下载地图！", $"是否花费 {price} 钻石下载该地图！").OnTipEnter(() => Download(afterVideo: false));
    });

    internal void OfferVideo() => WithSelection(_ =>
        UISystem.GetTip2().Init("下载地图！", "是否看广告不用花费钻石下载地图！\n作者将会获得60钻石的创作激励！").OnTipEnter(DownloadAfterVideo));

    private void DownloadAfterVideo() => ADSystem.LoadExpressRewardAd(() => Download(afterVideo: true), null, "领取成功！");

    /// <summary>
    /// Looks up the selection when it runs, after the dialog or the video, not when the button was
    /// pressed. The server gets 1 for a watched video and 0 otherwise.
    /// </summary>
    private void Download(bool afterVideo) =>
        WithSelection(map => ServerSystem.ServerNetSendWorkShopOfDownLoad(map[Field.ID], afterVideo ? 1 : 0));

    private void WithSelection(Action<WorkShopRow> act)
    {
        if (itemNow is null)
        {
            UISystem.GetTipDialogue("未选择地图", ToastSeconds);
            return;
        }

        act(itemNow.Datas);
    }

    private void Select(USStartGameWorkShopItem? item)
    {
        itemNow = item;
        // With null no row matches, so all highlights go out.
        itemList.ForEach(row => row.Button.Selected = row == item);
        // Covers the buttons of both modes, so a change of mode needs no extra step for them.
        foreach (var button in (Button[])[Like, Dislike, VideoDownload, PaidDownload, Reject, Approve])
        {
            button.Interactable = item is not null;
        }

        // Rows get their Datas in Init before they can be clicked, so this branch serves the
        // cleared selection.
        if (item?.Datas is not { } map)
        {
            SelectedPicture.Sprite = null;
            HeaderText.Text = RatingText.Text = SizeText.Text = PaidDownload.Caption!.Text = NothingSelected;
            return;
        }

        SelectedPicture.Sprite = item.Picture.Sprite;
        HeaderText.Text = Header(map[Field.Name], map[Field.Author], map[Field.ReCreate], map[Field.Info]);
        RatingText.Text = $"评分：{map.Rating?.ToString() ?? "过少"}\n下载：{map[Field.Downloads]}";
        SizeText.Text = $"地图尺寸：{map[Field.MapSize]}\n文件大小：{map[Field.FileSize]}KB\n地图售价：{map[Field.Value]}钻石";
        // Read with the same conversion as in DownloadForDiamonds, so the caption shows the number
        // that is compared with the balance.
        PaidDownload.Caption!.Text = $"下载（{map.GetDataInt(Field.Value)}钻石）";
    }

    private static string Header(string name, string author, string remix, string info) =>
        $"地图：{name}\n作者：{author}\n二创：{remix}\n描述：{info}";
}
