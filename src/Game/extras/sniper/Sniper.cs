/*
 * Runs the aim, shot and return of the rig as routines guarded by CurrentPhase. A press starts the
 * aim, and Snipe begins only once that has finished; a release then fires and enters Watch. The
 * bullet ends its own flight by calling Reset, as does the end of a run. The phase returns to Idle
 * only when the rig faces ahead again, and until then a press starts no new aim.
 */
namespace FerroWind.Game.Extras;

/// <summary>The sample rig: hold to raise the gun, drag to aim, let go to fire and watch the bullet fly.</summary>
public sealed class Sniper : Component
{
    const float MissDistance = 400, TurnBackSpeed = 100, Straight = 0.1f;

    public float distanceToVirtualSurface = 10, viewRangeProportion = 0.01f, smoothTime = 3, bulletSpeed = 5;

    /// <summary>The time scale while the bullet flies.</summary>
    public float bulletTime = 1;

    GunBehaviour gunBehaviour = null!;
    Vector2 originalMousePoint;
    Vector3 currentVelocity;
    bool touchOnScreen;

    public enum Phase { Idle, Snipe, Watch, RunNext }

    public Phase CurrentPhase { get; private set; }

    static Pointer Finger => Runtime.Current.Input.Pointer;

    public void OnTouchPanelDown(SceneObject panel)
    {
        originalMousePoint = Finger.Position;
        panel.BringToFront();
        if (CurrentPhase != Phase.Idle)
            return;
        StartRoutine(Then(gunBehaviour.Aim(), () => CurrentPhase = Phase.Snipe));
        // Set only by a press that began an aim. One made during Watch and released in Idle
        // therefore cancels nothing.
        touchOnScreen = true;
    }

    public void OnTouchPanelUp(SceneObject panel)
    {
        panel.SiblingIndex = 0;
        if (CurrentPhase == Phase.Snipe)
        {
            StartRoutine(Fire());
        }
        else if (CurrentPhase == Phase.Idle && touchOnScreen)
        {
            // Stops the pending aim, which would otherwise still switch to Snipe after the finger
            // has left.
            StopRoutines();
            gunBehaviour.CancelAim();
        }
        touchOnScreen = false;
    }

    public void MoveNextLevel(Vector3 target)
    {
        CurrentPhase = Phase.RunNext;
        StartRoutine(Then(gunBehaviour.RunNext(target), Reset));
    }

    /// <summary>Ends a shot or a run: turns back to face ahead, and works the bolt.</summary>
    public void Reset()
    {
        // The phase is left alone here; TurnBack sets it to Idle at its end.
        Clock.TimeScale = 1;
        StartRoutine(TurnBack());
        gunBehaviour.Pull();
    }

    protected override void OnStart() => gunBehaviour = this.Child("GunRoot")!.Require<GunBehaviour>();

    protected override void OnFrame()
    {
        if (CurrentPhase != Phase.Snipe || !Finger.IsDown)
            return;
        // With the default fields and the rig at z 0, a drag of 100 units along x gives (1, 0,
        // 10), about 5.7 degrees aside.
        var aim = new Vector3((Finger.Position - originalMousePoint) * viewRangeProportion,
            Object.Position.Z + distanceToVirtualSurface);

        // A critically damped spring.
        float stiffness = 2 / smoothTime, decay = MathF.Exp(-stiffness * Clock.Delta);
        // This is the exact solution for a fixed aim, so a long frame cannot make the spring
        // unstable. The drift needs the old velocity, so it is computed before the update.
        Vector3 offset = Object.Forward - aim, drift = (currentVelocity + stiffness * offset) * Clock.Delta;
        currentVelocity = (currentVelocity - stiffness * drift) * decay;
        Object.Rotation = Rotations.Facing(aim + (offset + drift) * decay);
    }

    /// <summary>
    /// The time scale outlives this object, so leaving in mid-flight would keep the slowed time.
    /// </summary>
    protected override void OnDestroy() => Clock.TimeScale = 1;

    /// <summary>
    /// Runs the next action only if the steps reach their end; stopping the routine drops it.
    /// </summary>
    static IEnumerator<Wait> Then(IEnumerator<Wait> steps, Action next)
    {
        while (steps.MoveNext())
            yield return steps.Current;
        next();
    }

    IEnumerator<Wait> Fire()
    {
        var ray = gunBehaviour.mainCamera.RayThrough(Vector2.Zero);
        // Fixed at the moment of firing: the nearest hit, or a point MissDistance along the ray if
        // there is none.
        Vector3 end = Rays.CastNearest(ray, float.MaxValue)?.Point ?? ray.At(MissDistance);
        gunBehaviour.Fire();
        (CurrentPhase, currentVelocity, Clock.TimeScale) = (Phase.Watch, Vector3.Zero, bulletTime);
        var bullet = gunBehaviour.GetBullet();
        // Activation starts the bullet's own timer and hit test, and its Reset, by hiding it, ends
        // the loop below.
        bullet.SetActive(true);

        // A spent bullet is left in the barrel, though the rig is still turning back.
        while (CurrentPhase == Phase.Watch && bullet.ActiveSelf)
        {
            bullet.Position = bullet.Position.Towards(end, bulletSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> TurnBack()
    {
        // W and -W mean the same rotation, hence Abs; Min keeps rounding above 1 from giving NaN.
        // A W of 0.5 is 120 degrees.
        float DegreesOff() => float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Object.Rotation.W))));
        while (DegreesOff() > Straight)
        {
            // Dividing by the angle left keeps the speed constant: at 50 degrees and 0.02 s, the
            // share is 2 / 50 = 0.04.
            Object.Rotation =
                Quaternion.Slerp(Object.Rotation, Quaternion.Identity, MathF.Min(1, TurnBackSpeed * Clock.Delta / DegreesOff()));
            yield return Wait.Frame;
        }
        (Object.Rotation, CurrentPhase) = (Quaternion.Identity, Phase.Idle);
    }
}
