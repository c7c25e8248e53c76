namespace Salient.Game.Simulation;

/// <summary>One camp's tech totals. Arrays of three are indexed by unit class: infantry, vehicles, buildings.</summary>
public sealed class CombatKJSBuffData
{
    /// <summary>The highest command cost that the camp may deploy.</summary>
    public int[] QX { get; } = [3, 10, 15];

    /// <summary>Command point discount.</summary>
    public int[] Res1 { get; } = new int[3];

    /// <summary>Oil discount.</summary>
    public int[] Res2 { get; } = new int[3];

    public int[] Pop { get; } = new int[3];

    /// <summary>Damage of the blast that the camp's units make when they die.</summary>
    public int Dieb { get; private set; }

    /// <summary>Ammunition bonus factor.</summary>
    public float AmmR { get; private set; }

    /// <summary>Periodic income: command points, oil.</summary>
    public int[] ResR { get; private set; } = new int[2];

    /// <summary>Ramming factors: damage dealt, damage taken.</summary>
    public float[] ZJ { get; private set; } = new float[2];

    /// <summary>The extra army whose cards the camp may deploy, or -1.</summary>
    public int Unit { get; private set; } = -1;

    public float[] HP { get; } = new float[3];

    public float[] Att { get; } = new float[3];

    public float[] Def { get; } = new float[3];

    public float[] Spe { get; } = new float[3];

    /// <summary>Factor of a computer opponent's income period.</summary>
    public float ResCD { get; private set; } = 1;

    /// <summary>Applies blank-separated entries in order. A malformed one throws and leaves those before it applied.</summary>
    public void AddBuffs(string text)
    {
        foreach (string entry in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            AddBuff(entry);
        }
    }

    /// <summary>Applies one entry of the form key=value=index.</summary>
    /// <exception cref="FormatException">A part is missing, is no number or names no unit class.</exception>
    public void AddBuff(string entry)
    {
        string[] parts = entry.Split('=', StringSplitOptions.RemoveEmptyEntries);
        switch (Part(0))
        {
            case nameof(Res1):
                Res1[UnitClass()] += Whole(1);
                break;
            case nameof(Res2):
                Res2[UnitClass()] += Whole(1);
                break;
            case nameof(Pop):
                Pop[UnitClass()] += Whole(1);
                break;
            case nameof(QX):
                QX[UnitClass()] = Math.Max(QX[UnitClass()], Whole(1));
                break;
            case nameof(HP):
                HP[UnitClass()] += Number(1);
                break;
            case nameof(Att):
                Att[UnitClass()] += Number(1);
                break;
            case nameof(Def):
                Def[UnitClass()] += Number(1);
                break;
            case nameof(Spe):
                Spe[UnitClass()] += Number(1);
                break;
            case nameof(ZJ):
                ZJ = [Number(1), Number(2)];
                break;
            case nameof(ResR):
                ResR = [Whole(1), Whole(2)];
                break;
            case nameof(Unit):
                Unit = Whole(1);
                break;
            case nameof(Dieb):
                Dieb = Whole(1);
                break;
            case nameof(AmmR):
                AmmR = Number(1);
                break;
            case nameof(ResCD):
                ResCD *= Number(1);
                break;
            default:
                Log.Info("无效Buff：" + entry);
                break;
        }

        string Part(int index) => index < parts.Length ? parts[index] : throw Malformed();
        int Whole(int index) => int.TryParse(Part(index), out int value) ? value : throw Malformed();
        float Number(int index) => float.TryParse(Part(index), out float value) && float.IsFinite(value) ? value : throw Malformed();
        int UnitClass() => (uint)Whole(2) < QX.Length ? Whole(2) : throw Malformed();
        FormatException Malformed() => new($"Malformed buff entry '{entry}'.");
    }
}
