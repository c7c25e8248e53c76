/*
 * Builds the scene object of a commander skill from its row in the skill table. Register offers a
 * template for each row that is not passive, while ForMap builds a skill that stands on a map;
 * both go through Build. It creates a SkillStage, lets LineStrike, Barrage or Drop queue marks,
 * flights and timed calls on it and return the skill component, and then passes that to Finish.
 * Finish must come last, since it makes the clip from the skill's time and the queued poses and
 * events.
 */
using Salient.Content.Sounds;

namespace Salient.Content.Skills;

/// <summary>The object of every commander skill that has one. Shapes and timing follow the skill table.</summary>
public static class SkillTemplates
{
    private const float WarningSeconds = 2.4f;
    private const float AftermathSeconds = 3.5f;

    private static readonly Color Danger = Color.Hex(0xF0452B);
    private static readonly Color Friendly = Color.Hex(0xA8E4FF);
    private static readonly Dictionary<string, Mesh> Marks = [];

    /// <summary>
    /// Keyed by skill id. Each table row of the Line kind needs an entry, because LineStrike's
    /// lookup throws for an unknown id.
    /// </summary>
    private static readonly Dictionary<string, AirRaid> Raids = new()
    {
        ["ID3011"] = new(Aircraft.Fighter, Planes: 1, Speed: 34, Dive: 16, "Autocannon", Blasts: 26, "Combat/USA/Attack/MachineGun"),
        ["ID1011"] = new(Aircraft.DiveBomber, Planes: 1, Speed: 28, Dive: 70, "B3", Blasts: 3),
        ["ID2021"] = new(Aircraft.GroundAttacker, Planes: 1, Speed: 30, Dive: 22, "Heavy", Blasts: 7),
        ["ID4011"] = new(Aircraft.HeavyBomber, Planes: 3, Speed: 26, Dive: 6, "B3", Blasts: 14),
        ["ID0012"] = new(Aircraft.LightBomber, Planes: 1, Speed: 26, Dive: 12, "Shell", Blasts: 10),
    };

    /// <summary>
    /// The table's type number is cast straight to this, so the order is part of the data format: 0
    /// is Line and 3 is Passive.
    /// </summary>
    private enum Kind
    {
        Line,
        Barrage,
        Drop,
        Passive,
    }

    /// <summary>A skill that stands on a map and is set off by its <see cref="FunctionStart"/>.</summary>
    public static SceneObject ForMap(string skillId) => Build(Tsv.Load("CombatSkillData")[skillId], onMap: true);

    [Registers]
    private static void Register(ResourceCatalog catalog)
    {
        foreach (TableRow row in Tsv.Load("CombatSkillData").Rows.Where(row => KindOf(row) != Kind.Passive))
        {
            catalog.AddTemplate(PathData._Attack.GetSkillPath(row.Id), () => Build(row, onMap: false));
        }

        // Flyover plays this sound by the name "Aircraft", so the end of the path must match.
        catalog.AddAsset("Audio/Bullet/Aircraft", () => new AudioClip(EngineDrone));
    }

    private static Kind KindOf(TableRow row) => (Kind)Number(row, CombatSkillType.Type);

    /// <summary>
    /// Columns are found by the enum member's name, so renaming a member breaks the lookup.
    /// </summary>
    private static float Number(TableRow row, CombatSkillType field) => row.Float(field.ToString());

    private static SceneObject Build(TableRow row, bool onMap)
    {
        var stage = new SkillStage(row.Id);
        // The argument is evaluated before Finish runs, so everything is queued by then. Any kind
        // but Line and Barrage is built as a drop.
        return stage.Finish(KindOf(row) switch
        {
            Kind.Line => LineStrike(stage, row, onMap),
            Kind.Barrage => Barrage(stage, row, onMap),
            _ => Drop(stage, row, onMap),
        });
    }

    private static CombatSkillLine LineStrike(SkillStage stage, TableRow row, bool onMap)
    {
        // Delays the flight so that the aircraft is 7 units short of each blast as it goes off: at
        // WarningSeconds it is at z -7 while the blast falls at z 0.
        const float AimAhead = 7;
        AirRaid raid = Raids[row.Id];
        float length = Number(row, CombatSkillType.AttDist);
        Vector3 half = Mathc.ToVector3(row[nameof(CombatSkillType.AttR)]);
        var skill = new CombatSkillLine
        {
            startTF = stage.Root.AddChild("Start", Vector3.Forward * (-length / 2)),
            endTF = stage.Root.AddChild("End", Vector3.Forward * (length / 2)),
            time = WarningSeconds + AftermathSeconds,
            IsPartOfMap = onMap,
        };
        // AttR holds half sizes, so the lane is twice its x wide and reaches its z beyond both
        // ends of the run.
        stage.Mark(MarkOf(row, () => TargetMarks.Lane(half.X * 2, length + half.Z * 2)), Danger, until: WarningSeconds);
        stage.Flyover(raid.Type, raid.Planes, raid.Speed, WarningSeconds + AimAhead / raid.Speed, raid.Dive);
        stage.At(WarningSeconds, skill.OrderAttack);
        for (int i = 0; i < raid.Blasts; i++)
        {
            // Spreads the blasts evenly from -length / 2 to +length / 2 while the sine scatters
            // them sideways; three blasts fall at -0.5, 0 and 0.5 of the length. Blasts must be at
            // least 2, as the divisor is one less.
            var impact = new Vector3(MathF.Sin(i * 2.4f) * half.X * 0.65f, 0, length * (i / (raid.Blasts - 1f) - 0.5f));
            // Worked out per blast outside the call, since a lambda that read i would see its
            // value after the loop.
            bool isHeard = i % 3 == 0;
            // Timed by the aircraft's speed, so blasts short of the middle go off before
            // WarningSeconds and those beyond it after.
            stage.At(WarningSeconds + impact.Z / raid.Speed, () =>
            {
                BulletSystem.PlayFX(CombatFxType.HitBarrier, raid.Effect, stage.Root.ToWorld(impact));
                if (isHeard)
                {
                    AudioSystem.PlayAuido(raid.Sound, 0.5f);
                }
            });
        }

        return skill;
    }

