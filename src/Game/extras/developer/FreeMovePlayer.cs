/*
 * Moves a tester in fixed strides and quarter turns and takes a press on the gun between them.
 * OnFrame turns keys into the routines Walk and Turn; each calls SetOff, moves frame by frame,
 * then calls Arrive, which looks for the target ahead. Touches come in through OnTouchDown and
 * OnTouchUp and share handleInput with the movement: true refuses a new press, false admits one.
 * The Player on the same object supplies the gun and must be there.
 */
using FerroWind.Game.SUIFW;

namespace FerroWind.Game.Extras;

public enum eDir { Forward, Back, Left, Right }

/// <summary>
/// A tester's player, who walks and turns on the keyboard. It shares its object with a <see cref="Player"/> that is switched off
/// and only holds the gun. The gun opens that one's gate, so this one gets one press for each step or turn.
/// </summary>
public sealed partial class FreeMovePlayer : Component
{
    const float Stride = 10, QuarterTurn = 90, NearEnough = 0.1f, ReadySeconds = 0.1f;

    static readonly PerRun<FreeMovePlayer> instance = new();

    public float speed = 20, turnTime = 0.5f;

    bool _isPressDown, _isRunning;

    public static FreeMovePlayer _instance => instance.Value;

    public bool handleInput { get; private set; } = true;
    public GunsBasic GunUsing => Hands.GunUsing;

    Player Hands => this.Require<Player>();

    /// <summary>
    /// During a step or turn a request for false has no effect, so no press can start then.
    /// </summary>
    public void HandleInput(bool onOrOff) => handleInput = _isRunning || onOrOff;

    /// <param name="gunID">The gun's level less 1.</param>
    public void ConfigureGun(int gunID) => Hands.ConfigureGun(gunID);

    public void ChangeNextGun() => Select(Save.SelectGun + 1 >= Constant.GunCount ? 1 : Save.SelectGun + 1);

    public void ChangeLastGun() => Select(Save.SelectGun <= 1 ? Constant.GunCount : Save.SelectGun - 1);

    public void WaitSomeTime(Action FinishAction) => Hands.WaitSomeTime(FinishAction);

    public void DelayRun() => Hands.DelayRun();

    public void OnTouchDown()
    {
        if (handleInput)
            return;
        // The release leaves handleInput true, so a second press is refused until Arrive or
        // HandleInput(false) clears it.
        handleInput = _isPressDown = true;
        GunUsing.InShootState();
    }

    public void OnTouchUp()
    {
        if (!_isPressDown || !handleInput)
            return;
        _isPressDown = false;
        GunUsing.OutShootState();
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnStart()
    {
        var touches = EventTriggerListener.Get(Hands._TouchImage);
        (touches.onDown, touches.onUp) = (_ => OnTouchDown(), _ => OnTouchUp());
        ConfigureGun(Save.SelectGun - 1);
        UIManager._instance.CleanPanel();
        UIManager._instance.OpenPanel(GamEnum.PanelType.MainUI);
        // Until then handleInput keeps its initial true and refuses presses; in the arena this
        // call leaves it true.
        this.After(ReadySeconds, () => HandleInput(GameManager.Instance.LevelType == GamEnum.eLevelType.Arena));
        this.After(2 * ReadySeconds, InitTarget);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.W))
            Move(eDir.Forward);
        else if (Input.WasPressed(Key.A))
            Move(eDir.Left);
        else if (Input.WasPressed(Key.S))
            Move(eDir.Back);
        else if (Input.WasPressed(Key.D))
            Move(eDir.Right);
        else if (Input.WasPressed(Key.Q))
            StartRoutine(Turn(-QuarterTurn));
        else if (Input.WasPressed(Key.E))
            StartRoutine(Turn(QuarterTurn));
        else if (Input.WasPressed(Key.R))
            ChangeNextGun();
        else if (Input.WasPressed(Key.F))
            ChangeLastGun();
    }

    /// <summary>
    /// Save counts guns from 1 and ConfigureGun from 0: level 3 is saved as 3 and configured as 2.
    /// </summary>
    void Select(int gunLevel) => ConfigureGun((Save.SelectGun = gunLevel) - 1);

    void Move(eDir dir)
    {
        Vector3 way = dir switch
        {
            eDir.Forward => Object.Forward,
            eDir.Back => -Object.Forward,
            eDir.Left => -Object.Right,
            _ => Object.Right,
        };
        // The destination is measured from the present position, even if that is in mid-stride.
        RestartRoutine(nameof(Walk), Walk(Object.Position + way * Stride));
    }

    IEnumerator<Wait> Walk(Vector3 destination)
    {
        SetOff();
        // At 20 units a second a stride of 10 takes about half a second; the assignment after the
        // loop closes the last 0.1.
        while (Vector3.Distance(Object.Position, destination) > NearEnough)
        {
            Object.Position = Object.Position.Towards(destination, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        Object.Position = destination;
        Arrive();
    }

    IEnumerator<Wait> Turn(float degrees)
    {
        SetOff();
        var start = Object.Rotation;
        for (float done = 0; done < 1; done += Clock.Delta / turnTime)
        {
            // Computed from start each time, so frame errors don't add up. The loop ends before it
            // draws the full angle, which the line after it sets exactly.
            Object.Rotation = Rotations.Euler(0, degrees * done, 0) * start;
            yield return Wait.Frame;
        }
        Object.Rotation = Rotations.Euler(0, degrees, 0) * start;
        Arrive();
    }

    /// <summary>
    /// Forgets the old target before moving, so a shot on the way breaks nothing.
    /// </summary>
    void SetOff()
    {
        (_Target, _BarrierTweens) = (null, []);
        GunUsing.OnPlayerMove();
        GunUsing.OutShootState();
        SetRunning(true);
    }

    void Arrive()
    {
        SetRunning(false);
        InitTarget();
    }

    void SetRunning(bool runs)
    {
        _isRunning = handleInput = runs;
        Hands.ShootUI.ShowAim(!runs);
        GunUsing.ModelAnimator.SetBool(Player.RunFlag, runs);
    }
}
