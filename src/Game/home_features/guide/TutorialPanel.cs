/*
 * Runs the guide's overlays from Save.NowStep, the state it shares with GuideStep. OnStart starts
 * ShowSteps, which shows a step and then waits until NowStep has passed it. Opening the picker or
 * the wheel advances NowStep through WhenOpenPanel. TestFire is outside that routine:
 * TapToShootInSelect shows and hides it and marks the guide as done, after which Step5 can run the
 * Wheel step.
 */
namespace FerroWind.Game;

/// <summary>Shows the first-run guide. Mostly it only watches: what the player does elsewhere moves the steps on.</summary>
public sealed class TutorialPanel : PanelBase
{
    /// <summary>
    /// Indexed by step, so the entries must stay in the order of the GuideStep constants, as
    /// StepObjs and Fingers do.
    /// </summary>
    static readonly (Vector2 Travel, float Seconds, Ease Ease, LoopKind Loop)[] fingerMoves =
    [
        (new(0, 59), 1, Ease.Linear, LoopKind.Yoyo),
        (new(0, -100), 1, Ease.Linear, LoopKind.Yoyo),
        (new(270, 0), 2, Ease.OutQuad, LoopKind.Restart),
        (new(0, 20), 0.3f, Ease.OutQuad, LoopKind.Yoyo),
        (new(0, 59), 1, Ease.Linear, LoopKind.Yoyo),
        (new(0, -20), 1, Ease.Linear, LoopKind.Yoyo),
    ];

    /// <summary>By step: the overlay, and the finger on it.</summary>
    public List<SceneObject> StepObjs = [], Fingers = [];

    Vector2[] fingerStarts = [];

    public override void OnResume() => Fingers[GuideStep.OpenPicker].KillTweens();

    protected override void OnStart()
    {
        // Behind every other panel, or its mask would cover the buttons that close one.
        Object.SiblingIndex = 0;
        // Kept because the tweens move the fingers: FingerMove puts a finger back here before each
        // new loop, or it would set off from wherever the last one stopped.
        fingerStarts = [.. Fingers.Select(finger => finger.AnchoredPosition)];
        ComEventCenter.Listen<ComPanelType>(this, ComEventTypeEnum.GuideOpenPanel, WhenOpenPanel);
        ComEventCenter.Listen<bool>(this, ComEventTypeEnum.GuideToTapShoot, TapToShootInSelect);
        ComEventCenter.Listen(this, ComEventTypeEnum.OpenRotatePanelGuide, Step5);
        if (Save.HaveComputeEnterGame)
            return;
        Log.Error("SaveDataCom.Instance.NowStep==" + Save.NowStep.ToString(CultureInfo.InvariantCulture));
        // A player who quit just as the picker opened is sent back to it.
        Save.NowStep = Math.Clamp(Save.NowStep, GuideStep.Start, GuideStep.OpenPicker);
        StartRoutine(ShowSteps(last: GuideStep.OpenPicker));
    }

    static void WhenOpenPanel(ComPanelType type)
    {
        if (type == ComPanelType.RotateWheelPanel && Save.NowStep == GuideStep.Wheel)
        {
            // Both marks keep Step5 from showing the wheel step again: this flag, and NowStep
            // going from 5 to 6, which also ends a waiting ShowSteps.
            Save.HaveFirstOpenRotatePanel = true;
            GuideStep.Advance();
        }
        else if (type == ComPanelType.SelectPanel && !Save.HaveComputeEnterGame)
        {
            GuideStep.Advance();
        }
    }

    static void Report(int step, bool finished)
    {
        var log = Analytics;
        Action[] begun = [log.Combo_Guide1, log.Combo_Guide2, log.Combo_Guide3, log.Combo_Guide4, log.Combo_Guide5];
        Action[] done =
        [
            log.Combo_Guide1Finish, log.Combo_Guide2Finish, log.Combo_Guide3Finish, log.Combo_Guide4Finish,
            log.Combo_Guide5Finish,
        ];
        // Start has no report, so step 1 takes entry 0 and step 5 entry 4.
        if (step > GuideStep.Start)
            (finished ? done : begun)[step - 1]();
    }

    void Show(int step, bool shown)
    {
        StepObjs[step].SetActive(shown);
        Fingers[step].KillTweens();
        if (shown)
            FingerMove(step);
        Report(step, finished: !shown);
    }

    void FingerMove(int step)
    {
        var (finger, move) = (Fingers[step], fingerMoves[step]);
        finger.AnchoredPosition = fingerStarts[step];
        finger.TweenAnchoredPosition(fingerStarts[step] + move.Travel, move.Seconds).Eased(move.Ease).Looped(kind: move.Loop);
    }

    IEnumerator<Wait> ShowSteps(int last)
    {
        for (int step = Save.NowStep; step <= last; step++)
        {
            Show(step, true);
            // With step and last both at 3, the picker's opening makes NowStep 4: the wait ends,
            // the overlay is hidden and the loop is over.
            while (Save.NowStep <= step)
                yield return Wait.Frame;
            if (step == GuideStep.Start)
                yield break;
            Show(step, false);
        }
    }

    void TapToShootInSelect(bool open)
    {
        if (open && Save.NowStep == GuideStep.TestFire)
        {
            // NowStep is already 5 while the overlay of step 4 is up, so it takes the later call
            // with open false to hide it.
            GuideStep.Advance();
            Show(GuideStep.TestFire, true);
        }
        else if (!open)
        {
            Show(GuideStep.TestFire, false);
        }
        Save.HaveComputeEnterGame = true;
    }

    void Step5()
    {
        bool isWheelOpen = Save.PlayerLevel >= ComposeGameController.FeatureLevel;
        if (isWheelOpen && Save is { NowStep: GuideStep.Wheel, HaveFirstOpenRotatePanel: false })
            StartRoutine(ShowSteps(last: GuideStep.Wheel));
    }
}
