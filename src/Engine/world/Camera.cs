namespace FerroWind.Engine;

/// <summary>The eye on the 3D world. It looks along its object's z axis.</summary>
public sealed class Camera : Component
{
    const float Near = 0.1f, Far = 400;

    /// <summary>From the bottom of the screen to the top, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>The first running camera; a scene without one is all interface.</summary>
    public static Camera? Main => Running<Camera>.All is [var first, ..] ? first : null;

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView),
            (float)Screen.Width / Screen.Height, Near, Far);

    /// <summary>How many screen units a world unit covers at a distance of 1.</summary>
    float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The ray through a screen point; (0, 0) is the centre of the screen.</summary>
    public Ray RayThrough(Vector2 screenPoint) =>
        new(Object.Position, Vector3.Transform(new Vector3(screenPoint, FocalLength), Object.Rotation).Unit());

    /// <summary>Where a world point in front of the camera is on the screen.</summary>
    public Vector2 ToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point - Object.Position, Quaternion.Inverse(Object.Rotation));
        return seen.XY() * FocalLength / MathF.Max(seen.Z, Near);
    }

    protected override void OnEnable() => Running<Camera>.All.Add(this);

    protected override void OnDisable() => Running<Camera>.All.Remove(this);
}
