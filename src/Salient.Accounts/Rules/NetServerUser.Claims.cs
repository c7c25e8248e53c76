/*
 * Pays the rewards a player claims: gift codes, the seven-day row, watched videos, daily tasks,
 * exploits and the pass. A method first looks up the award and tests whether it may be claimed,
 * and a refusal returns one tip with nothing written. Then it records the claim in Active and
 * grants the award. Active.BeginDay clears the seven-day, task, exploit and video records, while
 * redeemed codes and the pass level stay.
 */
using static Salient.Accounts.Tips;

namespace Salient.Accounts;

public sealed partial class NetServerUser
{
    private const int Exploits = 5;

    public NetModel[] ActiveCDK(string code)
    {
        if (tables.GetCDK(code) is not { } gift)
        {
            return [Tip(NoSuchCode)];
        }

        // Looks for the ID of the gift row, not the code as typed, because that ID is what gets
        // appended below.
        if (Pieces(Active.CDKData).Contains(gift.ID))
        {
            return [Tip(CodeUsed)];
        }

        Active.CDKData += " " + gift.ID;
        return [Grant(gift.Value), AccountInfo];
    }

    public NetModel[] ActiveSevenDay(bool doubled)
    {
        if (Active.SevenDataAward)
        {
            return [Tip(SevenDayClaimed)];
        }

        if (tables.GetAwardDataValue(ActiveAwardType.SevenDay, Active.SevenData) is not { } row)
        {
            return [Tip(NoSuchTask)];
        }

        Active.SevenDataAward = true;
        return [Grant(row.Award, doubled), AccountInfo, ActiveInfo];
    }

    /// <summary>The gold and diamond gifts for a watched video.</summary>
    public NetModel[] ActiveOnline(int gift)
    {
        if (tables.GetAwardDataValue(ActiveAwardType.OnLine, gift) is not { } row)
        {
            return [Tip(NoSuchAward)];
        }

        if (Charge(afterVideo: true) is { } refusal)
        {
            return [refusal];
        }

        return [Grant(row.Award), AccountInfo];
    }

    public NetModel[] ActiveTask(bool doubled, int task)
    {
        if (Active.DayData.Contains(task.ToString()))
        {
            return [Tip(TaskClaimed)];
        }

        if (tables.GetAwardDataValue(ActiveAwardType.DayTask, task) is not { } row)
        {
            return [Tip(NoSuchTask)];
        }

        Active.DayData += task;
        OrderAward(row.Award, doubled ? 2 : 1);
        return [Tip(Claimed), AccountInfo, ActiveInfo];
    }

    public NetModel[] ActiveOfExploit(int index)
    {
        // The range test has to come first, since index also picks a position in the claimed flags
        // below.
        if (index is < 0 or >= Exploits || tables.GetAwardDataValue(ActiveAwardType.Exploit, index) is not { } row)
        {
            return [Tip(NoSuchAward)];
        }

        var claimed = Numbers(Active.ExploitData, Exploits, missing: 0);
        if (claimed[index] != 0)
        {
            return [Tip(ExploitClaimed)];
        }

        claimed[index] = 1;
        Active.ExploitData = string.Join(' ', claimed);
        return [Grant(row.Award), AccountInfo, ActiveInfo];
    }

    /// <summary>
    /// Pays one level a call, the one after the last claimed: with PassportData 2 and account level
    /// 3 it pays row 3, and the next call is refused until the account level rises.
    /// </summary>
    public NetModel[] ActiveOfPassport(bool doubled)
    {
        if (Active.PassportData >= Account.Leven)
        {
            return [Tip(LevelTooLow)];
        }

        if (tables.GetAwardDataValue(ActiveAwardType.Passport, Active.PassportData + 1) is not { } row)
        {
            return [Tip(NoSuchAward)];
        }

        Active.PassportData++;
        return [Grant(row.Award, doubled), AccountInfo, ActiveInfo];
    }
}
