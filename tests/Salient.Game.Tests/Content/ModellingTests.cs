using Salient.Content.Modelling;

namespace Salient.Game.Tests.Content;

public class ModellingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Vector2[] Stair = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    public static TheoryData<string, float, Action<MeshBuilder>> Solids => new()
    {
        { "concave profile", 6, m => m.Extrude(Stair, 2, Red) },
        { "the same, wound the other way", 6, m => m.Extrude([.. Enumerable.Reverse(Stair)], 2, Red) },
        { "mirrored", 12, m => m.Mirrored(() => m.Extrude(Stair, 2, Red, x: 3)) },
        { "beam pointing down", 3, m => m.Beam(new(0, 3, 0), Vector3.Zero, 1, Red) },
        { "cone", 2, m => m.Cone(Vector3.Zero, 1, 3, Red, sides: 4) },
    };

    // The faces enclose the true volume only if every one of them is there and looks outwards.
    [Theory]
    [MemberData(nameof(Solids), DisableDiscoveryEnumeration = true)]
    public void Solids_are_closed_and_face_outwards(string shape, float volume, Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        using (builder.At(new(5, 7, -3), yaw: 30, roll: 10))
        {
            draw(builder);
        }

        var enclosed = builder.Build().Vertices.Chunk(3)
            .Sum(face => Vector3.Dot(face[0].Position, Vector3.Cross(face[1].Position, face[2].Position)) / 6);
        Assert.True(Math.Abs(enclosed - volume) < 0.01f, $"{shape}: {enclosed}");
    }

    [Theory]
    [InlineData(0.25f, 0.75f, 10)] // Wholly inside: only the large box is left, without its underside.
    [InlineData(0.5f, 1.5f, 20)] // Sticking out of the top: its sides stay, though they are half buried.
    [InlineData(1, 1.5f, 20)] // Standing on the top, which it covers only in part.
    public void A_lean_mesh_loses_only_faces_that_cannot_be_seen(float bottom, float top, int triangles)
    {
        var builder = new MeshBuilder().Block(Vector3.Zero, new(4, 1, 4), Red).Block(new(0, bottom, 0), new(1, top - bottom, 1), Red);

        Assert.Equal(triangles, builder.BuildLean().TriangleCount);
    }

    [Fact]
    public void A_photograph_shows_the_nearest_face_the_right_way_round_on_a_clear_background()
    {
        var model = new MeshBuilder()
            .Box(new(1, 1, -1), new(0.8f), MeshBuilder.Marking)
            .Box(Vector3.Zero, new(4, 4, 0.2f), Red);
        var subject = new SceneObject().With(new MeshRenderer(model.Build()) { Marking = new Color(0, 0, 1) });

        var picture = Photographer.Shoot(subject, new Shot(40, 40) { Yaw = 0, Pitch = 0, FloorShadow = false });

        Assert.True(picture[29, 11] is { R: 0, B: > 100, A: 255 }, "the marking is at the upper right");
        Assert.True(picture[11, 11] is { R: > 100, B: 0, A: 255 });
        Assert.Equal(0, picture[0, 0].A);
    }
}
