/*
 * The variables live in one static dictionary, and the methods here act on order lines already
 * split into words, where word 0 is the command. Values are plain text, and the type is a label
 * that is never checked against them. StoreResult runs the rest of its line through OrderGet and
 * keeps the answer, which GetVar can later put in place of a $name token. Messages go through
 * Note, so nothing is reported while logging is off.
 */
namespace Salient.Game.Simulation;

// The console's named variables, and its kinds that only write to the log.
public sealed partial class DevSystem
{
    private const string NoSuchVariable = "<color=red>变量不存在！</color>";
    private const float DefaultPopupSeconds = 3;

    private static readonly Dictionary<string, CustVar> CustVarDict = [];

    /// <summary>The value of the variable that a token such as $name stands for; any other token as it is.</summary>
    public static string GetVar(string str) =>
        str.StartsWith('$') && CustVarDict.TryGetValue(str.Trim('$'), out CustVar? variable) ? variable.Value : str;

    private static void ListVariables()
    {
        Note($"<color=cyan>变量列表：</color>");
        foreach ((int index, (string name, CustVar variable)) in CustVarDict.Index())
        {
            Note($"<color=cyan>{index + 1}、变量名：\t{name}\t\t变量类型：\t{variable.Type}\t\t变量值：\t{variable.Value}</color>");
        }

        Note($"<color=cyan>结束————————数量：{CustVarDict.Count}</color>");
    }

    // var type name [value]
    private static void CreateVariable(OrderLine line)
    {
        // Enum.Parse throws on an unknown type word, before the dictionary is touched. An existing
        // variable keeps its value, because TryAdd does not overwrite.
        var variable = new CustVar(Enum.Parse<VarType>(line[1]), line.Text(3));
        if (CustVarDict.TryAdd(line[2], variable))
        {
            Note($"<color=orange>创建变量:{line[2]},变量类型:{variable.Type},变量值:{variable.Value}！</color>");
            return;
        }

        Note($"<color=red>已经存在变量{line[2]}！</color>");
    }

    // get name order...
    private static string StoreResult(OrderLine line)
    {
        if (!CustVarDict.TryGetValue(line[1], out CustVar? variable))
        {
            // Note takes an interpolated string handler, so even a constant has to be wrapped in
            // an interpolated string.
            Note($"{NoSuchVariable}");
            return "";
        }

        // The name is checked first, so the inner order does not run when there is no variable to
        // hold its result.
        string inner = line.From(2);
        variable.Value = OrderGet(inner);
        Note($"<color=orange>执行命令{inner} ！</color>");
        Note($"变量名:{line[1]}\t\t变量值:{variable.Value}\t\t修改为{LastResult}");
        return variable.Value;
    }

    private static void SetVariable(OrderLine line)
    {
        // The word custvar, in any letter case, stands for the last result instead of itself.
        string value = MeansLastResult(line[2]) ? LastResult : line[2];
        if (!CustVarDict.TryGetValue(line[1], out CustVar? variable))
        {
            Note($"{NoSuchVariable}");
            return;
        }

        // Logged before the assignment, so that the line shows the old value beside the new one.
        Note($"变量名:{line[1]}\t\t变量值:{variable.Value}\t\t修改为{value}");
        variable.Value = value;
    }

    private static void DeleteVariable(OrderLine line)
    {
        if (CustVarDict.Remove(line[1]))
        {
            Note($"<color=orange>移除变量:{line[1]}！</color>");
            return;
        }

        Note($"<color=orange>{line[1]} 目标变量不存在！</color>");
    }

    private static void PrintVariable(OrderLine line)
    {
        // Any word but custvar must name an existing variable, as the indexer throws otherwise.
        string value = MeansLastResult(line[1]) ? LastResult : CustVarDict[line[1]].Value;
        Note($"变量名:{line[1]}\t\t变量值:{value}");
    }

    private static void Show(OrderLine line) => Note($"<color=cyan>已显示弹窗！标题:{line[1]}，内容:{line[2]},图标：{IconPath(line)}！</color>");

    private static void ShowPopup(OrderLine line)
    {
        // Parsed outside the note, so a bad number throws even while logging is off.
        float seconds = line.Has(4) ? float.Parse(line[4]) : DefaultPopupSeconds;
        Note($"<color=cyan>已显示弹窗！标题:{line[1]}，内容:{line[2]},图标:{IconPath(line)}，显示时间:{seconds}！</color>");
    }

    private static string IconPath(OrderLine line)
    {
        // The match is case-sensitive: a missing icon gives MessageHead/Exp, while ID1001 gives
        // USBagItem/ID1001.
        string icon = line.Text(3, absent: nameof(MessageHeadType.Exp));
        return (Enum.IsDefined(typeof(MessageHeadType), icon) ? "MessageHead/" : "USBagItem/") + icon;
    }

    private static bool MeansLastResult(string token) => token.Equals(nameof(DevTextType.custvar), StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A class, so a value changed through a looked-up reference needs no writing back to the
    /// dictionary.
    /// </summary>
    private sealed class CustVar(VarType type, string value)
    {
        public VarType Type { get; } = type;

        public string Value { get; set; } = value;
    }
}
