namespace FerroWind.Engine;

/// <summary>Ray casts against every running collider.</summary>
public static class Rays
{
    /// <summary>Fills <paramref name="hits"/> with one hit for each collider on the ray, nearest first.</summary>
    public static void CastAll(Ray ray, float reach, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Running<Collider>.All)
            if (collider.Cast(ray, reach) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public static RayHit? CastNearest(Ray ray, float reach)
    {
        RayHit? nearest = null;
        foreach (var collider in Running<Collider>.All)
            nearest = collider.Cast(ray, nearest?.Distance ?? reach) ?? nearest;
        return nearest;
    }
}
