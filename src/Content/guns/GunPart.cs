namespace FerroWind.Content;

/// <summary>One solid of a gun, in the units of its drawing, y up.</summary>
/// <param name="Turned">The part is round, like a barrel: its outline is turned about its level middle line.</param>
sealed record GunPart(List<Vector2> Outline, Color Color, float Depth, bool Turned)
{
    const float WidestBevel = 7, NarrowestBevel = 1, BevelShare = 0.22f;

    /// <summary>Markings on both flat sides, the lowest first.</summary>
    public List<(List<Vector2> Outline, Color Color)> Decals { get; } = [];

    public float Bevel { get; } = BevelFor(Outline, Depth);

    /// <summary>The widest bevel that does not fold a tight corner of the outline over itself.</summary>
    static float BevelFor(List<Vector2> outline, float depth)
    {
        for (float bevel = MathF.Min(WidestBevel, depth * BevelShare); bevel >= NarrowestBevel; bevel *= 0.8f)
            if (Outlines.CanInset(outline, bevel))
                return bevel;
        return 0;
    }
}
