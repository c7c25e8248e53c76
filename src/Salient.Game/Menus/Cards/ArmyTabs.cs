namespace Salient.Game.Menus;

/// <summary>The tabs by which lists of cards and commanders are filtered: one for everything, then one for each army.</summary>
public static class ArmyTabs
{
    /// <summary>By the army's number.</summary>
    public static readonly string[] Names = ["波军", "德军", "苏军", "美军", "英军"];

    /// <summary>Tab 0 is everything and tab k the army k - 1; further captions follow the armies.</summary>
    public static Widget Row(out TabBar bar, params string[] further)
    {
        var row = Ui.Tabs(out bar, ["全部", .. Names, .. further]);
        foreach (var (index, tab) in bar.Tabs.Index())
        {
            tab.Pad(8, 0).Gap(6).MinWidth(96).Fill();
            if (index > 0 && index <= Names.Length)
            {
                tab.WithIcon($"army-{index - 1}").Icon!.Tint(Color.White).Size(36);
            }
        }

        return row;
    }
}
