using Salient.Content.Skills;

namespace Salient.Content.Scenery;

/// <summary>A mine with the values that a newly placed one starts from.</summary>
public sealed class Explosive(BulletMine.MineTargetType targets, int damage, float blast, float reach) : Role
{
    public override string[] Adds => [$"{damage}", MapText.Of(blast), "0", $"{(int)targets}"];

    public override SceneObject Equip(SceneObject root, Piece piece) =>
        base.Equip(root, piece).With(UnitTrigger(reach)).With(new BulletMine { targetType = targets, attack = damage, attHE = blast });
}

/// <summary>A flag that pays the team that holds the ring round it.</summary>
public sealed class ResourcePoint(ResType pays, ResLevelType level) : Role
{
    public const float Radius = 5;
    public const float PoleHeight = 4.6f;

    // The cloth and the ring are one mesh, so that both show the owner's colour.
    private static readonly Lazy<Mesh> Colours = new(() => Piece.Model(DrawColours, seed: 0));

    public override string[] Adds => [$"{(int)pays}", $"{(int)level}", "", ""];

    public override SceneObject Portray(Piece piece) =>
        piece.Portrait().With(new MeshRenderer(Piece.Model(m => DrawFlag(m, Paints.Brass), seed: 0)));

    public override SceneObject Equip(SceneObject root, Piece piece)
    {
        var colours = root.AddChild("Colours").Add(new MeshRenderer(Colours.Value) { Marking = Paints.Whitewash });
        var label = root.AddChild("Label", new(0, PoleHeight + 0.8f, 0)).Add(new WorldText { LineHeight = 0.8f, Color = Paints.Snow });
        return base.Equip(root, piece).With(UnitTrigger(Radius))
            .With(new ResControl { mr = colours, textMesh = label, resType = pays, resLevelType = level });
    }

    private static void DrawFlag(MeshBuilder m, Color cloth) => FieldKit.Flag(m, new(0.05f, PoleHeight - 0.2f, 0), 2, cloth);

    private static void DrawColours(MeshBuilder m)
    {
        m.GroundShade = 0;
        DrawFlag(m, MeshBuilder.Marking);
        m.Around(24, () => m.Tile(new(0, 0.11f, Radius), 0.85f, 0.16f, MeshBuilder.Marking));
    }
}

/// <summary>Stores that the first camp to stand by them takes away.</summary>
public sealed class SupplyBox(int commandPoints, int oil) : Role
{
    private const float Reach = 2.6f;

    public override string[] Adds => [oil == 0 ? "1" : commandPoints == 0 ? "2" : "0", "0", $"{Math.Max(commandPoints, oil)}", "0"];

    public override SceneObject Equip(SceneObject look, Piece piece) =>
        base.Equip(new SceneObject(look.Name).With(look), piece).With(UnitTrigger(Reach))
            .With(new CombatPropSupplyItem { Quad = look, CommandValue = commandPoints, CommandValue2 = oil });
}

/// <summary>A commander's skill that goes off at a set time. The piece's model is only its icon.</summary>
public sealed class TimedStrike(string skillId) : Role
{
    public override string[] Adds => ["0", "1", "", ""];

    public override SceneObject Equip(SceneObject look, Piece piece) =>
        SkillTemplates.ForMap(skillId).With(BoxAround(Bounds.Around(Vector3.Zero, new(2, 0.2f, 2))));
}
