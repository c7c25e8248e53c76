/*
 * Builds a battle scene with no map in it: a bare stage, start-up controls, computer players for
 * the camps, a hidden target zone and the loading canvas. Build makes the stage, zone and panel
 * first, because the battle's components hold references to them, and then puts those same
 * instances into the scene. ZoneMesh draws the zone's circle at unit radius.
 */
namespace Salient.Content.Battles;

/// <summary>The empty stage into which levels, campaign battles and the players' own maps are loaded.</summary>
internal static class MapRunScene
{
    private const int ZoneSegments = 48;

    private static readonly Color ZoneColor = Color.Hex(0xFFD45A);

    [Scene(MapSystem.MapRunScene)]
    private static SceneObject Build()
    {
        var stage = new MapStage();
        var zone = TargetZone();
        var canvas = Ui.Canvas(MapLoadingPanel.Layout(out var panel));
        var battle = new CombatCustomSystem
        {
            CCMGC = new CombatCustomMapGenerateControl { Stage = stage, Panel = panel },
            CCC = new CombatCustomControl { VictoryMoveTirgger = zone },
            CCEC = new CombatCustomEnemyControl(),
        };
        // Skip(1) passes over the camp with the lowest value, so that one gets no computer.
        return new SceneObject("MapRun").With(
            new SceneObject("Start-up").With(new TransferControl()).With(new CombatEntitySupportControl()),
            new SceneObject("Computers").With([.. Enum.GetValues<EntityCampType>().Skip(1).Select(IdleComputer)]),
            new SceneObject("Map").With(battle.CCMGC).With(battle.CCC).With(battle.CCEC).With(battle),
            stage.Root,
            zone.SceneObject,
            canvas);
    }

    private static SceneObject IdleComputer(EntityCampType camp) =>
        new SceneObject($"{camp}").With(new CombatPVEAIControl { AICampType = camp, IsPref = true });

    private static CombatCustomSphereTirgger TargetZone()
    {
        var circle = new SceneObject("Circle")
            .With(new MeshRenderer(ZoneMesh()) { Blending = Blending.Unlit, CastsShadow = false })
            .With(new EntityAnimRotate { ratate = new Vector3(0, 0.2f, 0) });
        // The zone starts inactive. Add hands back the trigger rather than the object, so Build
        // can wire the trigger and still reach the object through it.
        return new SceneObject("Target zone").SetActive(false).With(circle).Add(new CombatCustomSphereTirgger { Cire = circle });
    }

    /// <summary>A dashed ring of radius 1 around a glow that fades toward the middle.</summary>
    private static Mesh ZoneMesh()
    {
        List<Vertex> vertices = [];
        for (var segment = 0; segment < ZoneSegments; segment++)
        {
            Band(segment, (0.45f, 0), (0.93f, 0.35f));
            Band(segment, (0.985f, 0.9f), (1, 0.9f));
            // Every fourth segment is left out, so the 48 segments give 12 dashes of 22.5 degrees
            // with gaps of 7.5 between them.
            if (segment % 4 != 0)
            {
                Band(segment, (0.93f, 0.9f), (0.97f, 0.9f));
            }
        }

        return new Mesh([.. vertices]);

        // Two triangles fill the piece between two radii. For the last segment, segment + 1 is 48,
        // a full 360 degrees, so the ring closes.
        void Band(int segment, (float Radius, float Alpha) inner, (float Radius, float Alpha) outer) => vertices.AddRange(
        [
            Corner(segment, inner), Corner(segment, outer), Corner(segment + 1, outer),
            Corner(segment, inner), Corner(segment + 1, outer), Corner(segment + 1, inner),
        ]);

        static Vertex Corner(int segment, (float Radius, float Alpha) ring) => new(
            Vector3.Forward.Rotated(Angles.Yaw(360f * segment / ZoneSegments)) * ring.Radius, Vector3.Up, ZoneColor.WithAlpha(ring.Alpha));
    }
}