    private static CombatSkillPoint Barrage(SkillStage stage, TableRow row, bool onMap)
    {
        float blast = Number(row, CombatSkillType.AttRc);
        float lastStrike = WarningSeconds + SpreadSeconds(row);
        var skill = new CombatSkillPoint
        {
            startTF = stage.Root,
            time = lastStrike + AftermathSeconds,
            BulletID = blast < 3.5f ? "Heavy" : "B3",
            IsPartOfMap = onMap,
        };
        // The ring adds the blast radius to the scatter, so it also takes in a strike at the very
        // edge.
        stage.Mark(MarkOf(row, () => TargetMarks.Ring(Number(row, CombatSkillType.AttDist) + blast)), Danger, until: lastStrike);
        stage.SignalSmoke(Danger, until: WarningSeconds);
        stage.At(WarningSeconds, skill.OrderAttack);
        return skill;
    }

    private static CombatSkillUnit Drop(SkillStage stage, TableRow row, bool onMap)
    {
        const float OverlandDelay = 0.5f;
        // A non-zero AttRc means arrival by parachute. The first unit then lands after the warning
        // and a whole fall, 2.4 + 2.6 = 5 seconds, instead of at 0.5.
        bool isAirborne = Number(row, CombatSkillType.AttRc) != 0;
        float firstArrival = isAirborne ? WarningSeconds + Parachute.FallSeconds : OverlandDelay;
        float lastArrival = firstArrival + SpreadSeconds(row);
        var skill = new CombatSkillUnit { startTF = stage.Root, time = lastArrival + AftermathSeconds, IsPartOfMap = onMap };
        stage.Mark(MarkOf(row, () => TargetMarks.Ring(Number(row, CombatSkillType.AttDist) + 1.5f)), Friendly, until: lastArrival);
        stage.SignalSmoke(Friendly, until: lastArrival);
        stage.At(firstArrival, skill.OrderAttack);
        if (isAirborne)
        {
            AddParachutes(stage, row, skill);
        }

        return skill;
    }

    // Each jumper touches down at the moment and the place at which the skill creates his unit.
    private static void AddParachutes(SkillStage stage, TableRow row, CombatSkillUnit skill)
    {
        const float Speed = 15;
        // The aeroplane crosses the middle halfway between the first and last jump. Five jumpers
        // 0.5 seconds apart jump from 2.4 to 4.4, so it is overhead at 3.4.
        float overheadAt = WarningSeconds + SpreadSeconds(row) / 2;
        stage.Flyover(Aircraft.Transport, count: 1, Speed, overheadAt, dive: 8);
        foreach (int jumper in Enumerable.Range(0, (int)Number(row, CombatSkillType.AttNum)))
        {
            var parachute = new Parachute();
            float jumpsAt = WarningSeconds + jumper * Number(row, CombatSkillType.AttInt);
            // Uses Flyover's own formula for z, so the door is where the aeroplane is at the jump:
            // -15 for the first of those five and +15 for the last.
            var door = new Vector3(0, SkillStage.Altitude - 2, (jumpsAt - overheadAt) * Speed);
            stage.Root.With(parachute.Root);
            // Arrivals is read at each pose, not once here. Finish already poses the clip at 0,
            // when this index may lie past the end, and ElementAtOrDefault then gives a default
            // entry.
            stage.Animate(seconds =>
                parachute.Pose(seconds - jumpsAt, stage.Root.ToWorld(door), skill.Arrivals.ElementAtOrDefault(jumper).Point));
        }
    }

    /// <summary>
    /// Counts the gaps, not the strikes: five at 0.5 seconds take 2 seconds, and a single one takes
    /// none.
    /// </summary>
    private static float SpreadSeconds(TableRow row) => (Number(row, CombatSkillType.AttNum) - 1) * Number(row, CombatSkillType.AttInt);

    /// <summary>
    /// Drawn once per skill id and shared by later builds, so the mesh may depend on nothing but
    /// the row.
    /// </summary>
    private static Mesh MarkOf(TableRow row, Func<Mesh> draw) => Marks.GetValueOrDefault(row.Id) ?? (Marks[row.Id] = draw());

    // Two engines a little out of tune, which swell and then sink in pitch as they pass.
    private static float[] EngineDrone() => new Synth(4.2f)
        .Tone(0, 0.7f, 0.9f, 128, 84, attack: 1.4f)
        .Tone(0, 0.6f, 0.9f, 134, 88, attack: 1.4f)
        .Rumble(0, 0.5f, 0.8f, 900, 260, attack: 1.4f)
        .Drive(3.5f)
        .Finish(0.6f);

    private sealed record AirRaid(
        Aircraft Type, int Planes, float Speed, float Dive, string Effect, int Blasts, string Sound = "Bullet/ID001");
}
