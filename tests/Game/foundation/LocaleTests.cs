namespace FerroWind.Tests;

/// <summary>
/// German and Turkish write 4,4 for 4.4. Under them the game must still read its tables, show its money and keep its save
/// as everywhere else. This needs a runtime that knows the cultures: the tests run with culture data, the game without.
/// </summary>
public class LocaleTests
{
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void PricesMoneyAndTheSaveAreTheSameUnderEveryLocale(string locale)
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(locale);
        try
        {
            Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
            using var game = Playtest.AtHome(save => (save.CoinsNum, save.SpaceUseList) = (1e6, Playtest.Board()));
            Assert.True(game.Shows("1.00M"));

            // The table says 4.4K, and each purchase multiplies the price by 1.07.
            var row = game.Tap("Store").Wait(0.4).Find<StorePanel>().GunRows.First(row => row.Gun == 0);
            Assert.Equal((StoreTerms.Coins, "4.40K"), (row.Terms, row.BuyButton.Label!.Value));
            game.ScrollTo(row).Tap(row.BuyButton);
            Assert.Equal((995_600, "4.71K"), (game.Save.CoinsNum, row.BuyButton.Label!.Value));

            var saved = game.Leave().ReadSaveFile();
            Assert.Equal((995_600, 1.07), (saved.CoinsNum, saved.BeiList![0]));
            Assert.Equal(1.07, game.Return().Restart().Save.BeiList![0]);
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, uiCulture);
        }
    }
}
