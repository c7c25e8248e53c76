/*
 * Turns a reward text such as "exp=50,rmb1=20,card=u1=2" into amounts and card counts. Parse
 * splits it at commas and passes the fields of each item to TryRead, which stores the value or
 * reports failure.
 */
namespace Salient.Game.Menus;

/// <summary>What a battle won, as the server's reward text tells it.</summary>
public sealed class RewardInfo
{
    public int Exp { get; private set; }

    public int Gold { get; private set; }

    public int Diamond { get; private set; }

    public int Merit { get; private set; }

    /// <summary>Fragments by unit id.</summary>
    public Dictionary<string, int> Cards { get; } = [];

    /// <summary>Items of other keys are ignored; one that cannot be read is logged and skipped.</summary>
    public static RewardInfo Parse(string text)
    {
        var rewards = new RewardInfo();
        foreach (string item in text.Split(','))
        {
            if (!rewards.TryRead(item.Split('=')))
            {
                Log.Warning($"奖励数据格式错误:{text}!");
            }
        }

        return rewards;
    }

    /// <summary>
    /// False makes Parse log a warning. A repeated currency overwrites the earlier amount, whereas
    /// a repeated card keeps its first count and returns false.
    /// </summary>
    private bool TryRead(string[] fields)
    {
        switch (fields)
        {
            case ["exp", var amount, ..] when int.TryParse(amount, out int exp):
                Exp = exp;
                return true;
            case ["rmb1", var amount, ..] when int.TryParse(amount, out int gold):
                Gold = gold;
                return true;
            case ["rmb2", var amount, ..] when int.TryParse(amount, out int diamonds):
                Diamond = diamonds;
                return true;
            case ["rmb5", var amount, ..] when int.TryParse(amount, out int merit):
                Merit = merit;
                return true;
            case ["card", var id, var amount, ..] when int.TryParse(amount, out int count):
                return Cards.TryAdd(id, count);
            default:
                // A known key gets here when its amount is missing or no number, as in "exp=x",
                // and counts as unreadable. Split yields at least one field, so index 0 exists
                // even for an empty item.
                return fields[0] is not ("exp" or "rmb1" or "rmb2" or "rmb5" or "card");
        }
    }
}
