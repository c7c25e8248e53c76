namespace Salient.Game.Battle;

// Who the player is, and which camp is on which team.
public sealed partial class TransferControl
{
    private const int PlayersSlotLevel = 1;

    /// <summary>The player's camp in a level scene.</summary>
    public EntityCampType ControlCamp { get; init; } = EntityCampType.Player1;

    public EntityTeamType ControlCampTeam { get; init; } = EntityTeamType.Team1;

    /// <summary>The team of each camp in a level scene, in the editor, and in a custom map until its players are read.</summary>
    public EntityTeamType[] GameTempPrefList { get; init; } =
        [EntityTeamType.Null, EntityTeamType.Team1, EntityTeamType.Team2, EntityTeamType.Team1, EntityTeamType.Team2];

    /// <summary>The uids of the main bases of a room battle, which are made by orders and so cannot be held directly.</summary>
    public string[] RoomBaseUids { get; set; } = [];

    private static void PlayAs(EntityCampType camp, EntityTeamType team) =>
        (PlayerControl.ControlCamp, PlayerControl.ControlCampTeam) = (camp, team);

    private static void AssignSkirmishSides()
    {
        CombatControl.InitCombatOfInMap();
        PlayAs(EntityCampType.Player1, EntityTeamType.Team1);
        List<EntityTeamType> teams = [EntityTeamType.Null];
        foreach (var slot in GlobalSystem.PVERoomDataPack.Take(GlobalSystem.PVERoomDataOfNumber))
        {
            var team = (EntityTeamType)(slot.GetDataInt(USStartGamePVERoomItemType.Team) + 1);
            teams.Add(team);
            if (slot.GetDataInt(USStartGamePVERoomItemType.Level) == PlayersSlotLevel)
            {
                GlobalSystem.CombatCampType = (EntityUnitCardCampType)slot.GetDataInt(USStartGamePVERoomItemType.Camp);
                PlayAs((EntityCampType)slot.GetDataInt(USStartGamePVERoomItemType.ID), team);
            }
        }

        // The camp after the last slot is everybody's enemy.
        teams.Add((EntityTeamType)teams.Count);
        UnitSystem.InitUnitList([.. teams]);
    }

    private void AssignSides()
    {
        // A ranked battle that was too short leaves its mark behind, and computer camps would go on using ranked decks.
        if (MapSystem.SceneType != LoadSceneType.PVE)
        {
            GlobalSystem.CombatPvpType = GamePVPType.Pve;
        }

        switch (MapSystem.SceneType)
        {
            case LoadSceneType.Leven:
                PlayAs(ControlCamp, ControlCampTeam);
                UnitSystem.InitUnitList(GameTempPrefList);
                break;
            case LoadSceneType.PVE:
                AssignSkirmishSides();
                break;
            case LoadSceneType.PVP:
                AssignRoomSides();
                break;
            case LoadSceneType.MapEdit or LoadSceneType.MapRun:
                GlobalSystem.CombatCampType = EntityUnitCardCampType.All;
                PlayAs(EntityCampType.Player1, EntityTeamType.Team1);
                UnitSystem.InitUnitList(GameTempPrefList);
                break;
        }
    }

    // Whatever this machine last played alone must not leak into a battle that all machines have to agree on.
    private void AssignRoomSides()
    {
        GlobalSystem.LevelDifficulty = LevelDifficultyType.normal;
        GlobalSystem.ResetGameLevel();
        GlobalSystem.PVERoomDataOfPop = RoomSides.Population;
        UnitSystem.InitUnitList(RoomSides.Teams(MapSystem.UserListString, camps: RoomBaseUids.Length));
        PlayerControl.ControlCampTeam = UnitSystem.GetTeam(PlayerControl.ControlCamp);
    }

    private void RemoveUnplayedBases()
    {
        string[] unplayed = [.. RoomBaseUids.Where((_, seat) => !RoomSides.HasBase(MapSystem.UserListString, seat))];
        RoomBaseUids = [.. RoomBaseUids.Except(unplayed)];
        foreach (var mainBase in Scene.FindAll<EntityBase>().Where(unit => unplayed.Contains(unit.UID)).ToList())
        {
            mainBase.SceneObject.DestroyNow();
        }
    }
}
