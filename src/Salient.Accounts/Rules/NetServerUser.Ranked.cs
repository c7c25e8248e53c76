using static Salient.Accounts.Tips;

namespace Salient.Accounts;

/// <summary>The message that opens the result screen of a ranked match.</summary>
public static class RankedResult
{
    /// <summary>For a match that changes nothing in the account.</summary>
    public static NetModel Unrated(bool isWin) => new(NetProtBAccountType.Rank, isWin ? 1 : 0, "0,0,0,0");
}

// Only the online server keeps a ranking.
public sealed partial class NetServerUser
{
    public const int PointsPerTier = 1000;
    public const int HighestRating = 7999;

    private const int PointsForWin = 100;
    private const int PointsPerStreakWin = 10;
    private const int LongestRewardedStreak = 5;
    private const int PointsForLoss = 60;
    private const int RatingForBestStreakAward = 3000;

    private static readonly int[] MeritByTier = [0, 120, 250, 400, 600, 800, 1000, 1200];

    public int Tier => Math.Clamp(Account.Rank, 0, HighestRating) / PointsPerTier;

    /// <summary>The strength that chat lines and the ranking show: the rating weighed by the share of matches won.</summary>
    public static string RatingText(int points, int wins, int matches) =>
        $"{MathF.Floor((points / (float)PointsPerTier + 1) * ((wins + 1f) / (matches + 1f) * 10) * 10 + 0.5f) / 10}";

    /// <summary>Which of the five awards a win streak has reached; -1 for none.</summary>
    public static int WinStreakTier(int streak, int points) => streak switch
    {
        >= 16 when points >= RatingForBestStreakAward => 4,
        >= 10 => 3,
        >= 7 => 2,
        >= 5 => 1,
        >= 3 => 0,
        _ => -1,
    };

    public NetModel[] FinishRankedMatch(bool isWin)
    {
        var experience = isWin ? 80 + Tier * 10 : 30;
        var award = isWin ? $"rmb1={600 + Tier * 200},rmb2={60 + Tier * 20},rmb5={MeritByTier[Tier]}" : "rmb1=200";
        var points = isWin ? PointsForWin + Math.Min(Account.RankWin, LongestRewardedStreak) * PointsPerStreakWin : -PointsForLoss;
        Account.Rank = Math.Clamp(Account.Rank + points, 0, HighestRating);
        Account.RankD++;
        Account.RankV += isWin ? 1 : 0;
        Account.RankWin = isWin ? Account.RankWin + 1 : 0;
        UserUpExp(experience);
        OrderAward(award);
        return [new(NetProtBAccountType.Rank, isWin ? 1 : 0, $"exp={experience},{award}"), AccountInfo];
    }

    /// <summary>Trades the win streak for the award of the step it has reached.</summary>
    public NetModel[] ClaimWinStreak()
    {
        var step = WinStreakTier(Account.RankWin, Account.Rank);
        if (step < 0)
        {
            return [Tip("连胜三场之后才能领取奖励！")];
        }

        if (tables.GetAwardDataValue(ActiveAwardType.RankWin, step) is not { } row)
        {
            return [Tip(NoSuchAward)];
        }

        Account.RankWin = 0;
        return [Grant(row.Award), AccountInfo];
    }
}
