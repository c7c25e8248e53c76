/*
 * Checks panels that several screens share: the pooled dialog, toasts, the endless list and the
 * debug panel. Each test opens its panel on the stage, acts on it through Game, and reads back the
 * texts, order or widths that result.
 */
namespace Salient.Game.Tests.Interface;

public class SharedPanelTests : Stage
{
    [Fact]
    public void A_dialog_runs_the_last_action_of_the_button_pressed_and_forgets_it_in_the_pool()
    {
        List<string> done = [];
        var first = UISystem.GetTip2().Init("删除", "真的？", "删", "留").OnTipEnter(() => done.Add("old")).OnTipEnter(() => done.Add("new"));
        first.OnTipCencel(() => done.Add("cancelled"));
        Game.Click("删").ExpectGone("真的？");

        // Getting the same object back proves the pooling. Cancelling it below must not run the
        // "cancelled" action of its first use.
        Assert.Same(first, UISystem.GetTip2().Init("提醒", "再问一次", FormTipType.Cancel));
        Assert.False(Game.Shows("确定"));
        Game.Click("取消").ExpectGone("再问一次");
        Assert.Equal(["new"], done);
    }

    [Fact]
    public void Toasts_stack_and_leave_each_in_its_own_time()
    {
        UISystem.GetTipDialogue("补给不足", 1);
        UISystem.GetTipDialogue("油料不足", 3);

        var rects = WidgetSearch.Shown().OfType<Label>().Select(label => label.ScreenRect).ToArray();
        Assert.True(rects[0].Intersect(rects[1]).IsEmpty);
        // After 2.8 seconds only the 3-second toast is left; another 0.4 pass its end too.
        Assert.Equal(["\t油料不足\t"], Game.Wait(2.8f).Texts);
        Assert.Empty(Game.Wait(0.4f).Texts);
    }

    [Fact]
    public void An_endless_list_wraps_at_both_ends()
    {
        List<Widget> items = [.. Enumerable.Range(0, 4).Select(i => Ui.Text($"{i}").Size(100).At(Anchor.Center, 0, -100 * i))];
        Show(Ui.Box([.. items]).Blocking().WithComponent(new UIScrollViewWX(Axis.Vertical, items)));
        string Order() => string.Concat(items.OfType<Label>().Select(label => label.Text));

        // Order reads the very list that the component rearranges. The drags add up: 50 changes
        // nothing, 150 sends "0" to the end, and 200 back brings it to the front again.
        Game.Drag(new Vector2(500, 500), new Vector2(500, 550));
        Assert.Equal("0123", Order());
        Game.Drag(new Vector2(500, 500), new Vector2(500, 600));
        Assert.Equal("1230", Order());
        Game.Drag(new Vector2(500, 500), new Vector2(500, 300));
        Assert.Equal("0123", Order());
    }

    [Fact]
    public void The_debug_panel_is_translated_and_toggles_its_map_panel()
    {
        var panel = UISystem.Open<UIGameMain>(UIGameMain.Path);
        Game.Step().Press(Key.M).Expect("地图编辑").Press(Key.M).ExpectGone("地图编辑");
        SetUISystem.Instance.ChangeLanguage((int)LanguageType.EN);
        Game.Expect("Selected").Expect("防御");

        panel.UpdatePlayerState(0.5f);
        float Width(string name) => WidgetSearch.Named(name)[0].Size.X;
        Game.Wait(0.2f);
        // HPNow drops to half at once while HPOffset trails behind it, so the wait must be short
        // enough to catch it on its way.
        Assert.InRange(Width("HPOffset"), Width("HPNow") + 1, Width("HPMax") - 1);
        Assert.Equal(Width("HPMax") / 2, Width("HPNow"));
    }
}
