using System.Runtime.CompilerServices;

namespace Salient.Desktop.Rendering;

/// <summary>The part of the world that a matrix puts on screen, as six planes that face inwards.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns.GetRow(axis);
            planes[(axis * 2) + 1] = columns.W - columns.GetRow(axis);
        }
    }

    /// <summary>May also say yes to a box just outside a corner.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) < 0)
            {
                return false;
            }
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
