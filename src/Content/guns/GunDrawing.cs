using System.Xml.Linq;
using SkiaSharp;

namespace FerroWind.Content;

/// <summary>
/// A gun's picture, read as solids. The picture is a side view of paths without holes, muzzle to the right. A path with
/// <c>data-depth</c> is a solid that thick, and a round one with <c>data-turned</c>; any other path is a decal on the flat
/// sides of the solids under it. The root has <c>data-muzzle</c>, <c>data-grip</c> and, for an open barrel, <c>data-bore</c>.
/// </summary>
sealed class GunDrawing
{
    public static readonly Color Ink = Color.Hex(0x1E1B3F);

    /// <summary>The middle colour of each shared gradient, by the end of its id.</summary>
    static readonly Dictionary<string, uint> palette = new()
    {
        ["green"] = 0x58D035,
        ["blue"] = 0x32A5FF,
        ["orange"] = 0xFFA01E,
        ["grey"] = 0xAEB7CE,
        ["red"] = 0xFF4A5C,
        ["violet"] = 0x9658F5,
        ["gold"] = 0xFFD336,
        ["neon"] = 0x4DF0FF,
        ["pink"] = 0xFF5CC0,
        ["wood"] = 0xCE8643,
        ["dark"] = 0x4B5078,
        ["navy"] = 0x2B45A8,
        ["cream"] = 0xFFF5DF,
    };

    /// <param name="resource">The drawing's path in this project, such as "guns/drawings/gun_1.svg".</param>
    public GunDrawing(string resource)
    {
        var root = XElement.Parse(Embedded.Read(resource));
        Muzzle = PointOf(root, "data-muzzle");
        Grip = PointOf(root, "data-grip");
        Bore = (float?)root.Attribute("data-bore") ?? 0;
        foreach (var shape in root.Descendants(root.Name.Namespace + "path"))
            Read(shape);
    }

    public List<GunPart> Parts { get; } = [];
    public Vector2 Muzzle { get; }
    public Vector2 Grip { get; }

    /// <summary>The radius of the dark hole at the muzzle; 0 for a gun that ends in a point.</summary>
    public float Bore { get; }

    void Read(XElement shape)
    {
        using var path = SKPath.ParseSvgPathData(Inherited(shape, "d"));
        path.Transform(SKMatrix.CreateScale(1, -1));
        Color? fill = ColorOf(shape, "fill"), stroke = ColorOf(shape, "stroke");
        using var line = Stroked(path, float.Parse(Inherited(shape, "stroke-width"), CultureInfo.InvariantCulture));

        if ((float?)shape.Attribute("data-depth") is { } depth)
        {
            // A solid without a fill is a bent wire, such as a trigger guard.
            foreach (var outline in Outlines.Of(fill is null ? line : path))
                Parts.Add(new GunPart(outline, fill ?? stroke ?? Ink, depth, (bool?)shape.Attribute("data-turned") ?? false));
        }
        else if (fill is { } inside && stroke is { } edge)
        {
            // A border would have a hole, so it is painted as a larger shape under a smaller one.
            using SKPath outer = path.Op(line, SKPathOp.Union), inner = path.Op(line, SKPathOp.Difference);
            Paint(outer, edge);
            Paint(inner, inside);
        }
        else
            Paint(fill is null ? line : path, fill ?? stroke ?? Ink);
    }

    /// <summary>Paints each solid that shows under the decal in the picture, as far as its side is flat.</summary>
    void Paint(SKPath decal, Color color)
    {
        var unpainted = new SKPath(decal);
        for (int i = Parts.Count - 1; i >= 0 && !unpainted.IsEmpty; i--)
        {
            var part = Parts[i];
            using SKPath whole = Outlines.ToPath(part.Outline), side = Outlines.ToPath(Polygons.Inset(part.Outline, part.Bevel));
            using SKPath before = unpainted, showing = before.Op(side, SKPathOp.Intersect);
            unpainted = before.Op(whole, SKPathOp.Difference);
            if (part.Turned || showing.IsEmpty)
                continue;
            using var patch = decal.Op(side, SKPathOp.Intersect);
            var opaque = Color.Lerp(part.Color, color.WithAlpha(1), color.A);
            part.Decals.AddRange(Outlines.Of(patch).Select(outline => (outline, opaque)));
        }
        unpainted.Dispose();
    }

    static SKPath Stroked(SKPath path, float width)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var overlapping = pen.GetFillPath(path);
        return overlapping.Simplify();
    }

    static Color? ColorOf(XElement shape, string attribute)
    {
        string paint = Inherited(shape, attribute);
        if (paint == "none")
            return null;
        uint rgb = paint[0] == '#' ? Convert.ToUInt32(paint[1..], 16) : palette[paint[(paint.IndexOf('-') + 1)..^1]];
        return Color.Hex(rgb).WithAlpha((float?)shape.Attribute("opacity") ?? 1);
    }

    static Vector2 PointOf(XElement root, string attribute)
    {
        string[] numbers = Inherited(root, attribute).Split(' ');
        return new Vector2(float.Parse(numbers[0], CultureInfo.InvariantCulture),
            -float.Parse(numbers[1], CultureInfo.InvariantCulture));
    }

    static string Inherited(XElement element, string attribute) =>
        element.AncestorsAndSelf().Attributes(attribute).FirstOrDefault()?.Value
        ?? throw new InvalidDataException($"A gun drawing's <{element.Name.LocalName}> has no \"{attribute}\".");
}
