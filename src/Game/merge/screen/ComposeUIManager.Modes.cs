/*
 * Starts a fight in one of three modes. InitModeButtons wires the presses; a rally or arena press
 * goes through TryUseTicket first, which takes a ticket only once the start, lock and stock checks
 * have passed, and every mode ends in Enter, which prepares GameManager and loads the scene. Enter
 * sets isLeaving and MayStart reads it, so a second press while the scene loads neither spends a
 * ticket nor starts another fight. SetRallyBtnText and SetArenaBtnText redraw the lock, best score
 * and tickets from the save.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// The three buttons that start a fight.
public sealed partial class ComposeUIManager
{
    static readonly Color lockedTint = new(0.7f, 0.7f, 0.7f);

    public Button btn_Start = null!, btn_Rally = null!, btn_Arena = null!;
    public Text text_RallyBest = null!, text_RallyTickts = null!, text_ArenaBest = null!, text_ArenaTickts = null!;

    bool isLeaving;

    static bool IsRallyLocked => Save.shootingLevel < Config.RallyOpenLevel;
    static bool IsArenaLocked => Save.MaxGunLevel < Save.ArenaOpenGunLevel;
    bool MayStart => !isLeaving && GuideStep.Allows(GuideStep.Start);

    static void ShowMode(Button button, Text best, bool isLocked, string lockedText, int bestScore)
    {
        best.Value = isLocked ? lockedText : Translate("BEST") + bestScore.ToString(CultureInfo.InvariantCulture);
        best.Color = button.Face.Color = isLocked ? lockedTint : Color.White;
        button.Child("Lock")!.SetActive(isLocked);
    }

    void InitModeButtons()
    {
        btn_Rally.SetActive(Save is { HaveComputeEnterGame: true, isOpenRally: true });
        // An open level of 0 or less hides the arena altogether, and so does one above
        // Config.MaxGunLevel.
        btn_Arena.SetActive(Save is { HaveComputeEnterGame: true, ArenaOpenGunLevel: > 0 }
            && Config.MaxGunLevel >= Save.ArenaOpenGunLevel);
        btn_Start.OnPress(ClickStartGame);
        btn_Rally.OnPress(RallayClick);
        btn_Arena.OnPress(ArenaClick);
    }

    void SetRallyBtnText()
    {
        ShowMode(btn_Rally, text_RallyBest, IsRallyLocked, Translate("RallyOpen", Config.RallyOpenLevel), Save.RallyBestScore);
        text_RallyTickts.Value = Invariant($"{Save.RallyTimes}/{Config.RallyMaxTickets}");
    }

    void SetArenaBtnText()
    {
        ShowMode(btn_Arena, text_ArenaBest, IsArenaLocked, Translate("ArenaOpen", Save.ArenaOpenGunLevel), Save.ArenaBestScore);
        text_ArenaTickts.Value = Invariant($"{Save.ArenaTimes}/{Config.ArenaMaxTickets}");
    }

    void AddRallyTimes()
    {
        // A rally video fills the whole stock, whereas an arena video adds a single ticket. The
        // labels do not follow the save by themselves, so both methods redraw afterwards.
        Save.RallyTimes = Config.RallyMaxTickets;
        SetRallyBtnText();
    }

    void AddArenaTimes()
    {
        Save.ArenaTimes++;
        SetArenaBtnText();
    }

    void ClickStartGame()
    {
        if (!MayStart)
            return;
        GameManager.Instance.isBossLevel = false;
        // The guide report goes out only for the press on which Finish answers true.
        if (GuideStep.Finish(GuideStep.Start))
            Analytics.Combo_Guide1Finish();
        Enter(eLevelType.Normal, GameManager.Instance.GteSceneIndx(), Analytics.LogStartGame);
    }

    void RallayClick()
    {
        if (TryUseTicket(IsRallyLocked, TipsType.NotRallyLevel, ref Save.RallyTimes, TipsType.NotEnoughRallyTimes))
            Enter(eLevelType.Rally, Config.RallyMap + Dice.Range(0, Config.RallyMapCount), Analytics.LogStartRally);
    }

    void ArenaClick()
    {
        if (TryUseTicket(IsArenaLocked, TipsType.NotArenaLevel, ref Save.ArenaTimes, TipsType.NotEnoughArenaTimes))
            Enter(eLevelType.Arena, Config.ArenaMap + Dice.Range(0, Config.ArenaMapCount), Analytics.LogStartArena);
    }

    /// <summary>
    /// The tickets come by reference, so the decrement lands in the save field itself. The lock is
    /// tested before the stock, so a locked mode without tickets shows only the lock tip. With 1
    /// ticket the press leaves 0 and returns true; the next one shows the ad tip and returns false.
    /// </summary>
    bool TryUseTicket(bool isLocked, TipsType lockedTip, ref int tickets, TipsType noTicketTip)
    {
        if (!MayStart)
            return false;
        if (isLocked)
        {
            TipsManager.Instance.TipsString(lockedTip);
            return false;
        }
        if (tickets <= 0)
        {
            TipsManager.Instance.TipsAd(noTicketTip);
            return false;
        }
        tickets--;
        return true;
    }

    /// <summary>
    /// LevelType has to be set before the last line reads it back through GetLevetType, and
    /// RallyWave restarts at 1 whatever the mode.
    /// </summary>
    void Enter(eLevelType mode, int sceneNumber, Action report)
    {
        var game = GameManager.Instance;
        (isLeaving, game.LevelType, game.RallyWave, game.isEnterGame) = (true, mode, 1, true);
        noMoneyGuideObj.SetActive(false);
        GameManager.GoTo(Constant.SimpleMain + sceneNumber.ToString(CultureInfo.InvariantCulture));
        Log.Error("加载场景" + GameManager.sceneName);
        PlaySound(AudioType.Click);
        ComAudio.Instance.ChangeBgm(AudioType.NullBGM, loop: true);
        report();
        Analytics.gt_start_play(game.GetLevetType(), 0);
    }
}
