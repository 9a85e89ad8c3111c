namespace FerroWind.Engine;

/// <summary>Cuts a mesh of closed solids in two along a plane, and fills the cut so that both halves are closed again.</summary>
public static class MeshCutter
{
    // Cutting a hair beside the asked-for point keeps the plane off the corners of symmetric models.
    const float Nudge = 1.37e-4f;

    static readonly ThreadLocal<(List<Triangle> Front, List<Triangle> Back, List<Edge> Rim)> workingSpace =
        new(() => ([], [], []));

    /// <summary>The parts in front of the plane and behind it. Either may be empty.</summary>
    public static (Mesh Front, Mesh Back) Cut(Mesh mesh, Vector3 point, Vector3 normal, Color? inside = null)
    {
        normal = normal.Unit();
        var plane = new Plane(normal, -Vector3.Dot(normal, point) - Nudge);
        var (front, back, rim) = workingSpace.Value;
        front.Clear();
        back.Clear();
        rim.Clear();
        foreach (var face in mesh.Triangles)
            Divide(face, plane, front, back, rim);
        foreach (var face in Loops(rim).SelectMany(loop => Fill(loop, normal, inside)))
        {
            back.Add(face);
            front.Add(face with { B = face.C, C = face.B });
        }
        return (new Mesh(front), new Mesh(back));
    }

    static void Divide(Triangle face, Plane plane, List<Triangle> front, List<Triangle> back, List<Edge> rim)
    {
        bool InFront(Vector3 corner) => Plane.DotCoordinate(plane, corner) > 0;
        if (InFront(face.A) == InFront(face.B) && InFront(face.B) == InFront(face.C))
        {
            (InFront(face.A) ? front : back).Add(face);
            return;
        }

        // Turn the face until A is the corner that is alone on its side.
        while (InFront(face.B) != InFront(face.C))
            face = face with { A = face.B, B = face.C, C = face.A };
        bool tipInFront = InFront(face.A);
        Vector3 Meet(Vector3 corner) => tipInFront ? Crossing(plane, face.A, corner) : Crossing(plane, corner, face.A);
        Vector3 ab = Meet(face.B), ac = Meet(face.C);
        (tipInFront ? front : back).Add(face with { B = ab, C = ac });
        (tipInFront ? back : front).AddRange(face with { A = ab }, face with { A = ab, B = face.C, C = ac });
        rim.Add(tipInFront ? new Edge(ab, ac, face) : new Edge(ac, ab, face));
    }

    // Always from the front to the back, so that two faces sharing an edge find the very same point.
    static Vector3 Crossing(Plane plane, Vector3 inFront, Vector3 behind)
    {
        float ahead = Plane.DotCoordinate(plane, inFront);
        return Vector3.Lerp(inFront, behind, ahead / (ahead - Plane.DotCoordinate(plane, behind)));
    }

    /// <summary>The closed outlines that the cut edges form. An open chain, such as a marking's, needs no filling.</summary>
    static IEnumerable<List<Edge>> Loops(List<Edge> rim)
    {
        var unused = rim.Where(edge => edge.From != edge.To).GroupBy(edge => edge.From)
            .ToDictionary(at => at.Key, at => new Stack<Edge>(at));
        foreach (var (start, leaving) in unused)
        {
            while (leaving.TryPop(out var first))
            {
                List<Edge> loop = [first];
                while (loop[^1].To != start && unused.TryGetValue(loop[^1].To, out var onward) && onward.TryPop(out var next))
                    loop.Add(next);
                if (loop[^1].To == start && loop.Count >= 3)
                    yield return loop;
            }
        }
    }

    /// <summary>Faces across a loop that look along the normal, by default in a paler shade of the solid's own colour.</summary>
    static IEnumerable<Triangle> Fill(List<Edge> loop, Vector3 normal, Color? color)
    {
        Vector3 u = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Unit();
        Vector3 v = Vector3.Cross(normal, u);
        var outline = loop.ConvertAll(edge => new Vector2(Vector3.Dot(edge.From, u), Vector3.Dot(edge.From, v)));
        // A loop that runs the other way is the wall of a hollow, which the outer loop's faces cover.
        if (Polygons.SignedArea(outline) <= 0)
            return [];
        var skin = loop.MaxBy(edge => Vector3.DistanceSquared(edge.From, edge.To)).Face;
        var inside = skin with { Color = color ?? Color.Lerp(skin.Color, Color.White, 0.25f) };
        return Polygons.Triangulate(outline)
            .Select(ear => inside with { A = loop[ear.A].From, B = loop[ear.B].From, C = loop[ear.C].From });
    }

    readonly record struct Edge(Vector3 From, Vector3 To, Triangle Face);
}
