namespace FerroWind.Game;

/// <summary>
/// A scroll view that glides for a limited time after the finger lifts, and then says once that it has stopped.
/// </summary>
public sealed class ScrollCanStop : ScrollView
{
    const float LeastMove = 0.1f;

    public float inertiaMaxTime = 0.8f;
    public Action<SceneObject>? stopScrollCallback;

    float _scrolledTime, _lastPostion;
    bool isGliding;

    /// <summary>Whoever stops it knows so, and is not told.</summary>
    public override void StopMovement() => (isGliding, Velocity) = (false, 0);

    public override void OnDrag(Pointer pointer)
    {
        isGliding = false;
        base.OnDrag(pointer);
    }

    public override void OnEndDrag(Pointer pointer)
    {
        base.OnEndDrag(pointer);
        BeginGlide();
    }

    public override void OnWheel(float notches)
    {
        BeginGlide();
        base.OnWheel(notches);
    }

    /// <summary>Once it has stopped, its owner alone places the content.</summary>
    protected override void MoveContent(float offset)
    {
        if (IsDragged || isGliding)
            base.MoveContent(offset);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isGliding)
            return;
        _scrolledTime += Clock.RealDelta;
        bool hasMoved = !(MathF.Abs(Offset - _lastPostion) < LeastMove);
        _lastPostion = Offset;
        if (hasMoved && _scrolledTime < inertiaMaxTime)
            return;
        StopMovement();
        stopScrollCallback?.Invoke(Object);
    }

    void BeginGlide() => (isGliding, _scrolledTime, _lastPostion) = (true, 0, float.NaN);
}
