namespace Salient.Game.Menus;

/// <summary>The role of a tile in the deck editor.</summary>
public enum UnitCardItemType
{
    /// <summary>A card of the collection.</summary>
    InGoDown,

    /// <summary>A card of the deck.</summary>
    InHand,
}

/// <summary>The tile of a unit card in every list of the menus. Tiles are pooled, so each fill starts from a blank one.</summary>
public sealed class USStartGameUnitCardItem : Component
{
    public const string Path = "StartGame/USStartGameUnitCardItem";

    /// <summary>The tile's own size. It also fills any grid cell from about 120 x 168 up.</summary>
    public const float Width = 168;
    public const float Height = 232;

    internal Button InfoButton = null!;
    internal Label NameText = null!;
    internal Label LevelText = null!;
    internal Widget LevelChip = null!;
    internal Image Frame = null!;
    internal Image Picture = null!;
    internal Widget CountChip = null!;
    internal Widget PopulationIcon = null!;
    internal Label CountText = null!;
    internal Widget SupplyBadge = null!;
    internal Label SupplyText = null!;
    internal Widget OilBadge = null!;
    internal Label OilText = null!;
    internal Widget UnavailableMark = null!;
    internal Label StatusText = null!;
    internal Slider FragmentBar = null!;
    internal Label FragmentText = null!;

    public string ID { get; private set; } = "";

    /// <summary>Whether the account owns the card.</summary>
    public bool IsPurchased { get; private set; }

    /// <summary>Takes a tile from the pool and makes it the last child of a list.</summary>
    public static USStartGameUnitCardItem Create(Widget parent) => UISystem.GetUI<USStartGameUnitCardItem>(Path, parent);

    /// <summary>The plain fill with the unit's own name and population.</summary>
    public USStartGameUnitCardItem Init(string id)
    {
        var unit = EntitySystem.GetUnitDataRefer(id);
        return Init(id, unit.GetData(EntityDataType.Name), unit.GetData(EntityDataType.Pop));
    }

    /// <summary>The plain fill: a click opens the unit's info card.</summary>
    public USStartGameUnitCardItem Init(string id, string name, string population)
    {
        Reset(id, name, () => UISystem.GetCardInfo(id));
        var unit = ShowUnit(population);
        LevelChip.Visible = true;
        LevelText.Text = $"{ServerSystem.GetUserOfUnitCard2(id)?.Level ?? 1}";
        OilText.Text = unit.GetData(EntityDataType.Res2);
        OilBadge.Visible = OilText.Text != "0";
        return this;
    }

    /// <summary>The deck editor's fill. A card of the collection shows whether it is owned, and its fragments.</summary>
    public USStartGameUnitCardItem Init(
        string id,
        string name,
        string population,
        UnitCardItemType type,
        Action<USStartGameUnitCardItem> clicked)
    {
        Init(id, name, population);
        InfoButton.Clicked = () => clicked(this);
        if (type == UnitCardItemType.InGoDown)
        {
            UnavailableMark.Visible = !IsPurchased;
            InitCardExp(id);
        }

        return this;
    }

    /// <summary>The fill of the campaign's army page.</summary>
    public USStartGameUnitCardItem Init(string id, string name, int count, Action clicked)
    {
        Reset(id, name, clicked);
        ShowUnit($"x{count}");
        PopulationIcon.Visible = false;
        return this;
    }

    /// <summary>The fill of the campaign's store, for a unit or for one of the theme's resources.</summary>
    public USStartGameUnitCardItem InitStoreItem(string id, bool isUnit, int quantity, bool inStock, Action clicked)
    {
        var unit = isUnit ? EntitySystem.GetUnitDataRefer(id) : null;
        Reset(id, $"{unit?.GetData(EntityDataType.Name) ?? id}x{quantity}", clicked);
        if (unit is not null)
        {
            ShowUnit(unit.GetData(EntityDataType.Pop));
        }

        UnavailableMark.Visible = !inStock;
        StatusText.Text = inStock ? "" : "暂无";
        InfoButton.Interactable = inStock;
        return this;
    }

    /// <summary>Shows how near an owned card is to its next level.</summary>
    public void InitCardExp(string id)
    {
        if (ServerSystem.GetUserOfUnitCard2(id) is not { } card || card.Level >= GlobalSystem.GameUnitLevelMax)
        {
            return;
        }

        FragmentBar.MaxValue = card.GetLevelUpNumber();
        FragmentBar.Value = card.Number;
        FragmentBar.FillImage!.Color = (card.GetLevelUpState() ? Theme.Good : Theme.Steel).Shade(0.72f);
        FragmentText.Text = $"{card.Number} / {card.GetLevelUpNumber()}";
        FragmentBar.Visible = true;
    }

    private void Reset(string id, string name, Action clicked)
    {
        (ID, IsPurchased) = (id, ServerSystem.GetUserOfUnitCard(id));
        (InfoButton.Clicked, InfoButton.Interactable, InfoButton.Selected) = (clicked, true, false);
        (NameText.Text, StatusText.Text) = (name, "");
        (Picture.Sprite, Picture.Fit, Frame.Color) = (Icons.Get("supply"), ImageFit.Contain, Theme.Rarity(0));
        LevelChip.Visible = CountChip.Visible = SupplyBadge.Visible = OilBadge.Visible = false;
        UnavailableMark.Visible = FragmentBar.Visible = false;
    }

    private DataPacket ShowUnit(string count)
    {
        var unit = EntitySystem.GetUnitDataRefer(ID);
        (Picture.Sprite, Picture.Fit) = (UISystem.GetUISprite($"UnitImage/{ID}"), ImageFit.Cover);
        Frame.Color = Theme.Rarity(unit.GetDataInt(EntityDataType.Rarity));
        (CountText.Text, SupplyText.Text) = (count, unit.GetData(EntityDataType.Res1));
        CountChip.Visible = PopulationIcon.Visible = SupplyBadge.Visible = true;
        return unit;
    }
}
