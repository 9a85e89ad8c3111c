/*
 * Fills a save with random progress drawn from seeded dice, or in a quarter of cases leaves it as
 * it came. The draws share one dice, so adding, removing or reordering one changes the saves that
 * existing seeds give. Gun and player level must be set before the coins, open cells and board
 * that are worked out from them.
 */
namespace FerroWind.Tools;

/// <summary>Where a monkey starts: as a new player, or anywhere from the end of the guide to beyond the last level.</summary>
static class RandomSaves
{
    const int HighestShootingLevel = 310, MostLevelsBelowBest = 4;

    public static void Prepare(SaveDataCom save, SeededDice dice)
    {
        if (dice.Chance(0.25f))
            return;
        // Beginnings and ends are where tables run out.
        int UpTo(int most) => dice.Pick([dice.Range(2, 7), dice.Range(2, most), dice.Range(most - 2, most + 1)]);

        save.HaveComputeEnterGame = save.HaveFirstFireInSelectPanel = save.isOpenRally = save.isPlayFightBgm = true;
        (save.HaveFirstOpenRotatePanel, save.HaveShowGoodComment) = (dice.Chance(0.7f), dice.Chance(0.7f));
        // One step past Wheel when the flag drawn above is true, so that guide and flag agree.
        save.NowStep = GuideStep.Wheel + (save.HaveFirstOpenRotatePanel ? 1 : 0);
        save.SelectGun = save.MaxGunLevel = UpTo(Constant.GunCount);
        save.PlayerLevel = UpTo(ComposeGameController.HighestPlayerLevel);
        save.shootingLevel = UpTo(HighestShootingLevel);
        save.ArenaOpenGunLevel = dice.Range(1, 8);
        (save.OpenTryGunLv, save.TryGunLv, save.TryGunInterval) = (2, 3, dice.Range(1, 5));
        // Nothing, exactly the table price of the best gun, or a thousand times it.
        save.CoinsNum = Tables.Guns[save.MaxGunLevel - 1].Price * dice.Pick([0, 1, 1000]);
        save.DiamondNum = dice.Pick([0, 7, 5000]);
        save.OpenAuto = dice.Chance(0.2f);
        save.LastQuitGameTime = save.LastOpenGameTime = Clock.Now.AddMinutes(-dice.Pick([0, 30, 3000]));

        int cells = Enumerable.Range(0, SpacesManager.maxSpaceCount)
            .Count(cell => SpacesManager.LevelThatOpens(cell) <= save.PlayerLevel);
        // Values here are one less than gun levels. With a best level of 2 and a draw of 3, 2 - 1
        // - 3 gives -2, which is raised to 0.
        save.SpaceUseList = Playtest.Board([.. Enumerable.Range(0, dice.Range(1, cells + 1))
            .Select(_ => Math.Max(0, save.MaxGunLevel - 1 - dice.Range(0, MostLevelsBelowBest)))]);
    }
}
