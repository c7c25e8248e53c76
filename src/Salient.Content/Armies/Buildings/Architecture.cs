namespace Salient.Content.Armies;

/// <summary>How an army builds. Doors look along +z, and every roof shows the camp's colour: a player mostly sees roofs.</summary>
abstract class Architecture
{
    /// <summary>The floor on which the main base's machine gun stands.</summary>
    public const float TowerHeight = 3;

    /// <summary>Fills a yard 8 units wide, but for its right front corner, where the tower stands.</summary>
    public abstract void AddHeadquarters(MeshBuilder mesh, ArmyStyle style);

    public abstract void AddTower(MeshBuilder mesh);

    public abstract void AddBarracks(MeshBuilder mesh, ArmyStyle style);

    public abstract void AddDepot(MeshBuilder mesh, ArmyStyle style);

    /// <summary>A roof in courses, from its eaves to a ridge or point; the last course but one wears the camp's colour.</summary>
    protected static void AddRoof(MeshBuilder mesh, Vector3 foot, Vector2 eaves, Vector2 ridge, float height, Color color)
    {
        float[] courses = [0, 0.24f, 0.48f, 0.74f, 1];
        mesh.Loft(band => band == 2 ? Paints.Camp : color.Shade(0.92f + 0.06f * band),
            [.. courses.Select(share => Outline.Rectangle(foot + new Vector3(0, height * share, 0), Vector2.Lerp(eaves, ridge, share)))]);
    }

    /// <summary>A row of framed windows on the front and the back of a wall that is centred on the origin.</summary>
    protected static void AddWindows(MeshBuilder mesh, float depth, float level, Vector2 size, params float[] places) =>
        mesh.MirroredFrontToBack(() => Array.ForEach(places, x => mesh
            .Panel(new(x, level, depth / 2 + 0.02f), size.X + 0.16f, size.Y + 0.16f, Paints.Chalk)
            .Panel(new(x, level, depth / 2 + 0.04f), size.X, size.Y, Paints.Glass)));

    protected static void AddDoor(MeshBuilder mesh, Vector3 foot, float height = 1.3f) =>
        mesh.Block(foot, new(0.8f, height, 0.14f), Paints.Wood.Shade(0.7f));

    protected static void AddPlatform(MeshBuilder mesh, Color color) =>
        mesh.Tub(new(0, TowerHeight - 0.1f, 0), new(1.9f), new(2.15f), 0.65f, color);

    /// <summary>A round tower's shaft, parapet and floor.</summary>
    protected static void AddRoundTower(MeshBuilder mesh, float footRadius, Color shaft, Color parapet)
    {
        const float Rim = TowerHeight + 0.5f;
        Vector2[] profile =
            [new(footRadius, 0), new(0.95f, 2.4f), new(1.25f, 2.7f), new(1.25f, Rim), new(1, Rim), new(1, TowerHeight)];
        mesh.Lathe(Vector3.Zero, profile, band => band switch { < 1 => shaft, 3 => Paints.Camp, > 4 => Paints.Track, _ => parapet })
            .Around(4, () => mesh.Box(new(0, 1.8f, 0.9f), new(0.18f, 0.55f, 0.3f), Paints.Shadow));
    }

    protected static void AddMast(MeshBuilder mesh, Vector3 foot, float height)
    {
        using var place = mesh.At(foot);
        mesh.Post(Vector3.Zero, 0.13f, height, Paints.Gunmetal, 3, 0.04f)
            .Box(new(0, height - 0.3f, 0), new(1, 0.06f, 0.06f), Paints.Steel)
            .Box(new(0, height - 0.75f, 0), new(1.6f, 0.06f, 0.06f), Paints.Steel);
    }
}
