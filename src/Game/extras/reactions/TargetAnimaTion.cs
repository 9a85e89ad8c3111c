namespace FerroWind.Game.Extras;

/// <summary>A target that a hit sets swinging, turning or playing a clip, and that then loses a part.</summary>
public sealed class TargetAnimaTion : StandingReaction
{
    public RotateOne? rotateOne;
    public Swing? M_Transform;

    /// <summary>The seconds left from the hit until the part goes.</summary>
    public float m_DesTime;

    public override void OnUpdate() => M_Transform?.OnPlayer();

    public override void StartOperation(Data data)
    {
        OnUpdate();
        rotateOne?.Ro();
        ParentArrow(data);
        PlayAnimation();
        FireEvent();
        if (ExitDesObj.OrNone() is { } part)
            Tween.To(this, () => m_DesTime, left => m_DesTime = left, 0, m_DesTime).Eased(Ease.Linear).Then(part.Destroy);
    }

    public void SetArrowTran(SceneObject arrow) => arrow.SetParent(Tran, keepWorldPlacement: true);
}
