/*
 * Checks that three linked markers give a grid of walkable points, whichever way round they are
 * linked, and that markers without an area between them are refused.
 */
using Salient.Content.Battles;

namespace Salient.Game.Tests.Content;

public sealed class WalkMeshTests
{
    private static readonly Vector3[] Markers = [new(0, 0, 0), new(4, 0, 0), new(0, 0, 4), new(8, 0, 0)];

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_grid_is_the_open_ground_under_the_linked_markers(int second, int third)
    {
        var mesh = new MapEditControl(Markers).UpdateMeshLink(new Vector3(1, 0, 1), Markers[second], Markers[third]);

        var file = mesh.InitWayFindingFile(new Vector3(10), isOpen: point => point != new Vector3(2, 0, 0));

        // The triangle with legs of 4 holds six points at a spacing of 2; 2_0_0 is missing because
        // isOpen rejects it.
        Assert.Equal("\n0_0_0\n0_0_2\n0_0_4\n2_0_2\n4_0_0", file);
    }

    [Fact]
    public void Markers_in_a_line_are_refused() =>
        Assert.Throws<InvalidDataException>(() => new MapEditControl(Markers).UpdateMeshLink(Markers[0], Markers[1], Markers[3]));
}
