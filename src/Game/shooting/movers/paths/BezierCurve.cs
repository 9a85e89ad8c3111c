using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Carries another object along a sampled curve: once, and is then destroyed, or there and back without end.</summary>
public sealed class BezierCurve : TweenStateBasic
{
    const int Samples = 100;

    public SceneObject moveTarget = null!;

    /// <summary>The curve, in world points.</summary>
    public List<Vector3> vecList = [];

    /// <summary>Samples the curve afresh when the motion starts, as one in a chunk must: chunks are moved about.</summary>
    public bool IsReset;

    /// <summary>The control points that the curve is sampled from.</summary>
    public List<SceneObject> moveTran = [];

    /// <summary>The share of the curve that is sampled.</summary>
    public float currcoefficient = 1;

    /// <summary>Seconds for one pass.</summary>
    public float moveTime;

    public Ease Ease = Ease.Linear;
    public LoopMode m_LoopMode;

    int index;

    public void Info() =>
        vecList = [.. Enumerable.Range(0, Math.Max(0, (int)MathF.Ceiling(Samples * currcoefficient)))
            .Select(k => At((float)k / Samples))];

    public void StartMove()
    {
        int end = index == vecList.Count - 1 ? 0 : vecList.Count - 1;
        Step(Tween.To(this, () => index, value => index = (int)MathF.Round(value), end, moveTime).Eased(Ease),
            m_LoopMode == LoopMode.Clockwise ? Object.Destroy : StartMove);
    }

    protected override void OnStart()
    {
        if (IsReset)
            Info();
        index = 0;
        if (vecList.Count < 2)
            return;
        Object.LocalPosition = vecList[1];
        StartMove();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnPhysicsStep()
    {
        if (vecList.Count >= 2)
            moveTarget.Position = vecList[Math.Clamp(index, 0, vecList.Count - 1)];
    }

    Vector3 At(float t)
    {
        var points = moveTran.ConvertAll(marker => marker.Position);
        for (int left = points.Count - 1; left > 0; left--)
            for (int i = 0; i < left; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        return points[0];
    }
}
