namespace FerroWind.Tools;

// Doing as the first-run guide says.
public sealed partial class Playtest
{
    /// <summary>The step whose overlay is on show, if any.</summary>
    public int? ShownGuideStep =>
        Inside(Scenes.Find<TutorialPanel>)?.StepObjs.FindIndex(overlay => overlay.ActiveSelf) is >= 0 and var step ? step : null;

    /// <summary>A new player who is back from the first level and has followed the guide as far as a step.</summary>
    public static Playtest InGuide(int step, PlaytestSetup? setup = null)
    {
        var game = new Playtest(setup).Start(save => save.NowStep = GuideStep.Buy).WaitForHome();
        while (game.ShownGuideStep < step)
            game.FollowGuide();
        return game;
    }

    /// <summary>Closes the celebrations and offers that are open, front first.</summary>
    public Playtest CloseWhatCameUp()
    {
        while (Inside(() => PanelManager.Instance.OpenPanels.OfType<FeaturePanel>().LastOrDefault()) is { } panel)
            Tap(panel.btn_Close).Wait(0.3);
        return this;
    }

    /// <summary>Does what the guide's present step at home asks for, and closes the celebrations that follow.</summary>
    public Playtest FollowGuide()
    {
        var home = Find<ComposeUIManager>();
        switch (ShownGuideStep)
        {
            case GuideStep.Start:
                return Tap(home.btn_Start);
            case GuideStep.Buy:
                return Tap(home.btn_Buy).Wait(0.5);
            case GuideStep.Merge:
                return Drag(GunOn(0), GunOn(1)).Wait(1.5).CloseWhatCameUp();
            case GuideStep.OpenPicker:
                return Tap(home.btn_Change).Wait(0.5);
            case GuideStep.TestFire:
                return Tap(Find<SelectPanel>().Content.Children[Save.SelectGun - 1]).Wait(0.5);
            case GuideStep.Wheel:
                return Tap(home.btn_RotateWheel).Wait(0.5);
            default:
                throw new PlaytestException("The guide is asking for nothing.");
        }
    }
}
