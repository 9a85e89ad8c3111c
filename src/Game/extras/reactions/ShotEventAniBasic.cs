using static FerroWind.Game.GamEnum;

namespace FerroWind.Game.Extras;

/// <summary>A motion that a hit on another object sets off: a series of turns, or an endless slide.</summary>
public sealed class ShotEventAniBasic : Component
{
    public AniType anitype;
    public RotateType rotateType;
    public List<AniLocusDasta> Ani = [];
    public List<MoveAni> moveAnis = [];

    public int index;
    public float angle;
    public Vector3 moveVector;
    public bool isPlayFinish;

    public void EventAdd(Action callback) => LevelManangr._instance().AddAniamtionEvent(Object, callback);

    public void OpenEvent()
    {
        // Opened again in mid-turn, two chains would count the steps together and run off their end.
        this.KillTweens();
        isPlayFinish = false;
        MoveRotateEvent();
    }

    public void MoveRotateEvent()
    {
        if (anitype == AniType.Move && moveAnis.ElementAtOrDefault(index) is { } slide)
            this.TweenLocalPosition(slide.pos.LocalPosition, slide.MoveTime).Eased(slide.Ease).Looped();
        else if (anitype == AniType.Rotate && Ani.ElementAtOrDefault(index) is { } turn)
            Tween.To(this, () => angle, value => angle = value, turn.angle, turn.movetime).Eased(turn.m_Ease)
                .OnUpdate(SetVertor).Then(NextTurn);
    }

    public void SetVertor() => Object.LocalEuler = moveVector = TweenStateBasic.OnAxes(rotateType, angle);

    protected override void OnStart() => EventAdd(OpenEvent);

    void NextTurn()
    {
        if (++index < Ani.Count)
            MoveRotateEvent();
        else
            (isPlayFinish, index) = (true, 0);
    }

    public sealed record MoveAni(SceneObject pos, float MoveTime, Ease Ease);

    public sealed record AniLocusDasta(float angle, float movetime, Ease m_Ease);
}
