/*
 * Stages the home scene with boards of different sizes, and with guns, boxes, rewards and notices
 * in motion. The short Home overload supplies one full board for shots that differ only in what is
 * done; the long one turns a player level and a board into a whole save. Rewards and notices are
 * granted or broadcast directly, and the closing wait picks the moment.
 */
using static FerroWind.Tools.Playtest;

namespace FerroWind.Tools;

sealed class HomeShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtHome("Home4", game => game.Wait(1), save => save.SpaceUseList = Board(0, 0)),
        Home("Home7", playerLevel: 4, Board(5, 3, Empty, 2, 2, 0, 1)),
        Home("Home10", playerLevel: 7, Board(10, 8, 6, 6, Empty, 7, 5, 4, Empty, 9)),
        Home("Home12", game => game.Wait(1.5)),
        Home("HomeDragging", game => game.Press(game.GunOn(0)).MoveTo(new Vector2(-20, -380)).Wait(0.2)),
        Home("HomeMerging", game => game.Drag(game.GunOn(0), game.GunOn(1)).Wait(0.12)),
        Home("HomeMerged", game => game.Merge(0, onto: 1).Wait(0.1)),
        Home("HomeMenu", game => game.Tap("Menu").Wait(0.3)),
        Home("HomeBoxes", game =>
        {
            // Recycling the gun in cell 2 comes before the boxes are added, so its cell is free by
            // then.
            game.Drag(game.GunOn(2), game.Find(Droppable.RecycleButton));
            foreach (var kind in new[] { BoxKind.Free, BoxKind.AirDrop })
                game.Economy.bowsManager.AddBow(0, kind);
            game.Wait(0.35);
        }),
        Home("HomeRewards", game =>
        {
            new Bundle(Diamonds: 20, Coins: 4.2e9, SpeedSeconds: 150, BoostSeconds: 60).Grant();
            ComEventCenter.Broadcast(ComEventTypeEnum.OpenAirDrop);
            game.Wait(0.75);
        }),
        Home("HomeNotices", game =>
        {
            ComEventCenter.Broadcast(ComEventTypeEnum.BuyStorePopItem);
            game.Tap("Boosts").Find<ComposeUIManager>().noMoneyGuideObj.SetActive(true);
            game.Wait(0.4);
        }),
    ];

    /// <summary>
    /// The order of the board matters to the plays: cells 0 and 1 both hold 16, which is what lets
    /// the merging shots drag one onto the other, and cell 2 holds the gun that HomeBoxes recycles.
    /// </summary>
    static Shot Home(string name, Action<Playtest> play) =>
        Home(name, playerLevel: 12, Board(16, 16, 12, 23, 14, Empty, 19, 10, 21, 17, Empty, Empty), play);

    /// <summary>
    /// The rest of the record follows from the player level and the board. Level 12 gives 216
    /// experience and shootingLevel 27; level 7 gives 73, as the division drops the half, and
    /// shootingLevel 12. The board is copied, so the game changes its own list.
    /// </summary>
    static Shot Home(string name, int playerLevel, List<int> board, Action<Playtest>? play = null) =>
        Shot.AtHome(name, play ?? (game => game.Wait(1)), save =>
        {
            (save.PlayerLevel, save.PlayerExp, save.SpaceUseList) = (playerLevel, playerLevel * playerLevel * 3 / 2, [.. board]);
            // Must be set before the coins, which grow with MaxGunLevel. A board whose highest
            // entry is 5 gives gun 6 and about 92,675 coins.
            save.SelectGun = save.MaxGunLevel = board.Max() + 1;
            (save.CoinsNum, save.DiamondNum, save.shootingLevel) =
                (Math.Pow(2.6, save.MaxGunLevel) * 300, 245, playerLevel * 3 - 9);
            (save.isOpenRally, save.ArenaOpenGunLevel, save.RallyBestScore, save.ArenaBestScore) = (true, 8, 37, 126);
            // With every card owned, no salesman calls.
            save.Card1Level = save.Card2Level = Tables.Cards.Count;
        });
}
