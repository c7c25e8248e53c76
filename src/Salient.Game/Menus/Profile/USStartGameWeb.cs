/*
 * Builds a fixed notice: a greeting banner above a table with one card for each entry of News. The
 * form keeps no state and asks the server for nothing, so Layout does all the work.
 */
namespace Salient.Game.Menus;

/// <summary>The notice, which greets the player at the first menu start of a run.</summary>
public sealed class USStartGameWeb : MenuForm
{
    /// <summary>
    /// The array's length also sizes the table, so a new entry needs no change in Layout. Picture
    /// is a sprite path for GetUISprite.
    /// </summary>
    private static readonly (string Picture, string Title, string Text)[] News =
    [
        ("Research/Infantry", "从战役开始", "教程战役共有四关，会教你出兵、占点和呼叫支援。通关奖励就是你的第一套卡组。"),
        ("Research/Vehicles", "编组你的部队", "五支军队、一百多种单位可以自由混编。在“部队”里保存五套卡组，再为每套选一位指挥官。"),
        ("Research/Resources", "领取新兵补给", "点击左上角的头像，输入兑换码 <color=#F0CE7A>SALIENT</color> 或 <color=#F0CE7A>RECRUIT</color>，即可领取金条、钻石和卡牌。"),
    ];

    [Template("UI/StartGame/USStartGameWeb")]
    private static SceneObject Layout() => Ui.DialogForm<USStartGameWeb>("公告", Claims.DialogWidth, _ => Ui.Column(
        Banner.Greeting("Parade", "欢迎来到突出部", "指挥官，部队已经集结完毕，正在等待你的命令").Height(Claims.BannerHeight),
        Ui.Table(News.Length, Claims.BodyHeight, [.. News.Select(item => Ui.Backed(
            Skins.Row,
            Ui.Portrait(out var picture).Height(256).Apply(_ => picture.Sprite = UISystem.GetUISprite(item.Picture)),
            Ui.Heading(item.Title),
            Ui.Paragraph(item.Text).FontSize(24)).Pad(12).Gap(8))])));
}
