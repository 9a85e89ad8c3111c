namespace FerroWind.Tools;

/// <summary>A player who finds the game in any state, and wants only to get home and start a level, without videos.</summary>
sealed class WayOut(Playtest game)
{
    const double StepSeconds = 0.2, PatienceSeconds = 600;

    bool IsInLevel => game.Scene.StartsWith(Constant.SimpleMain, StringComparison.Ordinal);

    /// <exception cref="PlaytestException">They are stuck.</exception>
    public void GetHomeAndStartALevel()
    {
        StepUntil("get home", () => game.IsHome);
        StepUntil("start a level", () => IsInLevel && game.Player.ShootUI is not null && game.CanShoot);
    }

    /// <summary>Closes what is in the way; else follows the guide, starts a level or fires.</summary>
    public void Step(bool mayLeaveHome = true)
    {
        if (game.Run.Overlay is not null)
            game.Tap(game.IsShowingVideo || game.IsShowingInterstitial ? "Close" : "Cancel");
        else if (Exits().FirstOrDefault(game.CanTouch) is { } exit)
            game.Tap(exit);
        else if (game.IsHome && game.ShownGuideStep is { } step)
            FollowGuide(step);
        else if (game.IsHome && mayLeaveHome)
            TapPlaceOf(ComposeUIManager.Current!.btn_Start);
        else if (IsInLevel)
            Fire();
        game.Wait(StepSeconds);
    }

    static IEnumerable<IInScene> Exits() => Scenes.FindAll<Component>().SelectMany(screen => screen switch
    {
        RotateWheelPanel wheel => [wheel.btn_CloseReward, wheel.btn_Close],
        IAPPanel packs => [packs.btn_CloseRate, packs.btn_Close],
        FeaturePanel panel => [panel.btn_Close],
        GunCarousel picker => [picker.btn_Close],
        SamplePanel trial => [trial.btn_Close],
        TipsAd tip => [tip.closeBtn],
        ChangeNamePanel editor => [editor.btn_Close],
        ComposeUIManager home => [home.btn_MenuClose, home.btn_HideIncrease],
        ShootingUI display => [display._btnStartRally, display._btnStartArena],
        LevelUpGiveCoinPanel won => [won.btn_Get],
        TryAgainUI lost => [lost.homeButton],
        _ => Array.Empty<IInScene>(),
    });

    void StepUntil(string goal, Func<bool> isThere)
    {
        for (int steps = 0; !isThere(); steps++)
        {
            if (steps > PatienceSeconds / StepSeconds)
                throw new PlaytestException($"The player cannot {goal}. Within reach in {game.Scene} are: "
                    + string.Join(", ", game.Touchable<IClickHandler>().Select(it => it.Path)));
            Step();
        }
    }

    // Unlike the driver's own move, this one may find its button covered for a moment.
    void FollowGuide(int step)
    {
        var home = ComposeUIManager.Current!;
        if (step != GuideStep.Merge)
            TapPlaceOf(step switch
            {
                GuideStep.Buy => home.btn_Buy,
                GuideStep.OpenPicker => home.btn_Change,
                GuideStep.Wheel => home.btn_RotateWheel,
                _ => home.btn_Start,
            });
        else if (game.Economy.bowsManager.Pairs().FirstOrDefault() is ({ } gun, { } partner))
            game.Press(Playtest.PlaceOf(gun)).MoveTo(Playtest.PlaceOf(partner)).Release();
    }

    // Mostly into a gap, and never for long: a win and a loss both lead home.
    void Fire()
    {
        for (int frame = 0; frame < Clock.FramesPerSecond && IsInLevel && !game.IsLineOfFireClear; frame++)
            game.Frames(1);
        game.Tap(Playtest.FirePlace);
    }

    void TapPlaceOf(IInScene element) => game.Tap(Playtest.PlaceOf(element));
}
