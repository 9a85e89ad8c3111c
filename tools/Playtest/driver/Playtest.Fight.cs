using static FerroWind.Game.GamEnum;

namespace FerroWind.Tools;

// Playing a level. The driver sees what a player sees: whether a barrier covers the aim right now.
public sealed partial class Playtest
{
    /// <summary>A place on the screen that no control of the display covers.</summary>
    public static readonly Vector2 FirePlace = new(0, -300);

    const double LongestLevelSeconds = 300;
    const float SightReach = 50;

    readonly List<RayHit> inSight = [];

    public Player Player => Inside(() => Player._instance);

    /// <summary>The number of the wave that is open.</summary>
    public int Wave => Inside(() => WaveMananger.Get().OpenWaveNumber(0));

    public BossTarget? Target => Inside(() => WaveMananger.Get().GetCurrentTarget(0));

    /// <summary>The tags of everything under the aim, nearest first.</summary>
    public List<string> UnderAim => Inside(() =>
    {
        Rays.CastAll(Camera.Main!.RayThrough(Vector2.Zero), SightReach, inSight);
        return inSight.ConvertAll(hit => hit.Object.Tag);
    });

    public bool IsLineOfFireClear => !UnderAim.Contains(Tags.Barrier);

    /// <summary>A press now would be taken, and the gun has had time to reload.</summary>
    public bool CanShoot => Inside(() => Player is { handleInput: false, CanFire: true, GunUsing.IsReady: true });

    public bool IsLevelEndShowing => Inside(() => Scenes.Find<LevelEndPanel>() is not null);

    /// <summary>A player who has just arrived in a level, before any start button is pressed.</summary>
    public static Playtest InLevel(eLevelType mode = eLevelType.Normal, Action<SaveDataCom>? prepare = null,
        PlaytestSetup? setup = null) =>
        AtHome(prepare, setup).EnterLevel(mode);

    /// <summary>Goes straight to a level of the mode, past the home screen's locks and tickets.</summary>
    /// <param name="scene">The scene's number, if not the saved level's or the mode's first.</param>
    public Playtest EnterLevel(eLevelType mode = eLevelType.Normal, int? scene = null)
    {
        Run.Enter();
        var game = GameManager.Instance;
        (game.LevelType, game.RallyWave, game.isEnterGame) = (mode, 1, true);
        scene ??= mode switch
        {
            eLevelType.Rally => game.Config.RallyMap,
            eLevelType.Arena => game.Config.ArenaMap,
            _ => game.GteSceneIndx(),
        };
        GameManager.GoTo(Invariant($"{Constant.SimpleMain}{scene}"));
        return Frames(1).WaitForLevel();
    }

    public Playtest WaitForLevel() => WaitUntil(() => Scene.StartsWith(Constant.SimpleMain, StringComparison.Ordinal)).Wait(0.3);

    /// <summary>Presses the rally's or the arena's start button, and waits until the gun may fire.</summary>
    public Playtest StartMode()
    {
        var display = Player.ShootUI;
        return Tap(display._RallyTip.ActiveSelf ? display._btnStartRally : display._btnStartArena).WaitUntil(() => CanShoot);
    }

    /// <summary>One shot, at the first moment at which the gun is ready and the condition holds.</summary>
    public Playtest ShootWhen(Func<bool> condition)
    {
        // A sniper rifle fires on the release, so it is raised first.
        if (Player is { GunUsing: SniperGuns, isUsingSuperGun: false })
            return WaitUntil(() => CanShoot).Press(FirePlace).WaitUntil(condition).Release();
        return WaitUntil(() => CanShoot && condition()).Tap(FirePlace);
    }

    public Playtest ShootWhenClear() => ShootWhen(() => IsLineOfFireClear);

    public Playtest ShootBarrier() => ShootWhen(() => !IsLineOfFireClear);

    /// <summary>Shoots until the open wave is beaten, a boss's fever aside, and stops there.</summary>
    public Playtest BeatWave()
    {
        for (int wave = Wave; Wave == wave && !Player._isRunning && Target is not { isDie: true };)
            ShootWhenClear();
        return this;
    }

    /// <summary>Plays a boss level as far as the start of the fever.</summary>
    public Playtest BeatBoss()
    {
        while (Target is not { isBoss: true, isDie: true })
            WaitUntil(() => CanShoot).BeatWave();
        return this;
    }

    /// <summary>Plays a normal level to its reward without a mistake.</summary>
    public Playtest WinLevel() =>
        PlayToTheEnd(() => BeatWave().WaitUntil(() => Target is not { isDie: true } || IsLevelEndShowing));

    /// <summary>Shoots barriers until the fail panel shows. Waves that have none are passed.</summary>
    public Playtest LoseLevel() => PlayToTheEnd(() =>
    {
        if (WaveMananger.Get().GetCurentLevelBasic(0)!.Barrier.GetAllInChildren<Collider>()
            .Exists(it => it.Object.Tag == Tags.Barrier))
            ShootBarrier();
        else
            BeatWave();
    });

    Playtest PlayToTheEnd(Action turn)
    {
        double giveUpAt = Inside(() => Clock.RealTime) + LongestLevelSeconds;
        while (!WaitUntil(() => CanShoot || IsLevelEndShowing).IsLevelEndShowing)
        {
            if (Clock.RealTime > giveUpAt)
                throw new PlaytestException(Invariant($"The level does not end; it stands at wave {Wave}."));
            turn();
        }
        return this;
    }
}
