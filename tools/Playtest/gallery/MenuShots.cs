/*
 * Stages the pictures of the home screen's panels, from missions and ratings to settings, ranks
 * and the name change. Each entry pairs a name with an action, and some add an edit of the save.
 * Shot.AtHome passes that edit to Playtest.AtHome, plays the action and leaves the game standing
 * in the state to be shown.
 */
namespace FerroWind.Tools;

sealed class MenuShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtHome(nameof(MissionPanel), game => game.Open<MissionPanel>(),
            save => (save.WatchAdTimes, save.MergeTimes) = (1, 5)),
        Shot.AtHome("Achievements", game => game.Tap(game.Open<MissionPanel>().btn_Achievement),
            save => save.AchievementNumList = [24, 12, 6, 3, 1]),
        Shot.AtHome(nameof(ADGiftPanel), game => game.Open<ADGiftPanel>(),
            save => (save.AdGiftIndex, save.SpaceUseList) = (3, Playtest.Board(0, 0))),
        Shot.AtHome(nameof(NoDiamondTipsPanel), game => game.Open<NoDiamondTipsPanel>()),
        Shot.AtHome(nameof(ChartsPanel), game =>
        {
            game.Open<ChartsPanel>().GetInChildren<ScrollView>()!.ScrollTo(0.5f);
            // Gives the new scroll position a frame to take effect before the picture.
            game.Frames(1);
        }),
        Shot.AtHome(nameof(GoodCommentPanel), game => game.Tap(game.Open<GoodCommentPanel>().allStarObjs[3])),
        RatingPage("RatingGift", panel => panel.giveMoneyPanel),
        RatingPage("RatingStore", panel => panel.ficeStarGotoStorePanel),
        RatingPage("RatingAdvice", panel => panel.writeFeedbackPanel),
        RatingPage("RatingThanks", panel => panel.thaksPanel),
        Shot.AtHome(nameof(SettingPanel), game => game.Open<SettingPanel>()),
        Shot.AtHome("BackDoorCover", game => game.Open<BackDoorPanel>()),
        Shot.AtHome(nameof(BackDoorPanel), game =>
        {
            var door = game.Open<BackDoorPanel>();
            // The code is read from the current settings, so the shot still gets in when it
            // changes there. BackDoorCover shows the same panel before a code is typed.
            game.Type(door.passwInp, GameSettings.Current.DeveloperPassCode).Tap(door.passwInpSureBtn).Tap(door.openFpsBtn)
                .Wait(1);
        }),
        Shot.AtHome(nameof(RankPanel), game =>
        {
            // Sends a score before the panel opens, so that the board has one to show;
            // EmptyRankBoard opens the same panel without this step.
            Net_Rank.Instance.StartRoutine(Net_Rank.Instance.UpdateScore(GamEnum.eRankType.Score, 48250));
            game.Open<RankPanel>();
        }),
        Shot.AtHome("EmptyRankBoard", game => game.Open<RankPanel>()),
        Shot.AtHome(nameof(ChangeNamePanel), game =>
        {
            var home = game.Find<ComposeUIManager>();
            game.Tap(home.btn_ChangeName).Type(home.ChangeName.InputName, "Dead Eye!").Tap(home.ChangeName.btn_UploadName);
        }, save => save.HeadIcon = 7),
    ];

    /// <summary>
    /// Takes the page as a function, because the panel that holds it exists only once the shot
    /// runs, not when the list is built.
    /// </summary>
    static Shot RatingPage(string name, Func<GoodCommentPanel, SceneObject> page) => Shot.AtHome(name, game =>
    {
        var panel = game.Open<GoodCommentPanel>();
        panel.ChangePanel(page(panel));
        game.Wait(0.7);
    });
}
