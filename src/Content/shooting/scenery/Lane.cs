using static FerroWind.Content.Modelling;

namespace FerroWind.Content;

/// <summary>The track that the player runs along, and the ground to both sides of it.</summary>
sealed record Lane(Color Ground, Color Track, Color Kerb, Color Marking)
{
    const float TrackEdge = 1.25f, KerbEdge = 1.42f, GroundEdge = 40, Horizon = 380;
    const float KerbLength = 1, MownLength = 2.5f, ChevronSpacing = 10f / 7, FirstChevron = 0.9f, MarkingHeight = 0.012f;

    static readonly Vector2[] chevron = Outline(0, 0.3f, 0.4f, 0, 0.4f, -0.26f, 0, 0.02f, -0.4f, -0.26f, -0.4f, 0);

    public float SlabLength { get; init; } = 2;

    /// <summary>The brightness of every other slab.</summary>
    public float SlabShade { get; init; } = 0.96f;

    public Color OtherKerb { get; init; } = Color.White;

    /// <summary>The kerbs and chevrons are lights.</summary>
    public bool Glows { get; init; }

    public void Lay(Diorama piece)
    {
        var markings = Glows ? piece.Lights : piece.Ground;
        piece.Ground.Pair(half => Stripes(half, KerbEdge, GroundEdge, MownLength, Ground, Ground.Shaded(0.965f)));
        Stripes(piece.Ground, -TrackEdge, TrackEdge, SlabLength, Track, Track.Shaded(SlabShade));
        markings.Pair(half => Stripes(half, TrackEdge, KerbEdge, KerbLength, Kerb, OtherKerb));
        for (float z = FirstChevron; z < Scenery.PieceLength; z += ChevronSpacing)
            markings.Patch(new(0, MarkingHeight, z), chevron, Marking);
    }

    /// <summary>
    /// Carries the ground on from just under the farthest pieces. Fog is worked out at corners, hence the joint.
    /// </summary>
    public void LayToHorizon(MeshBuilder ground, float from, float fogEnd)
    {
        foreach (var (near, far) in new[] { (from, fogEnd), (fogEnd, Horizon) })
            ground.Pair(half => half
                .Patch(new(0, -0.05f, 0), Strip(0, KerbEdge, near, far), Track)
                .Patch(new(0, -0.05f, 0), Strip(KerbEdge, Horizon / 2, near, far), Ground));
    }

    static MeshBuilder Stripes(MeshBuilder ground, float left, float right, float length, Color even, Color odd) => ground.Times(
        (int)MathF.Round(Scenery.PieceLength / length),
        (it, i) => it.Patch(Vector3.Zero, Strip(left, right, i * length, (i + 1) * length), i % 2 == 0 ? even : odd));

    static Vector2[] Strip(float left, float right, float near, float far) =>
        Outline(left, near, right, near, right, far, left, far);
}
