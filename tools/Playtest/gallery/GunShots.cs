/*
 * Stages the guns: a sheet with all of them, the stand and pickers at home, the picker in a fight,
 * and the panels that celebrate a level or a gift. Owning prepares a save whose best gun is also
 * the selected one. Celebrate opens a panel directly where reaching it by play would take long,
 * and gives it time to settle.
 */
using static FerroWind.Content.Kit;

namespace FerroWind.Tools;

sealed class GunShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Sheet("Guns", () => [Grid(4, new Vector2(254, 178), 10, Enumerable.Range(1, Constant.GunCount).Select(GunCard))]),
        Shot.AtHome("GunStand", game => game.Wait(5), Owning(32)),
        Shot.AtHome(nameof(SelectPanel), game => game.Open<SelectPanel>(), Owning(24)),
        Shot.AtHome("SelectPanelFiring", game => game.Tap(game.Open<SelectPanel>().Content.Child("12")!).Frames(3), Owning(13)),
        Shot.AtHome("SelectPanelLocked",
            game => game.Drag(game.Open<SelectPanel>().scroll, new Vector2(-290, 0)).Wait(1), Owning(39)),
        Shot.AtHome(nameof(SelectPanel_InFight),
            game => game.EnterLevel().Tap(game.Player.ShootUI.ChangeGun).Wait(0.3), Owning(22)),
        Shot.AtHome(nameof(SamplePanel), game =>
        {
            (game.Save.OpenTryGunLv, game.Save.TryGunLv) = (1, 3);
            // The trial levels above are written into the save before this call, so the level
            // starts with them in place.
            game.EnterLevel().Wait(0.5);
        }, Owning(25)),
        Shot.AtHome(nameof(UnlockPanel), game => Celebrate<UnlockPanel>(game), Owning(24)),
        Shot.AtHome(nameof(PlayerLevelPanel), game => Celebrate<PlayerLevelPanel>(game), save => save.PlayerLevel = 7),
        Shot.AtHome("PlayerLevelWithoutCell", game => Celebrate<PlayerLevelPanel>(game), save => save.PlayerLevel = 14),
        Shot.AtHome(nameof(LevelUpPanel),
            game => Celebrate<LevelUpPanel>(game)
                .SetData(new LevelUpOffer(8, 11, game.Find<SpacesManager>().SpaceList[1], false))),
        Shot.AtHome(nameof(GiftBoxPanel), game =>
        {
            // The box has to exist before it can be tapped: Find throws when no BoxScript is
            // active, hence the wait between the two.
            ComEventCenter.Broadcast(ComEventTypeEnum.AddItem, 15, BoxKind.Big);
            game.Wait(0.5).Tap(game.Find<BoxScript>().btn_Box).Wait(1);
        }),
    ];

    /// <summary>
    /// The assignment sets both fields, so the selected gun is never above the highest one owned.
    /// </summary>
    static Action<SaveDataCom> Owning(int level) => save => save.SelectGun = save.MaxGunLevel = level;

    /// <summary>
    /// The second passes inside Set, and the panel itself is returned, so LevelUpPanel can still be
    /// given its offer afterwards.
    /// </summary>
    static T Celebrate<T>(Playtest game) where T : PanelBase => game.Open<T>().Set(_ => game.Wait(1));

    /// <summary>
    /// The number is formatted without regard to culture, because it also completes the key of the
    /// gun's name.
    /// </summary>
    static SceneObject GunCard(int level) => Card(250, 174, Palette.Cream.Mid).Holding(
        Picture(Art.Gun(level), 200, 112).At(8, 22),
        Shield(out var number, Palette.Blue, 46).At(Anchor.TopLeft, 22, -24).Set(_ => number.Value = Invariant($"{level}")),
        Label("GunName" + level.ToString(CultureInfo.InvariantCulture), Style.Body.Sized(28), 230).At(0, -54));
}
