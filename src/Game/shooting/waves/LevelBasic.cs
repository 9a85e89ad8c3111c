namespace FerroWind.Game;

/// <summary>A chunk: one wave's barrier and target, each under a holder that stays hidden until the wave opens.</summary>
public abstract class LevelBasic : Component
{
    public SceneObject Barrier = null!, Target = null!;
    public BossTarget? ShootTarget;
    public SceneObject? BarrierObj;
    public int LineInArena;

    List<TweenStateBasic> tweenStateBasics = [];

    public abstract void OnPrepare();

    public abstract void OnActive();

    public abstract void OnExit();

    public void InitTweenStateBasic() => tweenStateBasics = this.GetAllInChildren<TweenStateBasic>(includeInactive: true);

    public void Stop() => ForEachMover(mover => mover.StopTween());

    /// <summary>Resumes what <see cref="Stop"/> has held.</summary>
    public void OnPau() => ForEachMover(mover => mover.TweenPaly());

    public void ScaleTween(float value) => ForEachMover(mover => mover.ScaleTween(value));

    protected override void OnDisable() => tweenStateBasics.Clear();

    void ForEachMover(Action<TweenStateBasic> act) => tweenStateBasics.FindAll(mover => mover.Exists()).ForEach(act);
}

/// <summary>The usual chunk: it shows its barrier when it is prepared, and its target when it is activated.</summary>
public class LevelBasicHelp : LevelBasic
{
    public override void OnPrepare()
    {
        Barrier.SetActive(true);
        WaveMananger.Get().SetCurrentTarget(ShootTarget, LineInArena);
    }

    public override void OnActive() => Target.SetActive(true);

    public override void OnExit() { }
}
