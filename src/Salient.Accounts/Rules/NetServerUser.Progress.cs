/*
 * Handles what builds up a player: goods, campaign levels, card levels, research, commanders and
 * achievements. Lists are stored as text in Account, so a method decodes the list, changes the
 * decoded copy and writes it back. Tests come before changes, and a refusal is a single tip that
 * leaves the account as it was. Where there is a price, TryPay is the last test, because it has
 * already taken the money when it returns true.
 */
using static Salient.Accounts.Tips;

namespace Salient.Accounts;

public sealed partial class NetServerUser
{
    public const int Difficulties = 4;
    public const int FragmentsPerPurchase = 3;
    public const int ResearchPricePerLevel = 1000;
    public const int AchievementDiamonds = 120;

    private const int ResearchLines = 6;
    private const int LongestCommanderId = 16;
    private const float ReplayExperienceShare = 0.3f;

    public NetModel[] UserBuyGoods(string id)
    {
        if (tables.GetGoodsValue(id) is not { } goods)
        {
            return [Tip(NoSuchGoods)];
        }

        if (!Account.TryPay(goods.Currency, goods.Price))
        {
            return [Tip(CannotAffordGoods)];
        }

        // The goods id is also the id of the card that receives the fragments.
        return [Grant($"card={id}={FragmentsPerPurchase}"), AccountInfo];
    }

    /// <summary>
    /// A first pass, or one on a harder difficulty, grants the award twice; the reply always names it once. A level past the end
    /// of those passed is stored at the end, and one that the campaign lacks is refused, so that the list never holds more entries
    /// than the campaign has levels.
    /// </summary>
    public NetModel[] UserUnLockLevel(int level, int difficulty)
    {
        if (difficulty is < 1 or > Difficulties || level >= tables.Levels)
        {
            return [Tip(BadRequest)];
        }

        var passed = Numbers(Account.SectionData);
        // With three levels passed, a request for level 7 becomes 3 and an entry of 0 is appended,
        // so that a difficulty from 1 up counts as a new best.
        level = Math.Clamp(level, 0, passed.Count);
        if (level == passed.Count)
        {
            passed.Add(0);
        }

        var isBest = difficulty > passed[level];
        passed[level] = Math.Max(passed[level], difficulty);
        Account.SectionData = string.Join(' ', passed);

        var fullExperience = level * 2 + 100;
        var experience = isBest ? fullExperience : (int)(fullExperience * ReplayExperienceShare);
        UserUpExp(experience);

        // A level has four rows, counted from 1: level 2 on difficulty 3 reads row 11. Without a
        // row the award is empty and grants nothing, but the pass and its experience still count.
        var award = tables.GetAwardDataValue(ActiveAwardType.RTTAward, level * Difficulties + difficulty)?.Award ?? "";
        OrderAward(award, isBest ? 2 : 1);
        return [new(NetProtBAccountType.Rank, 1, $"exp={experience},{award}"), AccountInfo];
    }

    /// <summary>Adds "gold,diamonds", capped. Only the local server offers this.</summary>
    public NetModel[] UserAddRMB(string amounts)
    {
        if (amounts.Split(',') is not [var first, var second, ..]
            || !int.TryParse(first, out var gold) || !int.TryParse(second, out var diamonds))
        {
            return [Tip(BadRequest)];
        }

        Account.Add(Currency.Gold, Math.Min(gold, 10000));
        Account.Add(Currency.Diamonds, Math.Min(diamonds, 1000));
        return [AccountInfo];
    }

    public NetModel[] UserUnitCardUp(string id)
    {
        var cards = ReadCards();
        if (cards.Find(owned => owned.ID == id) is not { } card)
        {
            return [Tip(NoSuchCard)];
        }

        if (!card.GetLevelUpState())
        {
            return [Tip(UpgradeLacksFragments)];
        }

        // Gold is tried after the fragment test, so it is only taken when the upgrade goes
        // through. A card of level 3 needs 16 fragments and 2600 gold.
        if (!Account.TryPay(Currency.Gold, card.GetLevelUpNumberOfRMB()))
        {
            return [Tip(UpgradeLacksGold)];
        }

        card.OrderLevelUp();
        // The card is an element of this decoded list, so its new level is lost unless the list is
        // written back.
        WriteCards(cards);
        return [Tip(CardUpgraded), AccountInfo];
    }

