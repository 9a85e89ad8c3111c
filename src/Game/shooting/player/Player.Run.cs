namespace FerroWind.Game;

// The run from one wave to the next.
public sealed partial class Player
{
    const float PauseBeforeRun = 0.7f, PauseBeforeBoss = 0.2f, NearEnough = 0.1f;
    internal const string RunFlag = "Run";

    /// <summary>World units a second.</summary>
    public float speed = 20;

    public event PlayerBehaviour? StartRunningEvent, StopRunningEvent;

    /// <summary>From the end of a wave until the arrival at the next.</summary>
    public bool _isRunning { get; private set; }

    /// <summary>Leaves the wave and holds the gate closed. The legs move with <see cref="PlayerRun"/>.</summary>
    public void StartRunning()
    {
        GunUsing.OnPlayerMove();
        _isRunning = handleInput = true;
        GunUsing.OutShootState();
        ShootUI.ShowAim(false);
        StartRunningEvent?.Invoke();
    }

    public void DelayRun() => this.After(PauseBeforeRun, PlayerRun);

    public void PlayerRun() => RestartRoutine(nameof(RunNext), RunNext(Object.Position + Vector3.UnitZ * WaveLoader.WaveSpacing));

    IEnumerator<Wait> RunNext(Vector3 destination)
    {
        ShootUI.ShowTargetHp(false);
        GunUsing.ModelAnimator.SetBool(RunFlag, true);
        // Frame by frame: at the physics steps, which are fewer, the whole view would judder.
        while (Vector3.Distance(Object.Position, destination) > NearEnough)
        {
            Object.Position = Object.Position.Towards(destination, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        Object.Position = destination;
        if (WaveMananger.Get().GetCurrentTarget(0) is { isBoss: true })
            yield return Wait.RealSeconds(PauseBeforeBoss);

        ShootUI.InitHp();
        GunUsing.ModelAnimator.SetBool(RunFlag, false);
        _isRunning = handleInput = false;
        ShootUI.ShowAim(true);
        ShootUI.ShowTargetHp(true);
        StopRunningEvent?.Invoke();
    }
}
