namespace Salient.Game.Battle;

/// <summary>Works out a room battle's teams from the lobby's player list, so that every machine gets the same table.</summary>
public static class RoomSides
{
    // In a player's row both count from 0.
    private const int TeamField = 4;
    private const int CampField = 5;

    /// <summary>The team of each camp: that of its first player. A camp that nobody plays stands alone.</summary>
    public static EntityTeamType[] Teams(string playerList, int camps)
    {
        var teams = new EntityTeamType[camps + 1];
        foreach (var row in playerList.Split(';'))
        {
            var fields = row.Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length > CampField
                && uint.TryParse(fields[CampField], out var camp) && camp < camps
                && uint.TryParse(fields[TeamField], out var team) && team < (uint)EntityTeamType.Team8
                && teams[camp + 1] == EntityTeamType.Null)
            {
                teams[camp + 1] = (EntityTeamType)(team + 1);
            }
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
