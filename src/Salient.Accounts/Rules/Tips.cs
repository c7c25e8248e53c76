/*
 * Holds the fixed texts with which the account rules answer a player, and wraps one into a system
 * message. The rules import the class statically, so they name a text bare and return Tip(text)
 * among their replies. The texts are constants, which the compiler copies into the assemblies that
 * use them, so those must be rebuilt when a wording changes.
 */
namespace Salient.Accounts;

/// <summary>What the account rules tell the player.</summary>
public static class Tips
{
    public const string NoSuchGoods = "商品不存在，请联系墨舟查错或者更新版本!";
    public const string CannotAffordGoods = "购买失败，数据不同步，请不要修改本地数据！";
    public const string RequestDisabled = "该接口禁用！";
    /// <summary>
    /// A level request with payload "x,1" gets this, because "x" does not parse and ReadArgument
    /// gives null rather than -1.
    /// </summary>
    public const string BadRequest = "请求无效！";
    public const string NoSuchCard = "不存在该单位碎片！";
    public const string UpgradeLacksFragments = "升级所需碎片不足！";
    public const string UpgradeLacksGold = "升级所需金条不足！";
    public const string UpgradeLacksDiamonds = "升级所需钻石不足！";
    /// <summary>
    /// The 4% is plain text, not computed, so it does not follow a change to the upgrade rule.
    /// </summary>
    public const string CardUpgraded = "升级成功！属性增加4%！";
    public const string Upgraded = "升级成功！";
    public const string CommanderOwned = "已经拥有该指挥官！";
    public const string CommanderUnlocked = "解锁成功！";
    public const string CommanderLocked = "未解锁该指挥官！";
    public const string NoSuchAchievement = "成就索引不存在";
    public const string AchievementNotReached = "未到解锁条件！";
    public const string Claimed = "领取成功！";
    public const string NoSuchCode = "该CDK不存在！";
    public const string CodeUsed = "该CDK已使用";
    public const string SevenDayClaimed = "今日七日奖励已经领取了，请以后再来吧！";
    public const string NoSuchTask = "该任务未找到，请更新客户端或者联系墨舟！";
    public const string TaskClaimed = "该任务今天已经达成了，请明天再来吧！";
    public const string AdLimit = "今日播放广告次数已经达到上线了，请明天再来吧！";
    public const string NoSuchAward = "该奖励未找到，请更新客户端或者联系墨舟！";
    public const string LacksDiamonds = "需要的钻石货币不足，无法购买！";
    public const string LuckDrawWon = "恭喜你，抽取成功！";
    public const string ExploitClaimed = "今日已经领取了嗷，明天再来！";
    public const string LevelTooLow = "等级不足嗷";

    /// <summary>
    /// Passes 0 as the second value, where the account and active Info replies pass 1.
    /// </summary>
    public static NetModel Tip(string text) => new(NetProtBSystemType.Tip, 0, text);
}
