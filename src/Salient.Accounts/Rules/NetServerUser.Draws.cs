/*
 * Runs the draws that cost either 600 diamonds or one watched video: the luck meters, the lottery
 * packs and the fragment draws. Prizes missing from the tables are refused before Charge is
 * called, because Charge takes the payment or counts the video at once and nothing here gives it
 * back. After that the result is rolled with random, stored in the account and reported.
 */
using static Salient.Accounts.Tips;

namespace Salient.Accounts;

public sealed partial class NetServerUser
{
    public const int DrawPrice = 600;
    public const int LuckGoal = 180;

    private const int DailyVideoLimit = 99999;

    /// <summary>A luck draw fills a meter; the draw that fills it wins the prize.</summary>
    public NetModel[] ActiveOfActive(bool afterVideo, int draw)
    {
        if (tables.GetAwardDataValue(ActiveAwardType.Active, draw) is not { } row)
        {
            return [Tip(NoSuchAward)];
        }

        if (Charge(afterVideo) is { } refusal)
        {
            return [refusal];
        }

        // The gain is a square curve with its low point at a roll of 20: that roll gives 8, a roll
        // of 0 gives 10 and one of 70 gives 23.
        var luck = (random(0, 100) - 20) * 0.01f;
        var gain = 8 + (int)(luck * luck * 60);
        // Draw 1 is kept in Active2 and other draws in Active1; SetLuckMeter must use the same
        // pairing.
        var meter = (draw == 1 ? Active.Active2 : Active.Active1) + gain;
        var isWon = meter >= LuckGoal;
        SetLuckMeter(draw, isWon ? 0 : meter);
        return isWon
            ? [Grant(row.Award), Tip(LuckDrawWon), AccountInfo]
            : [Tip($"未抽到哦，幸运值+{gain}！进度({meter}/{LuckGoal})"), AccountInfo];
    }

    public NetModel[] ActiveOfLottery(bool afterVideo, int pack)
    {
        // A missing row becomes an empty pack with an odds sum of 0, which is refused below;
        // GetGood would throw on it, having no last prize to return.
        var lottery = new NetDataLottery(tables.GetAwardDataValue(ActiveAwardType.Lottery, pack)?.Award ?? "");
        if (lottery.OddsSum <= 0)
        {
            return [Tip(NoSuchAward)];
        }

        if (Charge(afterVideo) is { } refusal)
        {
            return [refusal];
        }

        var draws = afterVideo ? random(5, 7) : random(9, 13);
        return [Grant(lottery.Draw(draws, random)), AccountInfo];
    }

    private NetModel[] DrawFragments(bool paid, Currency currency, int jackpotFrom)
    {
        if (Charge(afterVideo: !paid) is { } refusal)
        {
            return [refusal];
        }

        var lot = random(0, 1000) switch
        {
            < 8 => 188,
            < 38 => 128,
            < 98 => 88,
            < 298 => 48,
            < 698 => 25,
            _ => 12,
        };
        // A roll of 40 picks 88, which makes 704 fragments when paid and 528 after a video. The
        // jackpot limit is compared with this product and only changes the message.
        var amount = lot * (paid ? 8 : 6);
        Account.Add(currency, amount);
        return [Tip(amount >= jackpotFrom ? $"恭喜你！抽到了大奖！碎片{amount}!" : $"恭喜你！抽到了碎片{amount}"), AccountInfo];
    }

    /// <summary>Counts a video or takes the price of a draw. Returns the refusal when it cannot.</summary>
    private NetModel? Charge(bool afterVideo)
    {
        if (!afterVideo)
        {
            return Account.TryPay(Currency.Diamonds, DrawPrice) ? null : Tip(LacksDiamonds);
        }

        if (Active.ADData > DailyVideoLimit)
        {
            return Tip(AdLimit);
        }

        Active.ADData++;
        return null;
    }

    private void SetLuckMeter(int draw, int value)
    {
        if (draw == 1)
        {
            Active.Active2 = value;
        }
        else
        {
            Active.Active1 = value;
        }
    }
}
