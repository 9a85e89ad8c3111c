namespace FerroWind.Content;

/// <summary>
/// Gives each cell a place of its own, so that no gun moves when the board grows: first the two middle columns fill, row by row,
/// then the left one, then the right one.
/// </summary>
sealed class BoardLayout : Layout
{
    const int Rows = 3, MiddleCells = 2 * Rows;

    static readonly Vector2 pitch = new(BoardPieces.Width + 19, -(BoardPieces.Height + 18));

    /// <summary>From the middle of the board.</summary>
    public static Vector2 PlaceOf(int cell) => pitch * (cell < MiddleCells
        ? new Vector2(cell % 2 - 0.5f, cell / 2 - 1)
        : new Vector2(cell < MiddleCells + Rows ? -1.5f : 1.5f, cell % Rows - 1));

    public override void Arrange()
    {
        for (int cell = 0; cell < Object.Children.Count; cell++)
            Object.Children[cell].AnchoredPosition = PlaceOf(cell);
    }
}
