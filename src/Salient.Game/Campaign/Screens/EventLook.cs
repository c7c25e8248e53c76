using Kind = Salient.Game.Campaign.USWarRoadThemeEventType;

namespace Salient.Game.Campaign;

/// <summary>How a kind of event is marked, on the map of a run and in the editor.</summary>
internal sealed record EventLook(string Label, string Icon, Color Color, string PicturePath = "WarRoadMarch")
{
    public Sprite? Picture => UISystem.GetUISprite(PicturePath);

    public static EventLook Of(Kind? kind) => kind switch
    {
        Kind.EventStart => new("初始", "flag", Color.Hex(0x3F6F9C)),
        Kind.EventEnd => new("结局", "trophy", Color.Hex(0x4C8040)),
        Kind.StoreEvent => new("商店", "shop", Color.Hex(0x7A559E), "Banner/Depot"),
        Kind.EventBehind => new("后续", "route", Color.Hex(0x35807C)),
        Kind.Combat => new("战斗", "swords", Theme.Danger, "WarRoadBattle"),
        _ => new("事件", "radio", Color.Hex(0x6B6548)),
    };

    /// <summary>The icon on a coloured disc.</summary>
    public Image Badge(float size) => Ui.Picture(Patterns.Disc).Tint(Theme.Text).Size(size).Pad(size / 20)
        .Holding(Ui.Picture(Patterns.Disc).Tint(Color).Holding(Ui.Icon(Icon, size * 0.56f).At(Anchor.Center)));
}
