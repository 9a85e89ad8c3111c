namespace FerroWind.Content;

/// <summary>The game's drawings, each by the name of its SVG file.</summary>
public static class Art
{
    const string SharedPaints = "sprites/defs.svg";

    static readonly Lazy<string> sharedDefs = new(() =>
    {
        string svg = Embedded.Read(SharedPaints);
        return svg[svg.IndexOf("<defs>", StringComparison.Ordinal)..svg.LastIndexOf("</svg>", StringComparison.Ordinal)];
    });

    static readonly Dictionary<string, SvgSprite> byName = Embedded.PathsUnder("")
        .Where(path => path.EndsWith(".svg", StringComparison.Ordinal) && path != SharedPaints)
        .Select(path => new SvgSprite(Path.GetFileNameWithoutExtension(path), () => WithSharedDefs(Embedded.Read(path))))
        .ToDictionary(sprite => sprite.Name);

    public static IEnumerable<SvgSprite> All => byName.Values;

    public static SvgSprite Get(string name) =>
        byName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no drawing named \"{name}\".");

    /// <param name="level">From 1.</param>
    public static Sprite Gun(int level) => Get("gun_" + level.ToString(CultureInfo.InvariantCulture));

    // The palette's gradients are written once and lent to every drawing.
    static string WithSharedDefs(string svg) =>
        svg.Insert(svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1, sharedDefs.Value);
}