    public NetModel[] UserRdev(int line)
    {
        if (line is < 0 or >= ResearchLines)
        {
            return [Tip(BadRequest)];
        }

        var levels = Numbers(Account.Rdev, ResearchLines, missing: 1);
        // The price follows the level before the upgrade: going from 3 to 4 costs 3000 diamonds.
        if (!Account.TryPay(Currency.Diamonds, levels[line] * ResearchPricePerLevel))
        {
            return [Tip(UpgradeLacksDiamonds)];
        }

        levels[line]++;
        Account.Rdev = string.Join(' ', levels);
        return [Tip(Upgraded), AccountInfo];
    }

    public NetModel[] UserComd(string id)
    {
        // The id goes into the stored list, where a separator in it would forge skill levels or further commanders.
        if (id.Length is 0 or > LongestCommanderId || !id.All(char.IsAsciiLetterOrDigit) || !tables.Commanders.Contains(id))
        {
            return [Tip(BadRequest)];
        }

        var commanders = ReadCommanders();
        if (commanders.Exists(commander => commander.id == id))
        {
            return [Tip(CommanderOwned)];
        }

        WriteCommanders([.. commanders, new LeadDate(LeadDate.Untrained(id))]);
        return [Tip(CommanderUnlocked), AccountInfo];
    }

    public NetModel[] UserComdUP(string id, int skill)
    {
        var commanders = ReadCommanders();
        if (commanders.Find(owned => owned.id == id) is not { } commander)
        {
            return [Tip(CommanderLocked)];
        }

        // The bound comes from the stored entry: a commander has as many skills as its text has
        // levels.
        if (skill < 0 || skill >= commander.skill.Count)
        {
            return [Tip(BadRequest)];
        }

        if (!Account.TryPay(Currency.Diamonds, LeadDate.GetSkillPrice(commander.skill[skill])))
        {
            return [Tip(UpgradeLacksDiamonds)];
        }

        commander.skill[skill]++;
        WriteCommanders(commanders);
        return [Tip(Upgraded), AccountInfo];
    }

    /// <summary>
    /// Pays one stage a call. At account level 17 the first achievement has reached 17 / 5 = 3
    /// stages, so with one claimed, two more calls pay 120 diamonds each and the next is refused.
    /// </summary>
    public NetModel[] UserAchi(int index)
    {
        var reached = ReachedAchievementStages();
        if (index < 0 || index >= reached.Length)
        {
            return [Tip(NoSuchAchievement)];
        }

        var claimed = Numbers(Account.Achi, reached.Length, missing: 0);
        if (claimed[index] >= reached[index])
        {
            return [Tip(AchievementNotReached)];
        }

        claimed[index]++;
        Account.Achi = string.Join(' ', claimed);
        Account.Add(Currency.Diamonds, AchievementDiamonds);
        return [Tip(Claimed), AccountInfo];
    }

    /// <summary>
    /// Worked out anew from the account on each call. The position of an entry is both the index
    /// that UserAchi takes and the place of its counter in Achi, so reordering would mix up claims
    /// already made. Passed difficulties 4, 3, 3 and 1 give 2, 1, 1 and 0 stages for the four
    /// campaign entries.
    /// </summary>
    private int[] ReachedAchievementStages()
    {
        var passed = Numbers(Account.SectionData);
        var cards = ReadCards();
        return
        [
            Account.Leven / 5,
            passed.Count / 2,
            passed.Count(difficulty => difficulty > 1) / 2,
            passed.Count(difficulty => difficulty > 2) / 2,
            passed.Count(difficulty => difficulty > 3) / 2,
            cards.Count / 3,
            cards.Sum(card => card.Level) / 5,
        ];
    }

    /// <summary>
    /// Builds new objects from the stored text, so a raised skill lasts only once WriteCommanders
    /// has run.
    /// </summary>
    private List<LeadDate> ReadCommanders() => [.. Pieces(Account.Comd).Select(text => new LeadDate(text))];

    private void WriteCommanders(List<LeadDate> commanders) =>
        Account.Comd = string.Concat(commanders.Select(commander => commander.GetDataString() + " "));
}
