namespace Salient.Game.Battle;

/// <summary>How a map wants one of its camps to be played by the computer.</summary>
public sealed record MapComputer(MapPlayer Row)
{
    private const int HighestLevel = 7;

    public EntityCampType Camp { get; } = (EntityCampType)Row.Camp;

    public string BaseUid { get; } = Row.BaseUid;

    public int Level { get; } = Math.Clamp(Row.Level, 0, HighestLevel);

    public EntityUnitCardCampType Army { get; } = (EntityUnitCardCampType)Row.Army;

    public int CardSource { get; } = Row.CardSource;

    public string Cards { get; } = Row.Cards;

    public int Res1 { get; } = Row.Res1;

    public int Res2 { get; } = Row.Res2;

    public string Tech { get; } = Row.Tech;

    public int Population { get; } = Row.Population;

    public float RetreatHealth { get; } = Row.RetreatHealth;
}

/// <summary>
/// A map's player rows, checked and laid out by camp. Entry 0 belongs to no camp, and a row that is cut short leaves an empty camp so
/// that the later ones keep their numbers. Anything malformed throws <see cref="FormatException"/> here rather than in mid-battle.
/// </summary>
public sealed class MapCamps
{
    public MapCamps(MapSides sides, CombatCustomSupportControl points)
    {
        if (sides.Players is not [.., { Camp: <= (int)EntityCampType.Player8 } last])
        {
            throw new FormatException("地图需要 1 到 8 名玩家");
        }

        Teams = new EntityTeamType[last.Camp + 1];
        CameraPoints = new Vector3[Teams.Length];
        Support = [.. Teams.Select(_ => new CombatCampSupportData(Vector3.Zero, Vector3.Zero))];
        Computers = sides.Players.ConvertAll(player => new MapComputer(player));
        ControlCamp = MapLimits.Camp(sides.ControlledCamp, last.Camp);
        foreach (var player in sides.Players)
        {
            Teams[player.Camp] = MapLimits.Member<EntityTeamType>(player.Team);
            CameraPoints[player.Camp] = MapLimits.Point(player.View);
            Support[player.Camp] = SupportOf(player, points);
        }
    }

    public EntityCampType ControlCamp { get; }

    public EntityTeamType[] Teams { get; }

    public Vector3[] CameraPoints { get; }

    public List<CombatCampSupportData> Support { get; }

    public List<MapComputer> Computers { get; }

    private static CombatCampSupportData SupportOf(MapPlayer player, CombatCustomSupportControl points)
    {
        var support = new CombatCampSupportData(MapLimits.Point(player.Start), MapLimits.Point(player.End));
        if (player.StartPoints is [_, ..] spawnNumbers)
        {
            support.InitS(points.GetPointListS(spawnNumbers));
        }

        if (player.TargetPoints is [_, ..] targetNumbers)
        {
            support.InitT(points.GetPointListT(targetNumbers));
        }

        return support;
    }
}
