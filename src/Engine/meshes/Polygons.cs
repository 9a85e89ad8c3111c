namespace FerroWind.Engine;

/// <summary>Flat outlines without holes, y up.</summary>
public static class Polygons
{
    public static Vector2[] Regular(int sides, float radius, float firstDegrees = 0) =>
        [.. Enumerable.Range(0, sides).Select(i => Vectors.OnCircle(firstDegrees + 360f * i / sides, radius))];

    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Vectors.OnCircle(90 + 180f * i / points, i % 2 == 0 ? outer : inner))];

    /// <summary>A slice of a ring between two angles, or of a disc when <paramref name="inner"/> is 0.</summary>
    public static Vector2[] Sector(float inner, float outer, float fromDegrees, float toDegrees, int steps = 4)
    {
        IEnumerable<Vector2> Arc(float radius) =>
            Enumerable.Range(0, steps + 1)
                .Select(i => Vectors.OnCircle(float.Lerp(fromDegrees, toDegrees, (float)i / steps), radius));
        return inner > 0 ? [.. Arc(outer), .. Arc(inner).Reverse()] : [.. Arc(outer), Vector2.Zero];
    }

    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float SignedArea(List<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() / 2;

    /// <summary>The outline running anticlockwise, without repeated points.</summary>
    public static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var points =
            outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > 1e-12f).ToList();
        if (SignedArea(points) < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Each point of an anticlockwise outline moved inwards.</summary>
    public static List<Vector2> Inset(List<Vector2> outline, float distance) => [.. outline.Select((point, i) =>
    {
        Vector2 before = Vector2.Normalize(point - outline[(i + outline.Count - 1) % outline.Count]);
        Vector2 after = Vector2.Normalize(outline[(i + 1) % outline.Count] - point);
        // The limit keeps sharp corners from shooting far into the shape.
        Vector2 mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
        return point + new Vector2(-mitre.Y, mitre.X) * distance;
    })];

    /// <summary>Cuts an anticlockwise outline into anticlockwise triangles, given as indexes, by clipping ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        for (int i = 0, misses = 0; left.Count >= 3; i++)
        {
            i %= left.Count;
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            // An outline that crosses itself can run out of ears; then any corner has to do.
            if (!IsEar(outline, left, outline[a], outline[b], outline[c]) && misses++ < left.Count)
                continue;
            yield return (a, b, c);
            left.RemoveAt(i);
            misses = 0;
        }
    }

    static bool IsEar(List<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Cross(b - a, c - b) <= 0)
            return false;
        foreach (int index in left)
        {
            Vector2 p = outline[index];
            if (p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                return false;
        }
        return true;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
