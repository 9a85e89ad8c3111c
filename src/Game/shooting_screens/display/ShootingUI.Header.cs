/*
 * Redraws the header from the game's state, with Mode deciding which parts apply. UIUpdate writes
 * the stage numbers, diamonds, charges and settings; ShowScore writes the scores and also saves
 * new bests. SetLevelBg_Color colours the bars and, in a normal level, starts SetSlider, which
 * sizes the progress bars once the level data is there. SmallWavePassed then moves the bar on by
 * one wave at a time.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// The top of the screen: the way through the level, the scores and the diamonds.
public sealed partial class ShootingUI
{
    const float TrailingBarAlpha = 0.35f;

    static readonly Color passingScore = new(0, 1, 0), failingScore = new(1, 0, 0);

    public SceneObject title_Normal = null!, title_Rally = null!, _DiamondParent = null!;
    public Text scoreText = null!, bestScoreText = null!, diamondCountText = null!;
    public Text currentLevelText = null!, nextLevelText = null!;
    public Slider NotTooSlider = null!, HasPassedSlider = null!;
    public Image LevelPassed = null!, LevelNext = null!;

    /// <summary>Dresses the bars in the colour of the level's barriers.</summary>
    public void SetLevelBg_Color(Color c)
    {
        LevelPassed.Color = LevelNext.Color = _TopHp.FillImage.Color = c;
        _MidHp.FillImage.Color = c.WithAlpha(TrailingBarAlpha);
        if (Mode == eLevelType.Normal)
            StartRoutine(SetSlider(c));
    }

    IEnumerator<Wait> SetSlider(Color c)
    {
        // The colour may be set before the level is loaded, so this looks again each frame until
        // the data is there.
        while (Manager.M_WaveLevelData is null)
            yield return Wait.Frame;
        // The maximum is the number of waves, so one step of 1 is one wave: in a level of 8, three
        // passed waves fill three eighths.
        NotTooSlider.Max = HasPassedSlider.Max = Manager.M_WaveLevelData.waveDatas.Count;
        HasPassedSlider.Value = 0;
        HasPassedSlider.FillImage.Color = c;
    }

    /// <summary>
    /// Counts up from the 0 that SetSlider writes; a wave counted before that would be wiped out.
    /// </summary>
    void SmallWavePassed() => HasPassedSlider.Value++;

    void UIUpdate()
    {
        if (Mode is eLevelType.Normal or eLevelType.Rally)
        {
            // In a normal level the data must already be loaded, as nothing here waits for it. The
            // arena has no stage, so its labels are left alone.
            int stage = Mode == eLevelType.Normal ? Manager.M_WaveLevelData!.Level : Tally.RallyDistance;
            // A rally at distance 12 shows 12 and 13, while a normal level asks LevelAfter for its
            // successor.
            int next = Mode == eLevelType.Normal ? Manager.LevelAfter(stage) : stage + 1;
            (currentLevelText.Value, nextLevelText.Value) = (Invariant($"{stage}"), Invariant($"{next}"));
        }
        if (Mode == eLevelType.Normal)
            RefreshBullet();
        diamondCountText.Value = Invariant($"{Tally.Diamond}");
        LoadSetting();
    }

    // Sent when a barrier has ended the fight: the header shows the level and the super-gun charges as they stand.
    void SkillGasToZero() => UIUpdate();

    void ShowScore()
    {
        switch (Mode)
        {
            case eLevelType.Normal:
                scoreText.Value = Invariant($"{Tally.Score}");
                break;
            case eLevelType.Rally:
                // The best is raised before the texts are written, so the best shown is never
                // below the current distance.
                Save.RallyBestScore = Math.Max(Save.RallyBestScore, Tally.RallyDistance);
                (scoreText.Value, bestScoreText.Value) =
                    (Invariant($"{Tally.RallyDistance}"), Invariant($"{Save.RallyBestScore}"));
                break;
            case eLevelType.Arena:
                // Equalling the best does not count. The flag is only set here, not cleared: with
                // a best of 50, a score of 53 sets it, and the next call finds 53 no greater than
                // 53 and leaves it true.
                if (Tally.ArenaScore > Save.ArenaBestScore)
                    (Manager.isArenaNewBest, Save.ArenaBestScore) = (true, Tally.ArenaScore);
                bestScoreText.Value = Invariant($"{Save.ArenaBestScore}");
                scoreText.Value = Invariant($"{Tally.ArenaScore}/{Manager.ArenaPassMark}");
                scoreText.Color = Manager.isArenaPassed() ? passingScore : failingScore;
                break;
        }
    }
}
