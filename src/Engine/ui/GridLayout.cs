/*
 * Counts the active children, sizes its object from that count and only then places them, since
 * Place measures from the object's top left corner, which the size can move.
 */
namespace FerroWind.Engine;

/// <summary>Equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize;
    public int Columns = 1;

    /// <summary>Centres a last row that is not full.</summary>
    public bool CentresLastRow;

    public override void Arrange()
    {
        int count = 0;
        foreach (var child in Object.ChildList)
            count += child.ActiveSelf ? 1 : 0;
        int rows = (count + Columns - 1) / Columns;
        Vector2 pitch = CellSize + new Vector2(Gap);
        // The pitch counts a gap after every cell, one more than lies between them.
        Object.SizeDelta = pitch * new Vector2(Columns, rows) + new Vector2(2 * Padding - Gap);

        int index = 0;
        foreach (var child in Object.ChildList)
        {
            if (!child.ActiveSelf)
                continue;
            var (row, column) = Math.DivRem(index++, Columns);
            // Seven cells in 3 columns leave 2 of the 9 places empty, so the last cell moves right
            // by 1 column.
            float indent = CentresLastRow && row == rows - 1 ? (rows * Columns - count) / 2f : 0;
            child.SizeDelta = CellSize;
            Place(child, new Vector2(Padding) + pitch * new Vector2(column + indent, row) + CellSize / 2);
        }
    }
}
