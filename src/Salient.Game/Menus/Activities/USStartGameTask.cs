namespace Salient.Game.Menus;

/// <summary>The daily tasks, each claimed once a day: plainly, or doubled after a video.</summary>
public sealed class USStartGameTask : MenuForm
{
    private readonly List<USStartGameTaskItem> taskList = [];
    private Widget rows = null!;

    public override void Init() => InitTask();

    public override void WhenAccountChanged() => InitTask();

    public void InitTask()
    {
        UISystem.PushAll(taskList, USStartGameTaskItem.Path);
        foreach (var (index, id) in EntitySystem.GetTaskDataStr().Index())
        {
            taskList.Add(UISystem.GetUI<USStartGameTaskItem>(USStartGameTaskItem.Path, rows));
            taskList[^1].Init(index, EntitySystem.GetTaskDataRefer(id));
        }
    }

    // Every task is daily and belongs to the rear services, so all three pages list them all.
    [Template("UI/StartGame/USStartGameTask")]
    private static SceneObject Layout() => Ui.Form<USStartGameTask>("任务", form => Ui.Row(
        Ui.Backed(
            Skins.Ornate,
            Banner.Of("Banner/Quartermaster").Fill(),
            Ui.Title("后勤处").Tint(Theme.Gold).Centered(),
            Ui.Note("任务每天刷新。观看广告后领取，奖励翻倍。").Wrapped().Fill(0)).Pad(Theme.Margin).Width(400),
        Ui.Panel(Ui.Tabs(out _, "全部", "每日", "后勤"), Ui.Board(1, EntitySystem.GetTaskDataStr().Length).Gap(8).As(out form.rows))
            .Pad(Theme.Gap).Gap(12).Fill()));
}
