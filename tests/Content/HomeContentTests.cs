/*
 * Checks the tables and templates behind the home screen: guns, the pools that hand them out,
 * player levels, offline bands, texts, sounds and boxes. The test framework makes a new instance,
 * and so a new game at home, for each test and disposes of it afterwards. The tests do not use the
 * game itself but read the static Tables and Assets while it lives.
 */
namespace FerroWind.Tests;

/// <summary>The rules trust their tables and templates. This is where that trust is earned.</summary>
public sealed class HomeContentTests : IDisposable
{
    readonly Playtest game = Playtest.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryGunIsCompleteAndBetterThanTwoOfTheOneBefore()
    {
        var guns = Tables.Guns;
        // ResourceIndex counts from 0, while ids and pictures count from 1: the first row has
        // index 0, id 1 and the picture gun_1.
        Assert.Equal(Enumerable.Range(0, Constant.GunCount), guns.Select(gun => gun.ResourceIndex));
        Assert.Equal(Enum.GetValues<GamEnum.eGunType>().Length, guns.DistinctBy(gun => gun.Kind).Count());
        Assert.All(guns, (gun, index) =>
        {
            Assert.Equal((index + 1, $"gun_{index + 1}"), (int.Parse(gun.id, CultureInfo.InvariantCulture), gun.Picture.Name));
            Assert.NotEqual(gun.name, gun.Title);
            Assert.InRange(gun.PowerShare, 0.001, 1);
            Assert.InRange(int.Parse(gun.speed, CultureInfo.InvariantCulture), 0, 99);
            Assert.True(double.Parse(gun.planePriceCoefficient, CultureInfo.InvariantCulture) > 1 && gun.DiamondPrice > 0
                && int.Parse(gun.mergeExp, CultureInfo.InvariantCulture) > 0);
            Assert.NotNull(Assets.Find<Template>(GetConst.RESOURCE_3DITEM + gun.id));
        });
        // Otherwise a merge would lower the income, or buying, merging and selling would make coins out of nothing.
        Assert.All(guns.Zip(guns.Skip(1)), pair =>
        {
            // With a profit of 10 for one gun, the next must earn more than 20, and its price must
            // be two to four times as high.
            Assert.True(pair.Second.Profit > 2 * pair.First.Profit);
            Assert.InRange(pair.Second.Price / pair.First.Price, 2, 4);
        });
    }

    [Fact]
    public void NoTableHandsOutAGunThatThePlayerHasNotReached()
    {
        var (onSale, drops) = (Tables.Sheet<QuickBuyPool>().quickBuyPools, Tables.Sheet<AirDropPool>().airDropDatas);
        var levelUps = Tables.Sheet<FreeLevelUpPool>().freeLevelUpDatas;
        Assert.Equal(4, levelUps.Count);
        Assert.All(Enumerable.Range(1, Constant.GunCount), best =>
        {
            // Row best - 1 of each table serves a player whose best gun is of level best.
            var (sale, drop, gift) = (onSale[best - 1], drops[best - 1], Tables.FreeGifts[best - 1]);
            // An AdGift of 0 is raised to 1 so that it passes the range check below.
            int[] given =
            [
                .. sale.coinsBuy, sale.diamondBuy[0], Math.Max(1, sale.AdGift), drop.randomLevel1, drop.randomLevel2,
                int.Parse(gift.randomLevel1, CultureInfo.InvariantCulture),
                int.Parse(gift.randomLevel2, CultureInfo.InvariantCulture),
            ];
            Assert.All(given, level => Assert.InRange(level, 1, best));
            // In the offer check, coinsBuy[0] is the best gun on sale, and taking that many rows
            // keeps the bought level at 1 or more. With 6 on sale, the row at index 1 means a
            // bought level of 5; a pluslevel of 2 makes that 7, so best must be at least 7. Rows
            // with no chance are skipped, and so is a best of 1, which leaves no room for a raise.
            Assert.InRange(sale.coinsBuy.Count, 1, 5);
            // The offer's row is chosen by how far the bought gun is below the best one on sale.
            Assert.All(levelUps.Take(sale.coinsBuy[0]).Index().Where(offer => offer.Item.levelupchance > 0 && best > 1),
                offer => Assert.InRange(sale.coinsBuy[0] - offer.Index + offer.Item.pluslevel, 2, best));
        });
    }

    [Fact]
    public void PlayerLevelsAndOfflineBandsLeaveNoGap()
    {
        Assert.Equal(Enumerable.Range(1, ComposeGameController.HighestPlayerLevel),
            Tables.PlayerLevels.Select(row => int.Parse(row.playerLevel, CultureInfo.InvariantCulture)));
        Assert.All(Tables.PlayerLevels, row => Assert.True(
            int.Parse(row.levelUpEXP, CultureInfo.InvariantCulture) > 0 && Money.GetDouble(row.levelUpReward) >= 0
            && int.Parse(row.rewardDiamond, CultureInfo.InvariantCulture) >= 0));

        var bands = Tables.Sheet<OfflineIncomePool>().offlineIncomeDatas;
        // Each band starts where the one before it ends, and the first starts at 0: ends of 60,
        // 120 and 240 call for starts of 0, 60 and 120.
        Assert.Equal(bands.Select(band => band.maxTime).Prepend(0).SkipLast(1), bands.Select(band => band.minTime));
        // The minutes are multiplied by 60 to match the unit of the bands. The last band must end
        // later than the longest time that the highest VIP level allows, or that time would fall
        // in no band.
        Assert.True(bands[^1].maxTime > 60 * ComposeGameController.OfflineMinutesAt(Tables.Tuning.MaxVIP));
    }

    [Fact]
    public void EveryTextIsInBothLanguagesWithTheSameBlanks() => Assert.All(Tables.Texts, text =>
    {
        Assert.True(text.CH != "" && text.EN != "", text.key);
        // The closing brace is left out so that a blank with a format, such as {0:N0}, is found
        // too. Only presence is compared, not how often a blank occurs.
        Assert.All(["{0", "{1", "{2"], blank => Assert.True(text.CH.Contains(blank) == text.EN.Contains(blank), text.key));
    });

    [Fact]
    public void EverySoundAndBoxThatCanBeAskedForIsFiled()
    {
        // NullBGM is exempt because no clip is filed for it.
        Assert.All(Enum.GetValues<AudioType>().Except([AudioType.NullBGM]),
            sound => Assert.NotNull(Assets.Find<SoundClip>(GetConst.AUDIO_DIRECTORY + sound)));
        Assert.All(Enum.GetValues<BoxKind>(), kind =>
            Assert.NotNull(Assets.Find<Template>($"{GetConst.RESOURCE_ICONPATH}Box{(int)kind}")));
    }
}
