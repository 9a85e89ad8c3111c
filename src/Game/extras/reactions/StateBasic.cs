namespace FerroWind.Game.Extras;

/// <summary>How an object answers a hit. Calling a step that a kind does not have is an error.</summary>
public abstract class StateBasic : TweenStateBasic, ShotSetArrow
{
    const float DropTo = -34.52f;

    /// <summary>What an arrow sticks in.</summary>
    public SceneObject? Tran;

    /// <summary>Its first clip is the one that a hit plays.</summary>
    public Animator? Animation;

    /// <summary>The object whose animation event a hit sets off.</summary>
    public SceneObject? EventObj;

    /// <summary>The part that a hit takes away.</summary>
    public SceneObject? ExitDesObj;

    /// <summary>The object's parts: everything active below it but effects and namesakes.</summary>
    public List<SceneObject> transforms = [];

    public virtual void Satrt() => throw new NotImplementedException();

    public virtual void OnUpdate() => throw new NotImplementedException();

    public virtual void Exit() => throw new NotImplementedException();

    public virtual void SetData()
    {
        transforms =
            [.. this.Tree().Where(part => part.ActiveInScene && part.Name != Object.Name && part.Get<ParticleEmitter>() is null)];
        transforms.ForEach(part => part.GetOrAdd<NameData>().NAME = Object.Name);
    }

    public abstract void StartOperation(Data data);

    public virtual void SetArrowParentOrPalyEffects(Data data) => ParentArrow(data);

    protected override void OnStart()
    {
        LevelManangr._instance().AddEvent(Object.Name, this);
        SetData();
    }

    protected override void OnDestroy() => Unregister();

    protected void Unregister() => LevelManangr.Existing?.DesEvent(Object.Name);

    protected void ParentArrow(Data data)
    {
        if (data.IsSetParent)
            data.arrow?.SetParent(Tran, keepWorldPlacement: true);
    }

    protected void PlayAnimation()
    {
        if (Animation?.Controller?.Clips is [var first, ..])
            Animation.Play(first.Name);
    }

    protected void FireEvent()
    {
        if (EventObj is not null)
            LevelManangr._instance().PlayAniEvent(EventObj);
    }

    protected static void DropAndRise(SceneObject item, float seconds)
    {
        void SetHeight(float y) => item.LocalPosition = item.LocalPosition with { Y = y };
        Tween To(float y, float time) => Tween.To(item, () => item.LocalPosition.Y, SetHeight, y, time);
        Tween.Sequence(item).Append(To(DropTo, seconds).Eased(Ease.OutQuart)).Append(To(0, 2 * seconds).Eased(Ease.OutSine));
    }
}
