namespace FerroWind.Engine;

// Where an object is. Every object has a place in 3D; an interface element also has a rectangle, anchored to its parent's.
// On a canvas, world space is the screen: 1080 × 1920 units around its centre, y up.
public sealed partial class SceneObject
{
    Vector3 offset, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Vector2 anchorMin = Anchor.Centre, anchorMax = Anchor.Centre, pivot = Anchor.Centre, sizeDelta;
    Matrix4x4 world;
    Rect rect;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => offset + AnchorPoint;
        set => Change(ref offset, value - AnchorPoint);
    }

    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 Position
    {
        get => World.Translation;
        set => LocalPosition = Frame?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Frame is { } frame ? frame.Rotation * localRotation : localRotation;
        set => LocalRotation = Frame is { } frame ? Quaternion.Normalize(Quaternion.Inverse(frame.Rotation) * value) : value;
    }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down to this object, which ignores any skew.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (Frame?.WorldScale ?? Vector3.One);
        set
        {
            Vector3 above = Frame?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>The corners of the parent's rectangle that this one hangs on, as fractions of it.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point of its own rectangle that the object is placed by, and turns and scales around.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span between the anchors: simply the size, when they coincide.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    public Vector2 AnchoredPosition { get => offset.XY(); set => Change(ref offset, new Vector3(value, offset.Z)); }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => Fresh().rect;

    public Vector2 Size => Rect.Size;
    public Rect ScreenRect => Rect.Transformed(ToScreen);
    public Matrix4x4 World => Fresh().world;

    public Matrix3x2 ToScreen => new(Fresh().world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);

    /// <summary>A canvas stays on the screen wherever its parent goes.</summary>
    internal bool IgnoresParent { get; set; }

    SceneObject? Frame => IgnoresParent ? null : Parent;

    Vector3 AnchorPoint => Frame is { } frame ? new(frame.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot), 0) : default;

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, World);

    /// <summary>A world point in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(World, out var inverse) ? Vector3.Transform(point, inverse) : default;

    public bool CoversScreenPoint(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    internal void CopyPlacementFrom(SceneObject source)
    {
        (offset, localRotation, localScale) = (source.offset, source.localRotation, source.localScale);
        (anchorMin, anchorMax, pivot, sizeDelta) = (source.anchorMin, source.anchorMax, source.pivot, source.sizeDelta);
        Invalidate();
    }

    SceneObject Fresh()
    {
        if (!isStale)
            return this;
        // A fresh object always has a fresh parent, which lets Invalidate stop at the first stale one.
        Parent?.Fresh();
        Vector2 size = sizeDelta + (Frame?.Size ?? default) * (anchorMax - anchorMin);
        rect = new Rect(-size * pivot, size * (Vector2.One - pivot));
        world = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        world.Translation = LocalPosition;
        if (Frame is { } frame)
            world *= frame.world;
        isStale = false;
        return this;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildList)
            child.Invalidate();
    }
}
