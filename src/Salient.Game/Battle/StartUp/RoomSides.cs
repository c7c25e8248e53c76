namespace Salient.Game.Battle;

/// <summary>Works out a room battle's teams from the lobby's player list, so that every machine gets the same table.</summary>
public static class RoomSides
{
    public const int UsualPopulation = 30;

    /// <summary>The population limit that the host has chosen.</summary>
    public static int Population { get; set; } = UsualPopulation;

    /// <summary>An empty seat has no base, unless all players are on one team and would have nothing to attack.</summary>
    public static bool HasBase(string playerList, int seat)
    {
        var players = RoomPlayer.ParseList(playerList);
        return players.Exists(player => player.Camp == seat) || players.DistinctBy(player => player.Team).Count() < 2;
    }

    /// <summary>The team of each camp: that of its first player. A camp that nobody plays stands alone.</summary>
    public static EntityTeamType[] Teams(string playerList, int camps)
    {
        var teams = new EntityTeamType[camps + 1];
        foreach (var player in RoomPlayer.ParseList(playerList).Where(player => player.Camp < camps).DistinctBy(player => player.Camp))
        {
            teams[player.Camp + 1] = (EntityTeamType)(player.Team + 1);
        }

        for (var camp = 1; camp <= camps; camp++)
        {
            if (teams[camp] == EntityTeamType.Null)
            {
                teams[camp] = Enum.GetValues<EntityTeamType>().Except(teams).Last();
            }
        }

        return teams;
    }
}
