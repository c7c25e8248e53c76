namespace Salient.Content.Maps;

// How the battle is played and won, who arrives when, and what is said.
public sealed partial class MapDraft
{
    private const int LowestEarningLevel = 2;
    private const int ListedCards = 3;
    private const string FixedCommander = "2";

    public MapGoal Goal { get => File.Goal; set => File.Goal = value; }

    /// <summary>
    /// Makes this a card level, in which the first camp gets these cards and an income on top of its base's every 5 seconds.
    /// </summary>
    public void PlayWithCards(string commanderId, (int CommandPoints, int Oil) purse, (int CommandPoints, int Oil) income,
        params string[] cards)
    {
        var sides = File.Sides;
        sides.IsCardBattle = true;
        sides.CardMode = CombatCustomUnitCarType.PrefCard;
        sides.Cards = cards;
        sides.CardCounts = [.. cards.Select(_ => "1")];
        (sides.CommanderMode, sides.CommanderId) = (FixedCommander, commanderId);

        // The player's income is paid by the computer control of the player's own row, which has no cards to spend it on.
        var player = sides.Players[0];
        (player.Level, player.CardSource) = (LowestEarningLevel, 0);
        (player.Res1, player.Res2) = purse;
        player.Tech = $"ResR={income.CommandPoints}={income.Oil}";
    }

    /// <summary>
    /// Makes the goal to last so long; call it after the camps are added. The enemy's bases lose their rank as such, because the
    /// player's idle units would otherwise leave their posts to march on them.
    /// </summary>
    public void HoldOut(int seconds, string info)
    {
        Goal = new() { Type = CombatCustomVictoryType.Defense, TimeLimit = seconds, Info = info };
        foreach (var enemy in File.Sides.Players.Where(camp => camp.Team != File.Sides.Players[0].Team))
        {
            enemy.BaseUid = "";
        }
    }

    /// <summary>
    /// Hands a camp to the computer, which buys these cards while its base stands. It sends every unit of the camp, placed ones too,
    /// against the flags and then the enemy's base, once there are four for each <paramref name="level"/> (2 to 7).
    /// </summary>
    public static void Command(MapPlayer camp, int level, (int CommandPoints, int Oil) income, params string[] cards)
    {
        (camp.Level, camp.CardSource, camp.Cards) = (level, ListedCards, string.Join('=', cards));
        camp.Tech = $"ResR={income.CommandPoints}={income.Oil}";
    }

    /// <summary>
    /// So many units that appear one by one and make for a target, drawn evenly from <paramref name="unitIds"/> (name one twice to get
    /// more of it). The delay counts from the start of the battle, or from the end of the wave that this one <see cref="Follows"/>.
    /// </summary>
    public MapWave Wave(MapPlayer camp, Spot from, Spot to, float delay, int count, params string[] unitIds)
    {
        var pair = new MapPointPair(Rounded(from), Rounded(to));
        if (!File.Points.Contains(pair))
        {
            File.Points.Add(pair);
            KeepClear(from, 3);
            KeepClear(to, 2);
        }

        var wave = new MapWave
        {
            Id = $"{File.Waves.Count}",
            Camp = camp.Camp,
            RunsFromStart = true,
            Units = unitIds,

            // Rounded up, because a draw beyond the sum of the shares makes no unit.
            Shares = [.. unitIds.Select(_ => MathF.Ceiling(1000f / unitIds.Length) / 1000)],
            Count = count,
            Interval = 1,
            Points = [File.Points.IndexOf(pair)],
            Delay = delay,
            IsComputerControlled = true,
        };
        File.Waves.Add(wave);
        return wave;
    }

    /// <summary>Holds a wave back until an earlier one has arrived in full.</summary>
    public static MapWave Follows(MapWave earlier, MapWave later)
    {
        later.RunsFromStart = false;
        earlier.Calls = [.. earlier.Calls, later.Id];
        return later;
    }

    /// <summary>Lines that the commander of the map speaks as the battle opens.</summary>
    public void Say(params string[] lines)
    {
        foreach (var line in lines)
        {
            Speak(line, DialogueDataType.Start);
        }
    }

    public void SayAt(int second, params string[] lines) => Chain(DialogueDataType.Wait, lines).Wait = second;

    /// <summary>Lines spoken when the unit with this uid dies; the camera goes to the place.</summary>
    public void SayOnDeath(string uid, params string[] lines)
    {
        // The camera stays as high as the line says, so without a height it would be left lying in the wreck.
        const float usualHeight = 16;
        const float stepBack = -3;
        var first = Chain(DialogueDataType.Die, lines);
        (first.Speaker, first.CameraHeight, first.CameraDistance) = (uid, usualHeight, stepBack);
    }

    private MapDialogue Chain(DialogueDataType trigger, string[] lines)
    {
        var first = Speak(lines[0], trigger);
        foreach (var line in lines.Skip(1))
        {
            File.Dialogues[^1].FollowUp = $"{File.Dialogues.Count + 1}";
            Speak(line, DialogueDataType.Event);
        }

        return first;
    }

    private MapDialogue Speak(string text, DialogueDataType trigger)
    {
        const float lettersPerSecond = 8;
        var line = new MapDialogue
        {
            Text = text,
            Seconds = MathF.Round(2 + text.Length / lettersPerSecond),
            Trigger = (int)trigger,
            ShowsPortrait = true,
            PortraitId = File.Sides.CommanderId,
        };
        File.Dialogues.Add(line);
        return line;
    }
}
