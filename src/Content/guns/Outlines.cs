using SkiaSharp;

namespace FerroWind.Content;

/// <summary>Turns curved paths into outlines of few corners, as a low-poly model wants them, and back.</summary>
static class Outlines
{
    const int StepsPerCurve = 6;

    // How far an outline may stray from its curve: a share of its size, so that small dots stay round.
    const float StrayShare = 0.06f, LeastStray = 0.55f, MostStray = 1.6f;

    /// <summary>One anticlockwise outline for each contour of the path.</summary>
    public static IEnumerable<List<Vector2>> Of(SKPath path) =>
        Contours(path).Select(contour => Thinned(Polygons.Anticlockwise(contour))).Where(outline => outline.Count >= 3);

    public static SKPath ToPath(List<Vector2> outline)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. outline.Select(point => new SKPoint(point.X, point.Y))], true);
        return builder.Detach();
    }

    public static (Vector2 Min, Vector2 Max) Extent(List<Vector2> outline) =>
        (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));

    /// <summary>Whether every edge keeps its direction when the outline is moved inwards by this much.</summary>
    public static bool CanInset(List<Vector2> outline, float distance)
    {
        static Vector2 Edge(List<Vector2> points, int i) => points[(i + 1) % points.Count] - points[i];

        var inset = Polygons.Inset(outline, distance);
        return Enumerable.Range(0, outline.Count).All(i => Vector2.Dot(Edge(outline, i), Edge(inset, i)) > 0);
    }

    static List<List<Vector2>> Contours(SKPath path)
    {
        List<List<Vector2>> contours = [];
        var points = new SKPoint[4];
        using var steps = path.CreateRawIterator();
        for (var verb = steps.Next(points); verb != SKPathVerb.Done; verb = steps.Next(points))
        {
            Vector2[] p = [.. points.Select(point => new Vector2(point.X, point.Y))];
            if (verb == SKPathVerb.Move)
                contours.Add([p[0]]);
            else if (verb == SKPathVerb.Line)
                contours[^1].Add(p[1]);
            else if (verb != SKPathVerb.Close)
            {
                float weight = verb == SKPathVerb.Conic ? steps.ConicWeight() : 1;
                for (float step = 1; step <= StepsPerCurve; step++)
                    contours[^1].Add(
                        verb == SKPathVerb.Cubic ? OnCubic(p, step / StepsPerCurve) : OnConic(p, weight, step / StepsPerCurve));
            }
        }
        return contours;
    }

    static Vector2 OnConic(Vector2[] p, float weight, float t)
    {
        float a = (1 - t) * (1 - t), b = 2 * weight * t * (1 - t), c = t * t;
        return (p[0] * a + p[1] * b + p[2] * c) / (a + b + c);
    }

    static Vector2 OnCubic(Vector2[] p, float t) => Vector2.Lerp(OnConic(p, 1, t), OnConic(p[1..], 1, t), t);

    /// <summary>Drops the flattest corner again and again, until every one that is left shows.</summary>
    static List<Vector2> Thinned(List<Vector2> outline)
    {
        float Bulge(int i)
        {
            Vector2 before = outline[(i + outline.Count - 1) % outline.Count];
            Vector2 chord = outline[(i + 1) % outline.Count] - before, toCorner = outline[i] - before;
            return MathF.Abs(chord.X * toCorner.Y - chord.Y * toCorner.X) / MathF.Max(chord.Length(), 1e-6f);
        }

        while (outline.Count >= 3)
        {
            var (min, max) = Extent(outline);
            float stray = Math.Clamp(MathF.Min(max.X - min.X, max.Y - min.Y) * StrayShare, LeastStray, MostStray);
            int flattest = Enumerable.Range(0, outline.Count).MinBy(Bulge);
            if (Bulge(flattest) > stray)
                break;
            outline.RemoveAt(flattest);
        }
        return outline;
    }
}
