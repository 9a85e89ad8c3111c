namespace FerroWind.Game.Extras;

/// <summary>The sample rig's visible bullet. Its first child is its trail.</summary>
public sealed class Bullet : Component
{
    const float Radius = 0.03f;

    /// <summary>A shot that has struck no target is over after this many seconds.</summary>
    public float showTime = 0.2f;

    public Template impactTemplate = null!;

    Vector3 lastPosition;
    Collider? touching;

    SceneObject Trail => Object.Children[0];

    public void Reset()
    {
        this.SetActive(false);
        Trail.SetActive(true);
        Object.LocalPosition = Vector3.Zero;
        this.GetAllInChildren<BulletExcape>().ForEach(fragment => fragment.Object.LocalPosition = Vector3.Zero);
        Scenes.Find<Sniper>()!.Reset();
    }

    protected override void OnEnable()
    {
        (lastPosition, touching) = (Object.Position, null);
        this.After(showTime, Reset);
    }

    // The whole way since the last frame is tested, so that no speed carries it through a thin target.
    protected override void OnFrame()
    {
        Vector3 from = lastPosition, way = (lastPosition = Object.Position) - from;
        if (way != Vector3.Zero && Rays.CastNearest(new Ray(from, way.Unit()), way.Length() + Radius) is { } hit
            && hit.Collider != touching)
            Touch(touching = hit.Collider);
    }

    void Touch(Collider other)
    {
        Trail.SetActive(false);
        impactTemplate.Spawn(other.Object).Position = Object.Position;
        if (other.Object.Tag != Tags.Target)
            return;
        other.Require<Hittable>().Strike();
        Reset();
    }
}
