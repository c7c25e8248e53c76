/*
 * Lists the commanders of an army as pooled rows and passes the player's choice to the deck
 * editor. The editor calls Init each time it opens the panel, which wires the buttons and fills
 * the list; a filter tab fills it again. A row answers through SetCommander if its commander is
 * owned, or GoToUnlock if not, and both need the editor that Init stored.
 */
namespace Salient.Game.Menus;

/// <summary>The deck editor's panel for choosing the commander of a deck.</summary>
public sealed class USStartGameCommanderMenu : Component
{
    private readonly List<USStartGameCommanderMenuItem> commanderList = [];
    private USStartGameUnitPrepare editor = null!;
    private ScrollView rows = null!;
    private Widget nobody = null!;
    private TabBar filters = null!;
    private Button close = null!;

    /// <summary>The commander last chosen.</summary>
    public string CommanderIDNNow { get; private set; } = "";

    /// <summary>
    /// The last tab stands for Other whatever its index, so it is kept out of the tab-to-camp
    /// arithmetic.
    /// </summary>
    private int OtherTab => filters.Tabs.Count - 1;

    public static Widget Panel(out USStartGameCommanderMenu panel) => Ui.For(out panel, menu => Ui.Dialog(
        Ui.Heading("选择指挥官"),
        out menu.close,
        1640,
        ArmyTabs.Row(out menu.filters, "其他"),
        Ui.Box(Ui.ScrollList(out menu.rows), Ui.Empty("commander", "没有这一类的指挥官").As(out menu.nobody)).Height(740)));

    public void Init(USStartGameUnitPrepare owner)
    {
        editor = owner;
        close.Clicked = editor.OnCommanderMenu;
        // Any tab but the last stands for the camp one below its index: tab 3 lists camp 2.
        // RefreshCommander adds the one back to light the tab.
        filters.Chosen = tab => RefreshCommander(tab == OtherTab ? EntityUnitCardCampType.Other : (EntityUnitCardCampType)(tab - 1));
        RefreshCommander(EntityUnitCardCampType.All);
    }

    public void RefreshCommander(EntityUnitCardCampType campType)
    {
        // Relies on PushAll emptying the list, as the new rows are added to it and its count
        // decides whether the empty notice shows.
        UISystem.PushAll(commanderList, USStartGameCommanderMenuItem.Path);
        foreach (string id in EntitySystem.GetCommanderDataStr())
        {
            int camp = EntitySystem.GetCommanderDataRefer(id).GetDataInt(CombatCommanderType.Camp);
            if (campType == EntityUnitCardCampType.All || camp == (int)campType)
            {
                var row = UISystem.GetUI<USStartGameCommanderMenuItem>(USStartGameCommanderMenuItem.Path, rows);
                row.Init(id, this, isCurrent: id == editor.SelectCommanderID);
                commanderList.Add(row);
            }
        }

        nobody.Visible = commanderList.Count == 0;
        filters.Show(campType == EntityUnitCardCampType.Other ? OtherTab : (int)campType + 1);
    }

    /// <summary>
    /// The editor shows and saves the commander; the toggle that follows closes this panel, which
    /// is open when a row is clicked.
    /// </summary>
    public void SetCommander(string id)
    {
        CommanderIDNNow = id;
        editor.RefreshCommander(id);
        editor.OnCommanderMenu();
    }

    internal void GoToUnlock()
    {
        editor.OnClose();
        UIControlGameMenu.OpenLead();
    }
}
