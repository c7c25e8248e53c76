namespace Salient.Game.Battle;

/// <summary>The player's side in a battle and the units that the player has selected.</summary>
public sealed partial class PlayerControl : Singleton<PlayerControl>
{
    public static EntityCampType ControlCamp { get; set; } = EntityCampType.Player1;

    public static EntityTeamType ControlCampTeam { get; set; } = EntityTeamType.Team1;

    /// <summary>All battle input is blocked, as while a map loads.</summary>
    public static bool IsInputControl { get; set; }

    /// <summary>A placement mode of the HUD owns the pointer.</summary>
    public static bool IsEntityControl { get; set; }

    /// <summary>Where the player last told reinforcements to gather.</summary>
    public static Vector3 CampGatheringPoint { get; set; }

    /// <summary>The selection, in the order of selecting; the first is the lead unit.</summary>
    public List<EntityBase> ControlUnitList { get; } = [];

    public override void Init()
    {
        base.Init();
        ControlUnitList.Clear();
        IsInputControl = false;
        IsEntityControl = false;
    }

    public override void Recycle() => Init();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Init();
    }
}
