namespace FerroWind.Engine;

/// <summary>
/// A window onto a larger <see cref="Content"/> child, which is dragged, flung or turned with the wheel along one axis.
/// </summary>
public class ScrollView : Component, IPressHandler, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float WheelStep = 160;

    const float SpeedKeptPerSecond = 0.135f, RestingSpeed = 8, SpringPerSecond = 14, OverdragShare = 0.35f;

    public SceneObject Content = null!;
    public bool Horizontal;

    /// <summary>Units a second along the axis.</summary>
    public float Velocity;

    Vector2 reported;
    float lastOffset;

    /// <summary>Raised at the end of every frame in which the content has moved, whoever moved it.</summary>
    public event Action? Scrolled;

    public bool IsDragged { get; private set; }

    /// <summary>The content's anchored position along the axis.</summary>
    public float Offset => Along(Content.AnchoredPosition);

    /// <summary>Scrolls to a fraction of the way, from 0 (top or left) to 1 (bottom or right).</summary>
    public void ScrollTo(float fraction)
    {
        var (least, most) = Limits;
        Velocity = 0;
        Place(float.Lerp(least, most, Horizontal ? 1 - fraction : fraction));
    }

    /// <summary>Ends a glide where it is.</summary>
    public virtual void StopMovement() => Velocity = 0;

    public virtual void OnPointerDown(Pointer pointer) => Velocity = 0;

    public virtual void OnBeginDrag(Pointer pointer) => IsDragged = true;

    public virtual void OnDrag(Pointer pointer) =>
        MoveContent(Offset + Along(pointer.Delta) * (Overshoot == 0 ? 1 : OverdragShare));

    public virtual void OnEndDrag(Pointer pointer) => IsDragged = false;

    public virtual void OnWheel(float notches)
    {
        var (least, most) = Limits;
        Velocity = 0;
        MoveContent(Math.Clamp(Offset + notches * (Horizontal ? WheelStep : -WheelStep), least, most));
    }

    /// <summary>Every move by drag, glide or wheel passes here.</summary>
    protected virtual void MoveContent(float offset) => Place(offset);

    protected override void OnFrame()
    {
        float seconds = Clock.RealDelta;
        if (IsDragged && seconds > 0)
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / seconds, 0.4f);
        else
            Glide(seconds);
        lastOffset = Offset;

        if (Content.AnchoredPosition == reported)
            return;
        reported = Content.AnchoredPosition;
        Scrolled?.Invoke();
    }

    protected override void OnDisable() => (IsDragged, Velocity) = (false, 0);

    /// <summary>How far the content is pulled beyond either end.</summary>
    protected float Overshoot => Offset - Math.Clamp(Offset, Limits.Least, Limits.Most);

    // Content smaller than the window rests at its top or left.
    (float Least, float Most) Limits
    {
        get
        {
            Vector2 origin = Content.LocalPosition.XY() - Content.AnchoredPosition;
            float least = Along(Object.Rect.Max - Content.Rect.Max - origin);
            float most = Along(Object.Rect.Min - Content.Rect.Min - origin);
            return least <= most ? (least, most) : Horizontal ? (most, most) : (least, least);
        }
    }

    void Glide(float seconds)
    {
        float overshoot = Overshoot;
        Velocity = overshoot != 0 || MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Pow(SpeedKeptPerSecond, seconds);
        float springBack = MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * MathF.Min(1, SpringPerSecond * seconds);
        if (Velocity != 0 || springBack != 0)
            MoveContent(Offset + Velocity * seconds - springBack);
    }

    float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;

    void Place(float offset) => Content.AnchoredPosition =
        Horizontal ? Content.AnchoredPosition with { X = offset } : Content.AnchoredPosition with { Y = offset };
}
