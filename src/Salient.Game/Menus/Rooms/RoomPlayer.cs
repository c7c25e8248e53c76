namespace Salient.Game.Menus;

/// <summary>A row of a room's player list. Team and camp count from 0.</summary>
public sealed record RoomPlayer(string Uid, string Name, int Tier, bool IsReady, int Team, int Camp)
{
    /// <summary>The room scene has a base for this many camps.</summary>
    public const int Camps = 4;
    public const int Teams = 8;

    private static readonly string[] Titles = ["新兵", "士官", "尉官", "校官", "将军", "元帅", "传奇元帅"];

    public string Title => Titles[Tier];

    /// <summary>The rows that can be read, in their order. The first is the host's.</summary>
    public static List<RoomPlayer> ParseList(string text) => [.. text.Split(';').Select(Parse).OfType<RoomPlayer>()];

    private static RoomPlayer? Parse(string row) =>
        row.Split(',', StringSplitOptions.RemoveEmptyEntries) is [var uid, var name, var tier, var ready, var team, var camp, ..]
        && (Below(Titles.Length, tier), Below(Teams, team), Below(Camps, camp)) is ({ } tierIndex, { } teamIndex, { } campIndex)
            ? new(uid, name, tierIndex, ready == "1", teamIndex, campIndex)
            : null;

    private static int? Below(int count, string text) => int.TryParse(text, out int index) && index >= 0 && index < count ? index : null;
}
