/*
 * Opens the forms of the main menu through their buttons and checks that just one is in view at a
 * time. The menu keeps forms it has created in a list, and the tests judge by which of them are
 * active or, for the greeting dialogs, not transparent. A form must be closed before the next
 * button is clicked.
 */
namespace Salient.Game.Tests.Menus;

public class MainMenuTests
{
    private static readonly Dictionary<FormType, string> Buttons = new()
    {
        [FormType.SGL] = "战役",
        [FormType.SGM] = "联机对战",
        [FormType.SGUP] = "部队",
        [FormType.USPVE_1] = "遭遇战",
        [FormType.PInfo] = "个人信息",
        [FormType.Task] = "任务",
        [FormType.Seven] = "七日奖励",
        [FormType.Store] = "商店",
        [FormType.Adm] = "申请管理",
        [FormType.Web] = "公告",
        [FormType.WShop] = "创意工坊",
        [FormType.Camp] = "初始阵营",
        [FormType.PVP] = "排位赛",
        [FormType.Evolve] = "科研",
        [FormType.Lead] = "指挥官",
        [FormType.Achieve] = "成就",
        [FormType.WarRoad] = "战争之路",
        [FormType.MapRun] = "自定义地图",
        [FormType.Exploit] = "战功",
        [FormType.Passport] = "通行证",
    };

    private static IEnumerable<MenuForm> Shown => UIControlGameMenu.Forms.Where(form => form.SceneObject.ActiveSelf);

    [Fact]
    public void Every_form_opens_from_its_button_and_closes_again()
    {
        using var game = Playtest.AtMainMenu();
        foreach (var (type, button) in Buttons)
        {
            game.Click(button).Wait(0.3f);
            // Single also fails if an earlier form is still open beside the new one.
            Assert.Equal(type, Assert.Single(Shown).FormType);
            if (game.Shows("单机版无法使用"))
            {
                game.Click("确定");
            }

            game.Click("关闭");
            Assert.Empty(Shown);
        }

        // These two have a way in only when playing online.
        UIControlGameMenu.OpenMail();
        UIControlGameMenu.StartGameMultiPlayer();
        // The list now holds each form opened so far, so it must match the whole enum apart from
        // Chat. A new form type fails here until it gets a button above or a call like these two.
        Assert.Equal(Enum.GetValues<FormType>().Except([FormType.Chat]), UIControlGameMenu.Forms.Select(form => form.FormType).Order());
    }

    [Fact]
    public void The_dialogs_that_greet_a_new_player_are_drawn_one_at_a_time()
    {
        using var game = Playtest.Launch(new PlaytestSetup()).Expect("欢迎来到突出部");
        foreach (var type in (FormType[])[FormType.Web, FormType.Seven, FormType.Exploit])
        {
            game.Wait(0.3f);
            // Several greeting forms may be active together; the alpha tells which one is drawn.
            Assert.Equal(type, Assert.Single(Shown, form => form.SceneObject.Require<Widget>().Alpha > 0).FormType);
            game.Click("关闭");
        }
    }
}
