namespace Salient.Engine.Widgets;

/// <summary>Equal cells in reading order. <see cref="Layout.Justify"/> aligns the block of columns.</summary>
public sealed record GridLayout : Layout
{
    /// <summary>A width of 0 shares the grid's width among <see cref="Columns"/>.</summary>
    public Vector2 CellSize { get; init; }

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; init; }

    /// <summary>If set, the grid's height is shared among so many rows, whatever the cell size says.</summary>
    public int Rows { get; init; }

    internal override Axis Flow => Axis.Horizontal;

    internal override float MeasureWidth(List<Widget> children)
    {
        int columns = Columns > 0 ? Columns : children.Count;
        float cellWidth = CellSize.X;
        foreach (var child in children)
        {
            cellWidth = CellSize.X > 0 ? cellWidth : Math.Max(cellWidth, child.PreferredWidth);
        }

        return columns * cellWidth + Gaps(columns);
    }

    internal override float MeasureHeight(List<Widget> children, float width)
    {
        int columns = ColumnsIn(width);
        int rows = (children.Count + columns - 1) / columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    internal override void Arrange(List<Widget> children, Vector2 corner, Vector2 size)
    {
        int columns = ColumnsIn(size.X);
        var cell = CellSize with { X = CellSize.X > 0 ? CellSize.X : (size.X - Gaps(columns)) / columns };
        cell.Y = Rows > 0 ? (size.Y - Gaps(Rows)) / Rows : cell.Y;
        int used = Math.Min(columns, children.Count);
        float left = corner.X + (size.X - used * cell.X - Gaps(used)) * Justify.Share();
        for (int i = 0; i < children.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            float bottom = corner.Y + size.Y - row * (cell.Y + Spacing) - cell.Y;
            children[i].Place(new Vector2(left + column * (cell.X + Spacing), bottom), cell);
        }
    }

    private int ColumnsIn(float width)
    {
        const float RoundingSlack = 0.01f;
        return Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + RoundingSlack) / (CellSize.X + Spacing)));
    }
}
