namespace Salient.Game.Menus;

/// <summary>One slot of the skirmish room: its team, who commands it and its army.</summary>
public sealed class USStartGamePVERoomItem : Component
{
    internal Label TextIndex = null!;
    internal Image Emblem = null!;
    internal Dropdown TeamDrop = null!;
    internal Dropdown LevelDrop = null!;
    internal Dropdown ArmyDrop = null!;

    private USStartGamePVERoom room = null!;
    private int index;

    public SkirmishSlot Slot => new(index, TeamDrop.Value, LevelDrop.Value, (EntityUnitCardCampType)ArmyDrop.Value);

    /// <summary>Sets the row to its defaults: the first slot is the player's, and all others are computers of the second team.</summary>
    public void Init(USStartGamePVERoom PVE, int index, int playerNumber)
    {
        (room, this.index) = (PVE, index);
        bool isFirst = index == 1;
        TextIndex.Text = $"玩家{index}";
        TeamDrop.Options = [.. Enumerable.Range(0, playerNumber).Select(team => $"队伍{(char)('A' + team)}")];
        TeamDrop.SetSilently(isFirst ? 0 : 1);
        LevelDrop.SetSilently(isFirst ? SkirmishSlot.PlayerLevel : SkirmishSlot.LowestComputerLevel);
        ArmyDrop.SetSilently((int)(isFirst ? EntityUnitCardCampType.Pol : EntityUnitCardCampType.Gem));
        Emblem.Sprite = Icons.Army(Slot.Camp);
    }

    public DataPacket GetDataPacket() => Slot.ToPacket();

    protected override void WhenCreated() => TeamDrop.Changed = LevelDrop.Changed = ArmyDrop.Changed = OnChangeValue;

    private void OnChangeValue(int value)
    {
        Emblem.Sprite = Icons.Army(Slot.Camp);
        room.GetSet();
    }
}
