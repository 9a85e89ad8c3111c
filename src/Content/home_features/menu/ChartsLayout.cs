/*
 * Lays out the chart popup: two column headings over a scrolling list with one card for each entry
 * of the gun table, in table order. The template is built anew each time the property is read.
 */
namespace FerroWind.Content;

/// <summary>Every gun with its income and power.</summary>
static class ChartsLayout
{
    /// <summary>
    /// Headings and row cells both use these positions and this width, which keeps the columns
    /// aligned.
    /// </summary>
    const float IncomeX = -26, PowerX = 268, ColumnWidth = 264;

    /// <summary>One ground and shield for each ten levels.</summary>
    static readonly (Color Ground, Shades Shield)[] tiers =
    [
        (Palette.Grey.Light, Palette.Slate), (Palette.PaleBlue, Palette.Blue), (Palette.PaleViolet, Palette.Violet),
        (Palette.PaleGold, Palette.Orange),
    ];

    public static Template Template => Popup<ChartsPanel>("ChartsTitle", 1480, panel =>
    [
        Label("ChartsIncome", Style.Note.Sized(36).Left(), ColumnWidth).At(IncomeX, 586),
        Label("ChartsPower", Style.Note.Sized(36), ColumnWidth).At(PowerX, 586),
        Well(880, 1220).At(0, -70).Holding(ScrollList(880, 1212, Column(16, Tables.Guns.Select(GunRow)))),
        panel.btn_Close = CloseButton(),
    ], width: 980);

    static SceneObject GunRow(GunPropertyData gun, int index)
    {
        // Integer division spreads the tiers evenly over the table. With 40 guns, index 9 gives 36
        // / 40 = 0 and index 10 gives 40 / 40 = 1. As the index stays below the count, the result
        // stays inside the array.
        var (ground, shield) = tiers[index * tiers.Length / Tables.Guns.Count];
        return Card(844, 176).Holding(
            Well(226, 136, ground).At(-294, 6).Holding(
                Picture(gun.Picture, 190, 112).At(6, -2),
                Shield(out var level, shield).At(Anchor.TopLeft, 22, -22).Set(_ => level.Value = gun.id)),
            Label(gun.name, Style.Body.Sized(42).Left(), 560).At(122, 44),
            Label(Style.Body.Sized(38).Left(), ColumnWidth).After("coin").Saying(Money.GetString(gun.Profit)).At(IncomeX, -26),
            Bar(Palette.Orange, ColumnWidth, 48).At(PowerX, -26).Set(it => it.Value = gun.PowerShare)
                .Holding(Label(Style.Caption.Sized(32), ColumnWidth).Saying(gun.power)));
    }
}
