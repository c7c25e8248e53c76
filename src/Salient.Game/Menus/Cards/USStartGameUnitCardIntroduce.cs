/*
 * Describes a unit by its main values, the bonus of its card level and its weapon pages.
 * ShowCardsInfo opens the pop-up or reuses the open one, and Init then loads the unit that every
 * other method reads. The fill order matters, because RefreshIntroduce writes texts and bars from
 * scratch and ShowLevelBonus adds to them.
 */
namespace Salient.Game.Menus;

/// <summary>The pop-up that describes one unit. There is one at a time; opening it again refills it.</summary>
public sealed partial class USStartGameUnitCardIntroduce : Component
{
    public const string Path = "StartGame/USStartGameUnitCardIntroduce";

    // The values at which the bars are full.
    private const float FullHitPoints = 2500;
    private const float FullHealing = 50;
    private const float FullDefence = 200;
    private const float FullSpeed = 10;
    private const float FullView = 50;
    private const float FullLevelBonus = 1500;

    /// <summary>
    /// Each level above the first adds this share of the unit's base hit points.
    /// </summary>
    private const int BonusPercentPerLevel = 4;

    private static readonly string[] Armours = ["无装甲", "轻甲", "中甲", "重甲"];
    private static readonly string[] Weights = ["", "轻型", "中型", "重型"];
    /// <summary>
    /// Indexed both by a unit's own type and by a weapon's preferred target, so its order must suit
    /// both fields.
    /// </summary>
    private static readonly string[] Kinds = ["单位", "装甲", "建筑", "单位"];

    internal Button Close = null!;
    internal Image Picture = null!;
    internal Label Title = null!;
    internal Label NameText = null!;
    internal Label Population = null!;
    internal Label Supplies = null!;
    internal Label Oil = null!;
    internal Gauge HitPoints = null!;
    internal Gauge Healing = null!;
    internal Gauge Defence = null!;
    internal Gauge Speed = null!;
    internal Gauge View = null!;

    /// <summary>Lies under the fill of the hit-point bar, so that only what the card's level adds shows.</summary>
    internal Image LevelBonus = null!;

    private DataPacket unit = null!;

    public static USStartGameUnitCardIntroduce? Instance { get; private set; }

    public static USStartGameUnitCardIntroduce ShowCardsInfo(string id)
    {
        // Closing destroys the scene object but leaves Instance set, so a doomed pop-up has to be
        // replaced just like a missing one.
        if (Instance is not { SceneObject.IsDoomed: false })
        {
            Instance = UISystem.Open<USStartGameUnitCardIntroduce>(Path);
        }

        Instance.SceneObject.BringToFront();
        Instance.Init(id);
        return Instance;
    }

    public void Init(string id)
    {
        unit = EntitySystem.GetUnitDataRefer(id);
        Picture.Sprite = UISystem.GetUISprite($"UnitImage/{id}");
        // Also restarts the direction of a multi-page walk, since RefreshIntroduceWeapon drops the
        // backward flag at index 0.
        weaponIndex = 0;
        RefreshIntroduce();
        // A card the account does not own counts as level 1, which gives no bonus.
        ShowLevelBonus(ServerSystem.GetUserOfUnitCard2(id)?.Level ?? 1);
        RefreshIntroduceWeapon();
    }

    protected override void WhenCreated()
    {
        Close.Clicked = SceneObject.Destroy;
        NextWeapon.Clicked = OnWeaponNext;
    }

    private void RefreshIntroduce()
    {
        // Indexes both Weights and Armours, so it must lie between 0 and 3. At 0 the weight is
        // empty and the title names only the kind.
        int armour = unit.GetDataInt(EntityDataType.TypeA);
        NameText.Text = unit.GetData(EntityDataType.Name);
        NameText.Color = Theme.Rarity(unit.GetDataInt(EntityDataType.Rarity));
        Title.Text = $"{NameText.Text}（{Weights[armour]}{Kinds[unit.GetDataInt(EntityDataType.Type)]}）";
        Population.Text = unit.GetData(EntityDataType.Pop);
        Supplies.Text = unit.GetData(EntityDataType.Res1);
        Oil.Text = unit.GetData(EntityDataType.Res2);
        Show(HitPoints, "生命", EntityDataType.HP, FullHitPoints);
        Show(Healing, "治疗", EntityDataType.SP, FullHealing);
        Show(Defence, "防御", EntityDataType.DF, FullDefence);
        Show(Speed, "速度", EntityDataType.SPE, FullSpeed);
        Show(View, "视野", EntityDataType.View, FullView);
        // Has to follow Show, which would overwrite the appended armour class.
        Defence.Text.Text += $"（{Armours[armour]}）";
    }

    private void Show(Gauge gauge, string caption, EntityDataType field, float full)
    {
        gauge.Text.Text = $"{caption}：{unit.GetData(field)}";
        // The bar takes a share of the full value: 500 hit points of 2500 give 0.2.
        gauge.Bar.Value = unit.GetDataF(field) / full;
    }

    private void ShowLevelBonus(int level)
    {
        // Dividing by a decimal keeps the fraction for rounding up: level 4 with 310 hit points
        // gives 3 * 310 * 4 / 100 = 37.2, shown as 38.
        int bonus = (int)Math.Ceiling((level - 1) * unit.GetDataInt(EntityDataType.HP) * BonusPercentPerLevel / 100m);
        HitPoints.Text.Text += bonus >= 1 ? $" <color=#90FF7C>+{bonus}</color>" : "";
        // Starts from the hit-point bar's own value, so that bar must be set first. Without a
        // bonus the strip is emptied, which clears the previous unit's.
        LevelBonus.FillAmount = bonus >= 1 ? HitPoints.Bar.Value + bonus / FullLevelBonus : 0;
    }

    /// <summary>One of the unit's main values, in words and as a bar.</summary>
    internal sealed record Gauge(Label Text, Slider Bar);
}
