/*
 * Checks on one solid mesh that cutting keeps the pieces closed and their volume whole, and that a
 * thrown Shatterable scatters and settles on the ground.
 */
namespace FerroWind.Tests;

public class ShatterTests
{
    static readonly Mesh snowman = new MeshBuilder()
        .Sphere(0.5f, Color.White).At(0, 0.6f, 0).Box(0.4f, 0.5f, 0.4f, Color.Black, bevel: 0.05f)
        .At(0, 0, -0.5f).Extrude(Polygons.Star(5, 0.3f, 0.12f), 0.1f, Color.White).Build();

    [Fact]
    public void CutsLeaveClosedPiecesThatAddUpToTheWhole()
    {
        var dice = new SeededDice(3);
        for (int attempt = 0; attempt < 20; attempt++)
        {
            List<Mesh> pieces = [snowman];
            // Three cuts through the origin turn one mesh into 2, 4 and then 8 pieces.
            foreach (var normal in new[] { attempt == 0 ? Vector3.UnitX : dice.Direction(), dice.Direction(), dice.Direction() })
                pieces = [.. pieces.Select(piece => MeshCutter.Cut(piece, Vector3.Zero, normal))
                    .SelectMany(cut => new[] { cut.Front, cut.Back })];

            // Only a closed mesh has the same volume from wherever it is measured.
            Assert.All(pieces, piece => Assert.Equal(Volume(piece, Vector3.Zero), Volume(piece, new Vector3(2, 3, -1)), 0.002));
            Assert.Equal(Volume(snowman, Vector3.Zero), pieces.Sum(piece => Volume(piece, Vector3.Zero)), 0.002);
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(5000)]
    public void ThrownPiecesScatterAndComeToRestOnTheGround(float distance)
    {
        using var bench = new Workbench();
        var shatter = new Shatterable();
        new MeshRenderer { Mesh = snowman }.With(new MeshCollider(), shatter).At(0, 2, distance).Object.Spawn();
        var ray = new Ray(new Vector3(0, 2, distance - 5), Vector3.UnitZ);
        // The star's front face lies 0.55 before the object's centre, and the ray starts 5 before
        // it: 5 - 0.55 = 4.45.
        Assert.Equal(4.45f, Rays.CastNearest(ray, 50)!.Value.Distance, 0.01);

        shatter.Throw();
        bench.Wait(4);

        Assert.Null(Rays.CastNearest(ray, 50));
        var pieces = Scenes.FindAll<RigidBody>();
        Assert.InRange(pieces.Count, 4, 8);
        Assert.All(pieces, piece => Assert.InRange(piece.Require<MeshRenderer>().WorldBounds.Min.Y, -0.1f, 0.1f));
        Assert.All(pieces, piece => Assert.InRange(piece.Velocity.Length(), 0, 0.3f));
        Assert.Contains(pieces, piece => MathF.Abs(piece.Object.Position.X) > 1);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the point, whose signed volume is a sixth of the
    /// triple product. Over a closed mesh the parts outside it cancel, so the point does not
    /// matter; a hole makes the result depend on it.
    /// </summary>
    static float Volume(Mesh mesh, Vector3 from) =>
        mesh.Triangles.ToArray().Sum(face => Vector3.Dot(face.A - from, Vector3.Cross(face.B - from, face.C - from))) / 6;
}
