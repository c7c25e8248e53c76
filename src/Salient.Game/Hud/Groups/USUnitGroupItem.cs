namespace Salient.Game.Hud;

/// <summary>A group of units that the player has made: its members, its button, and its marker over the battlefield.</summary>
public sealed class USUnitGroupItem : Component
{
    private Label title = null!;
    private Label count = null!;

    public List<UnitRef> entityList { get; } = [];

    public bool IsAI { get; set; }

    public IEnumerable<EntityBase> Members => entityList.Select(member => member.Unit).OfType<EntityBase>();

    internal Button Button { get; private set; } = null!;

    internal USUnitGroupHeadItem ugHeadItem { get; set; } = null!;

    /// <summary>Drops the members that are gone.</summary>
    public void Refresh()
    {
        entityList.RemoveAll(member => !member.IsAlive);
        count.Text = $"{entityList.Count}";
    }

    /// <summary>Names the group by its place in the list.</summary>
    public void Refresh(int index)
    {
        title.Text = $"T{index + 1}";
        ugHeadItem.SetNumber(index + 1);
    }

    internal static Widget Layout(out USUnitGroupItem item) => Ui.For(out item, self => self.Button = Ui.Pressable(
            Skins.GlassButton,
            Ui.Text(out self.title).FontSize(Theme.SmallText).Bold().Tint(Theme.Gold).Fill(),
            HudTiles.Small(out self.count))
        .Horizontal().Gap(4).Pad(10, 0).Height(48).Tip("<b>编队</b>\n点击空编队，把所选单位编入\n点击已有编队，选择其成员"));
}
