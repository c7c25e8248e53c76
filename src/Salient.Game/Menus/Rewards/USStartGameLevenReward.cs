namespace Salient.Game.Menus;

/// <summary>The tile of one reward: an amount of a currency, or fragments of a unit card.</summary>
public sealed class USStartGameLevenReward : Component
{
    public const string Path = "StartGame/USStartGameLevenReward2";

    /// <summary>The tile's own size. It also fills any grid cell from about 120 x 150 up.</summary>
    public const float Width = 184;
    public const float Height = 224;

    private static readonly string[] CurrencyKeys = ["rmb1", "rmb2", "rmb3", "rmb4", "rmb5"];
    private static readonly string[] CurrencyNames = ["金币", "钻石", "碎片1", "碎片2", "功勋"];

    internal Button Info = null!;
    internal Image Frame = null!;
    internal Image Halo = null!;
    internal Image Portrait = null!;
    internal Image Coin = null!;
    internal Widget CountChip = null!;
    internal Label CountText = null!;
    internal Label NameText = null!;
    internal Widget NewMark = null!;

    public static USStartGameLevenReward Create(Widget parent) => UISystem.GetUI<USStartGameLevenReward>(Path, parent);

    /// <summary>Replaces what a list holds by a tile for each item of an award text. Items that cannot be read are left out.</summary>
    public static void ShowAward(Widget list, string award, char separator)
    {
        list.DestroyChildren();
        foreach (var item in AwardItem.ParseList(award, separator))
        {
            if (!TryAdd(list, item.Key, item.Count))
            {
                Log.Warning($"An item of an award cannot be shown: {item.Key}");
            }
        }
    }

    /// <summary>Adds the tile of a currency key or a unit id; false when the key is neither.</summary>
    public static bool TryAdd(Widget list, string key, int count)
    {
        int currency = Array.IndexOf(CurrencyKeys, key);
        if (currency >= 0)
        {
            Create(list).InitMoney(Icons.Currency(currency), CurrencyNames[currency], count);
            return true;
        }

        if (!EntitySystem.HasUnit(key))
        {
            return false;
        }

        Log.Info($"获得卡牌奖励 [{key}]({count})");
        Create(list).InitCard(key, count);
        return true;
    }

    public void InitMoney(Sprite? icon, string name, int count)
    {
        (Coin.Sprite, Portrait.Sprite) = (icon, null);
        (Frame.Color, Halo.Color) = (Color.Clear, Theme.Gold.WithAlpha(0.4f));
        (NameText.Text, NameText.Color) = ($"{count}{name}", Theme.Gold);
        CountChip.Visible = NewMark.Visible = false;
        (Info.Clicked, Info.IgnoresPointer) = (null, true);
    }

    public void InitCard(string id, int count)
    {
        var unit = EntitySystem.GetUnitDataRefer(id);
        (Coin.Sprite, Portrait.Sprite) = (null, UISystem.GetUISprite($"UnitImage/{id}"));
        NameText.Color = Frame.Color = Halo.Color = Theme.Rarity(unit.GetDataInt(EntityDataType.Rarity));
        (NameText.Text, CountText.Text) = (unit.GetData(EntityDataType.Name), $"x{count}");
        (CountChip.Visible, NewMark.Visible) = (true, !ServerSystem.GetUserOfUnitCard(id));
        (Info.Clicked, Info.IgnoresPointer) = (() => UISystem.GetCardInfo(id), false);
    }
}
