/*
 * Lays out the rank board: the player's own row on top, three tabs, and a well in which three
 * boards share one place. Later siblings cover earlier ones, so the podium lies behind the boards,
 * and the notice for an empty board and the waiting cover lie over them. The player's row and the
 * rows of the boards come from the same builder.
 */
namespace FerroWind.Content;

static class RankLayout
{
    const float ListWidth = 880, ListHeight = 1080, ListY = -180, RowWidth = 844, RowHeight = 132, TabWidth = 280;

    public static Template Template => FullScreen<RankPanel>(panel =>
    {
        (panel.Rank_First, panel.Rank_Second, panel.Rank_Third) =
            (Art.Get("medal_gold"), Art.Get("medal_silver"), Art.Get("medal_bronze"));
        // The name editor stands outside the frame and after it, so that it fills the screen and
        // covers the board.
        return
        [
            Frame("RankTitle", 980, 1560).At(0, -40).Holding(
                panel.PlayerInfo = PlayerRow(ListWidth, Palette.PaleGold, nameWidth: 240).At(0, 578)
                    .Holding(panel.btn_ChangeName = IconButton("pencil", Palette.Blue, 88).At(122, 8)),
                Row(10,
                    panel.Tog_Score = Tab("RankScore", TabWidth, "trophy"),
                    panel.Tog_Distance = Tab("RankDistance", TabWidth, "flag"),
                    panel.Tog_Arena = Tab("RankArena", TabWidth, "target")).At(0, ListY + ListHeight / 2 + 54),
                Well(ListWidth, ListHeight).At(0, ListY).Holding(
                    Podium().At(Anchor.Bottom, 0, 180),
                    panel.Rank_Score = Board(),
                    panel.Rank_Distance = Board(),
                    panel.Rank_Arena = Board(),
                    panel.EmptyBoard = Label("RankEmpty", Style.Body.Sized(44), 780, 120).At(0, 330),
                    panel.WaitNetwork = WaitingCover(dimming: 0)),
                panel.btn_Close = CloseButton()),
            panel.ChangeNamePanel = NameEditorLayout.Build(),
        ];
    });

    /// <summary>It fills the room that a short board leaves, and a long one covers it.</summary>
    static SceneObject Podium() => Area("Podium").Holding(
        Sunburst(680, Color.White).At(0, 270),
        Picture("podium", 740, 300).Holding(
            Picture("trophy", 280).At(0, 272),
            Picture("medal_silver", 116).At(-220, -46),
            Picture("medal_gold", 156).At(0, -4),
            Picture("medal_bronze", 100).At(220, -60)));

    /// <summary>
    /// Makes a list whose content starts with no height and one hidden row, then ties the scroll
    /// view and the content together in a ScrollMove.
    /// </summary>
    static ScrollMove Board()
    {
        // The coloured ground is what hides the podium behind a long list. It is 8 narrower than a
        // row, so it does not show at the sides.
        var rows = Area("Rows", RowWidth - 8, 0).With(new Image { Color = Palette.Cream.Dark })
            .Holding(PlayerRow(RowWidth, null, nameWidth: 320).Hidden());
        var view = ScrollList(ListWidth, ListHeight - 8, rows);
        return view.Object.Add(new ScrollMove { scrollRect = view, gridRect = rows, padding = 16, spacing = 16 });
    }

    /// <summary>
    /// The name's left edge stays at 262 whatever its width, as its centre is 262 + nameWidth / 2.
    /// At 320 it ends at 582, before the score pill, which starts at 844 - 242 = 602. The player's
    /// own row uses 240 to leave room for the pencil button.
    /// </summary>
    static SetRankInfo PlayerRow(float width, Color? fill, float nameWidth)
    {
        const float Y = 6;
        var row = Card(width, RowHeight, fill).Object.Add(new SetRankInfo());
        return row.Holding(
            row._Rank = Label(Style.Heading.Sized(42), 104).At(Anchor.Left, 72, Y + 6),
            row._Rank123 = Picture("medal_gold", 108).At(Anchor.Left, 72, Y),
            row._HeadIcon = Picture("head_1", 104).At(Anchor.Left, 190, Y),
            row._Name = Label(Style.Body.Left(), nameWidth).At(Anchor.Left, 262 + nameWidth / 2, Y),
            Pill(220, 68).At(Anchor.Right, -132, Y).Holding(row._Score = Label(Style.Caption.Sized(38), 190)));
    }
}
