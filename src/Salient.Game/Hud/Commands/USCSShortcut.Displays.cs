/*
 * Feeds the two displays above the command bar, of which the Select setting turns on one at most:
 * "1" for the icons, "2" for the figures, anything else for neither. The icons are rebuilt on
 * request, after a short delay that gathers several requests into one, while the figures are read
 * anew on a timer that EachFrame drives. Displays builds the widgets and fills the fields that the
 * refresh methods write to, so it has to run before them.
 */
namespace Salient.Game.Hud;

// The two optional displays: an icon for each kind of own unit, or the figures of the first selected unit.
public sealed partial class USCSShortcut
{
    private const float DisplayWidth = 780;
    private const float IconDelay = 0.3f;
    private const float InfoSeconds = 0.1f;

    private readonly List<USShortcutUnitClickItem> ShortcutUnitList = [];
    private readonly WeaponBars weapons = new();
    private Widget ShortcutUnitTF = null!;
    private Widget unitInfo = null!;
    private Image portrait = null!;
    private Label unitName = null!;
    private Label health = null!;
    private Label speed = null!;
    private Label armour = null!;
    private bool IsShort;
    private bool IsUInfo;
    private bool isWait;
    private float timer;

    /// <summary>Shows the display that the settings choose.</summary>
    public void RefreshShortcutState()
    {
        var choice = GlobalSystem.GetGameSets(GameSetType.Select);
        (IsShort, IsUInfo) = (choice == "1", choice == "2");
        ShortcutUnitTF.Visible = IsShort;
        RefreshShortcutItem();
        RefreshUnitInfo();
    }

    public void RefreshShortcutItem()
    {
        // Cleared first, so that a change from here on can book another rebuild.
        isWait = false;
        // Buildings are left out and the rest counted by ID: units a, b, a give (a, 2) and (b, 1).
        // With the icons turned off the list is empty, and the loop below then returns every icon
        // to the pool.
        var kinds = IsShort ? UnitSystem.ClickUnit().Where(unit => unit.Type != EntityType.Build).CountBy(unit => unit.ID).ToList() : [];

        // Icons are reused where they stand, so that a rebuild does not swallow a press on one.
        while (ShortcutUnitList.Count > kinds.Count)
        {
            UISystem.PushUI(ShortcutUnitList[^1].SceneObject, USShortcutUnitClickItem.Path);
            ShortcutUnitList.RemoveAt(ShortcutUnitList.Count - 1);
        }

        while (ShortcutUnitList.Count < kinds.Count)
        {
            ShortcutUnitList.Add(UISystem.GetUI<USShortcutUnitClickItem>(USShortcutUnitClickItem.Path, ShortcutUnitTF));
        }

        var selected = PlayerControl.ControlUnitList;
        // Both loops have made the lists equally long, so Zip drops nothing. Each icon is set up
        // again in full, because its place may now stand for another kind.
        foreach (var (icon, (id, number)) in ShortcutUnitList.Zip(kinds))
        {
            icon.Init(id, number, isClick: selected.Exists(unit => unit.ID == id));
        }
    }

    public void RefreshUnitInfo()
    {
        // Without a lead unit there is nothing to describe, so the panel hides even when the
        // setting asks for it.
        if (!IsUInfo || PlayerControl.Lead is not { } unit)
        {
            unitInfo.Visible = false;
            return;
        }

        unitInfo.Visible = true;
        portrait.Sprite = UISystem.GetUISprite($"UnitImage/{unit.ID}");
        unitName.Text = unit.Data.Name;
        health.Text = $"{unit.DataHP} / {unit.DataHPMax}";
        speed.Text = $"{unit.DataSpeed:0.#}";
        // The side counts for half of the armour and the back for a fifth: a value of 50 reads 50
        // / 25 / 10.
        armour.Text = $"{unit.DataDef:0.#} / {unit.DataDef / 2:0.#} / {unit.DataDef / 5:0.#}";
        weapons.Show(unit);
    }

    private static Widget Figure(string icon, string meaning, out Label value) =>
        Ui.Row(Ui.Icon(icon, 22).Tint(Theme.Brass), HudTiles.Small(out value)).Gap(4).Blocking().Tip(meaning);

    private void RequestIcons()
    {
        // While a rebuild is pending, further requests are dropped; the pending one reads the
        // units only when it runs, so it covers them too.
        if (!isWait)
        {
            isWait = true;
            After(IconDelay, RefreshShortcutItem);
        }
    }

    private void UpdateUnitInfo()
    {
        timer += Time.Delta;
        if (timer > InfoSeconds)
        {
            timer = 0;
            RefreshUnitInfo();
        }
    }

    private Widget Displays() => Ui.Column(
        Ui.Grid(USShortcutUnitClickItem.Side, USShortcutUnitClickItem.Side).Gap(4).Justify(Align.Center).As(out ShortcutUnitTF),
        Ui.Glass(
                Ui.Portrait(out portrait).Size(88),
                Ui.Column(
                    Ui.Text(out unitName).FontSize(Theme.SmallText).Bold().Tint(Theme.Gold),
                    Ui.Row(
                        Figure("heart", "生命", out health),
                        Figure("speed", "速度", out speed),
                        Figure("shield", "装甲：正面 / 侧面 / 背面", out armour)),
                    weapons.Root).Gap(4).Fill())
            .Horizontal().Pad(8).Gap(12).Width(560).AlignSelf(Align.Center).Hidden().Apply(panel => unitInfo = panel)).Gap(0);
}
