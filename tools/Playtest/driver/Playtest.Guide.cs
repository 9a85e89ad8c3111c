namespace FerroWind.Tools;

// Doing as the first-run guide says.
public sealed partial class Playtest
{
    /// <summary>Does what the guide's present step at home asks for, and closes the celebrations that follow.</summary>
    public Playtest FollowGuide()
    {
        var home = Find<ComposeUIManager>();
        switch (Find<TutorialPanel>().StepObjs.FindIndex(overlay => overlay.ActiveSelf))
        {
            case GuideStep.Start:
                return Tap(home.btn_Start);
            case GuideStep.Buy:
                return Tap(home.btn_Buy).Wait(0.5);
            case GuideStep.Merge:
                Drag(GunOn(0), GunOn(1)).Wait(1.5);
                while (Inside(() => PanelManager.Instance.OpenPanels.OfType<FeaturePanel>().LastOrDefault()) is { } celebration)
                    Tap(celebration.btn_Close).Wait(0.3);
                return this;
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
