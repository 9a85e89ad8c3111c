/*
 * Plays out a boss's defeat in a normal level. NormalTargetDie sets isDie and calls
 * EnterFeverTime, which slows the clock, dims the scene, breaks the barrier and starts
 * OutFeverTime. Until the burst, LostBlood takes no more health and only counts the hits and
 * broadcasts BossCombo. OutFeverTime then restores speed and light, shatters the boss and calls
 * MoveOn, which wins the level or sends the player on.
 */
using FerroWind.Game.PlayerSpace;

namespace FerroWind.Game;

// A beaten boss does not fall at once. The lights go down, its barrier bursts, and for a few seconds every shot is a free hit.
public sealed partial class BossTarget
{
    public const string SpotlightName = "Spot Light", GlowName = "BOSS发光", CoinsName = "BOSS金币";
    public const float FeverView = 45;

    const float DefaultBossHpRate = 2, FeverTimeScale = 0.2f, FeverGunVolume = 0.5f, FeverSkyShade = 0.5f;
    const float LightFadeSeconds = 0.5f;
    const float DeathThroeSeconds = 1, DeathSwell = 1.3f, DeathShake = 0.2f, DeathShakesPerSecond = 30;
    const float CoinsHeight = 1.5f, CoinShowerSeconds = 1.5f;
    const int LastLevelWithFeverGuide = 2;

    Color _OriSkyColor = Color.White;

    /// <summary>From the boss's defeat until it bursts.</summary>
    public bool IsInFever { get; private set; }

    static void ShowFeverGuide(bool isShown)
    {
        if (GameManager.Instance.NextLevel <= LastLevelWithFeverGuide)
            EventCenter.Broadcast(EventTypeEnum.FeverGuide, isShown);
    }

    static void FadeLights(Color ambient, Color skyTint, float view)
    {
        // Comes before the check below, so the view changes even in a scene that has no
        // atmosphere.
        Player.cameraController.TweenView(view, LightFadeSeconds);
        if (Atmosphere.Current is not { } air)
            return;
        // Real time keeps this at half a second; on the fever's clock, at 0.2, it would take 2.5
        // seconds.
        Tween.To(air, () => air.Ambient, light => air.Ambient = light, ambient, LightFadeSeconds).InRealTime();
        Tween.To(air, () => air.SkyTint, tint => air.SkyTint = tint, skyTint, LightFadeSeconds).InRealTime();
    }

    void EnterFeverTime()
    {
        IsInFever = true;
        if (Waves.IsLastWave(Line))
            GameManager.Instance.HoldWin();
        ShowFeverGuide(true);
        ComAudio.Instance.ChangeBgm(AudioType.FeverBGM, loop: false);
        Player.GunUsing.SetGunVolume(FeverGunVolume);
        Clock.TimeScale = FeverTimeScale;
        // Read before FadeLights starts to darken the sky, since OutFeverTime fades back to this
        // colour.
        _OriSkyColor = Atmosphere.Current?.SkyTint ?? Color.White;
        FadeLights(Color.Black, _OriSkyColor.Shaded(FeverSkyShade), FeverView);
        ShowStageLights(true);

        // The pieces as they are now, since a barrier may spawn more as it goes.
        foreach (var piece in ParentLevelBasic.Barrier.GetAllInChildren<Shatterable>())
            if (piece.Object.Tag == Tags.Barrier)
                piece.GetInParents<BreakableItem>()?.Break();
        EventCenter.Broadcast(EventTypeEnum.FeverTime, true);
        StartRoutine(OutFeverTime());
    }

    IEnumerator<Wait> OutFeverTime()
    {
        // Also in real seconds, or the slowed clock would stretch the wait fivefold.
        yield return Wait.RealSeconds(Config.FeverTimeLength);
        Player.GunUsing.SetGunVolume(1);
        ShowFeverGuide(false);
        Clock.TimeScale = 1;
        // An ordinary target does this as it dies. Here it waits for the end of the fever, because
        // it closes the input gate and the free hits need it open.
        Player.StartRunning();
        PlayBossDieAnimation();
        // Two halves of 0.5 seconds put the camera's shake in the middle of the throes and the
        // burst at their end.
        yield return Wait.Seconds(DeathThroeSeconds / 2);
        Player.cameraController.AffectedBySkill();
        yield return Wait.Seconds(DeathThroeSeconds / 2);

        IsInFever = false;
        EventCenter.Broadcast(EventTypeEnum.WhiteScreen);
        FadeLights(Color.White, _OriSkyColor, PlayerCameraController.NormalView);
        ShowStageLights(false);
        ResourceMananger.Instance.GetParticles(CoinsName)?.Spawn(Object).At(0, CoinsHeight, 0);
        Shatter();
        EventCenter.Broadcast(EventTypeEnum.FeverTime, false);
        yield return Wait.Seconds(CoinShowerSeconds);

        if (Save.isPlayFightBgm)
            ComAudio.Instance.ChangeBgm(GameManager.Instance.FightBGM, loop: true);
        // Comes last, so that the win or the next run starts only after the coin shower.
        MoveOn();
    }

    void PlayBossDieAnimation()
    {
        this.TweenScale(DeathSwell, DeathThroeSeconds).InRealTime();
        this.TweenShake(DeathShake, DeathShakesPerSecond, DeathThroeSeconds).InRealTime();
    }

    void ShowStageLights(bool isOn)
    {
        this.Child(SpotlightName)?.SetActive(isOn);
        this.Child(GlowName)?.SetActive(isOn);
    }
}
