namespace Salient.Game.Core;

// Names, game time, and the character tests of the input fields.
public static partial class Mathc
{
    private const int PointsPerRank = 1000;
    private const int SecondsPerMinute = 60;

    private static readonly string[] RankNames = ["新兵", "士官", "尉官", "校官", "少将", "中将", "上将", "元帅"];
    private static readonly string[] RankRewards = ["0", "120", "250", "400", "600", "800", "1000", "1200"];

    /// <summary>Splits a text and drops the parts that are shorter than the given length.</summary>
    public static string[] SpliteRemoveNull(string text, char separator, int minimumLength) =>
        Array.FindAll(text.Split(separator), part => part.Length >= minimumLength);

    /// <summary>The number filled up with zeros; all zeros when it is below 1.</summary>
    public static string GetID(int number, int digits) => (number < 1 ? "" : $"{number}").PadLeft(digits, '0');

    /// <summary>The colour of a text such as "#C9A24B" or "red"; clear black for any other text.</summary>
    public static Color ToColor(string text)
    {
        if (text.StartsWith('#'))
        {
            var digits = text.Length <= "#RGBA".Length ? string.Concat(text[1..].Select(digit => $"{digit}{digit}")) : text[1..];
            return digits.Length is 6 or 8 && digits.All(char.IsAsciiHexDigit) && Convert.FromHexString($"{digits}FF") is var channels
                ? new Color32(channels[0], channels[1], channels[2], channels[3])
                : default(Color);
        }

        var named = System.Drawing.Color.FromName(text);
        return new Color32(named.R, named.G, named.B, named.A);
    }

    public static Color GetCampColor(EntityCampType camp) => camp switch
    {
        EntityCampType.Player1 => new Color(0.3f, 0.7f, 1),
        EntityCampType.Player2 => new Color(1, 0.3f, 0.3f),
        EntityCampType.Player3 => new Color(0.4f, 0.8f, 0.4f),
        EntityCampType.Player4 => new Color(1, 0.9f, 0.3f),
        _ => new Color(0.5f, 0.5f, 0.5f),
    };

    public static EntityType GetEntityType(string name) => Enum.Parse<EntityType>(name);

    public static string GetEntityName(int type) => GetEntityName((EntityType)type);

    public static string GetEntityName(EntityType type) => type switch
    {
        EntityType.Walk => "步兵",
        EntityType.Car => "载具",
        EntityType.Build => "建筑",
        _ => "单位",
    };

    /// <summary>The start of a text, no longer than so many characters. A character of two units is never cut in half.</summary>
    public static string CutTo(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];

    public static string GetWorkShopMapFileTypeName(int type) => type switch
    {
        0 => "战术闯关",
        1 => "塔防生存",
        2 => "传统对抗",
        _ => "其他",
    };

    public static string GetRankName(int points) => RankNames[RankTier(points)];

    public static string GetRankNameVP(int points) => RankRewards[RankTier(points)];

    public static string GetRankAP() =>
        GetRankAP(ServerSystem.GetUserOfRank(), ServerSystem.GetUserOfRankV(), ServerSystem.GetUserOfRankD());

    /// <summary>A rating that weighs the ratio of wins to defeats by rank.</summary>
    public static string GetRankAP(int points, int wins, int defeats) => NetServerUser.RatingText(points, wins, defeats);

    /// <summary>The battle time in whole seconds.</summary>
    public static int GetTimeOfGameVSOfSeconds() => (int)(GameControl.GameVSIndex * Time.FixedStep);

    /// <summary>The battle time in whole minutes.</summary>
    public static int GetTimeOfGameVS() => GetTimeOfGameVSOfSeconds() / SecondsPerMinute;

    public static string GetTimeStrOfGameVS() => $"{GetTimeOfGameVS()}分{GetTimeOfGameVSOfSeconds() % SecondsPerMinute}秒";

    public static string GetTimeStrOfGameVS2() => $"{GetTimeOfGameVS()}:{GetTimeOfGameVSOfSeconds() % SecondsPerMinute:00}";

    /// <summary>"mm:ss"; a negative time shows as "00:00".</summary>
    public static string GetStrToTime(int seconds)
    {
        var (minutes, rest) = Math.DivRem(Math.Max(seconds, 0), SecondsPerMinute);
        return $"{minutes:00}:{rest:00}";
    }

    /// <summary>True when a chat message holds a forbidden character.</summary>
    public static bool GetStringLegalOfFH1(string text) => text.AsSpan().ContainsAny("\\/*|%&<>{}[]");

    /// <summary>True when a nickname, password or theme name holds a forbidden character.</summary>
    public static bool GetStringLegalOfFH2(string text) => text.AsSpan().ContainsAny("/|\\ <:>\"'，,;");

    /// <summary>True when the character just typed is not a letter, a digit, Chinese or plain punctuation.</summary>
    public static bool GetStringLegalOfFH3(string text) =>
        text is [.., var last] && !(char.IsAsciiLetterOrDigit(last) || last is >= '\u4E00' and <= '\u9FA5' || "，。？！.?! ".Contains(last));

    /// <summary>True when the character just typed is not an ASCII letter or digit.</summary>
    public static bool GetStringLegalOfFH4(string text) => text is [.., var last] && !char.IsAsciiLetterOrDigit(last);

    /// <summary>True when the character just typed is not a digit.</summary>
    public static bool GetStringLegalOfFH5(string text) => text is [.., var last] && !char.IsAsciiDigit(last);

    private static int RankTier(int points) => Math.Clamp(points / PointsPerRank, 0, RankNames.Length - 1);
}
