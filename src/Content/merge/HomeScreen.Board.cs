/*
 * Builds the merge board as two parts that have to lie over each other: a fixed tray with a locked
 * place for each cell, and a layer with the live cells and guns. Both place their cells through
 * BoardLayout. Board() also creates the two managers and hands them to the shared economy.
 */
namespace FerroWind.Content;

sealed partial class HomeScreen
{
    /// <summary>
    /// The centre of the live cells. Tray() sits 42 lower and lifts its locked cells by 42 (-442 -
    /// 42 + 42), so the two sets coincide.
    /// </summary>
    const float BoardY = -442;

    /// <summary>
    /// The ground of the board. Every cell has its place on it from the start, locked until the player's level opens it.
    /// </summary>
    static SceneObject Tray() => Picture(new Plate(Palette.Navy.Mid, 56) { Top = Palette.Navy.Light }, FullWidth - 20, 720)
        .Named("Tray").At(0, BoardY - 42).Holding(
            Pill(980, 5, Color.White.WithAlpha(0.3f), outline: 0).At(Anchor.Top, 0, -14),
            Area("LockedCells").At(0, 42).Holding(Enumerable.Range(0, SpacesManager.maxSpaceCount).Select(LockedCell)));

    /// <summary>
    /// A cell that opens at level 1 gets the bare plate; one that opens at level 5 also shows a
    /// lock for 5.
    /// </summary>
    static SceneObject LockedCell(int cell) =>
        Picture(new Plate(Palette.Ink.WithAlpha(0.14f), BoardPieces.Corner, 0), BoardPieces.Width, BoardPieces.Height)
            .Set(it => it.Object.AnchoredPosition = BoardLayout.PlaceOf(cell))
            .Holding(SpacesManager.LevelThatOpens(cell) is > 1 and int level
                ? [LevelLock(level, 56).With(new CanvasGroup { Alpha = 0.75f })]
                : []);

    SceneObject Board()
    {
        // This reads ui.text_Level, which TopBar() fills, so Roots() has to call TopBar() before
        // Board().
        var guns = economy.bowsManager = new BowsManager { levelDisplay = ui.text_Level };
        economy.spacesManager = new SpacesManager { cellTemplate = BoardPieces.Cell };
        return Layer("Board").Holding(
            economy.spacesManager.Named("Cells").With(new BoardLayout()).At(0, BoardY),
            guns.autoComBtn = Button("HomeAuto", Palette.Green, 200, 72, "auto_merge").Named("Auto").At(400, 150),
            guns.Named("Guns").Stretched(),
            guns.handImage = Picture("hand", 130).Set(it => it.Object.Pivot = new Vector2(0.25f, 0.9f)).Hidden(),
            guns.Image_Drag = Picture(Art.Gun(1), 280, 190).Named("DraggedGun").Turned(0, 0, 8).Hidden());
    }
}
