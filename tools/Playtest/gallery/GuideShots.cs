/*
 * Stages the steps of the beginner's guide, most of them by starting a game at the wanted step,
 * while the wheel's step is called up from home by its event.
 */
namespace FerroWind.Tools;

sealed class GuideShots : IGalleryChapter
{
    public IEnumerable<Shot> Shots =>
    [
        new(nameof(TutorialPanel), Playtest.NewPlayer),
        Step("GuideBuy", GuideStep.Buy),
        Step("GuideMerge", GuideStep.Merge),
        Step("GuidePicker", GuideStep.OpenPicker),
        Step("GuideTestFire", GuideStep.TestFire),
        Shot.AtHome("GuideWheel", game =>
        {
            // StartExperienced marks the wheel panel as opened before, so this shot's save takes
            // that mark back.
            ComEventCenter.Broadcast(ComEventTypeEnum.OpenRotatePanelGuide);
            game.Wait(0.5);
        }, save => (save.NowStep, save.PlayerLevel, save.HaveFirstOpenRotatePanel) = (GuideStep.Wheel, 5, false)),
    ];

    static Shot Step(string name, int step) => new(name, setup => Playtest.InGuide(step, setup));
}
