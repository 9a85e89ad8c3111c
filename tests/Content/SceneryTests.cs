/*
 * Spawns lands, targets and arena rings, then measures their meshes, positions and what rays hit.
 * The tests of how far the land reaches place a camera at the player's position and run two
 * frames, so that the surroundings can lay themselves out around it. Shots are stood in for by
 * rays along LineOfFire or through the middle of the camera's view.
 */
namespace FerroWind.Tests;

public class SceneryTests
{
    public static TheoryData<int> Lands => [.. Enumerable.Range(0, Sceneries.All.Count)];

    [Theory]
    [MemberData(nameof(Lands))]
    public void ALandLeavesRoomForBarriersStopsNoShotAndStaysLight(int land)
    {
        // No corner of the land may be both nearer than 1.95 to the middle line and higher than
        // 0.35.
        const float BarrierReach = 1.95f, AnkleHeight = 0.35f;
        using var bench = new Workbench();
        var piece = Sceneries.All[land].Piece.Spawn();
        Sceneries.All[land].Surroundings().Spawn();

        var faces = piece.GetAllInChildren<MeshRenderer>().SelectMany(layer => layer.Mesh.Triangles.ToArray()).ToList();
        // Counts the triangles of the piece alone; the surroundings are not in this budget.
        Assert.InRange(faces.Count, 1000, 5500);
        Assert.DoesNotContain(faces.SelectMany(face => new[] { face.A, face.B, face.C }),
            corner => MathF.Abs(corner.X) < BarrierReach && corner.Y > AnkleHeight);
        // Covers the piece and its surroundings, inactive objects included: a collider on either
        // could stop a shot.
        Assert.Empty(Scenes.FindAll<Collider>(includeInactive: true));
    }

    [Theory]
    [InlineData(0, new[] { 0, 20, 40, 60 })]
    [InlineData(30, new[] { 20, 40, 60, 80 })]
    [InlineData(5010, new[] { 5000, 5020, 5040, 5060 })]
    public void TheLandGoesOnBeyondTheLastPieceWithoutDoublingAny(float playerZ, int[] stretchesAhead)
    {
        using var bench = new Workbench();
        var land = Sceneries.All[0];
        new Camera().At(0, LineOfFire.EyeHeight, playerZ).Object.Spawn();
        land.Surroundings().Spawn();
        var ground = land.Piece.Spawn(new Vector3(0, 0, 0), Quaternion.Identity).GetInChildren<MeshRenderer>()!.Mesh;
        land.Piece.Spawn(new Vector3(0, 0, 20), Quaternion.Identity);
        bench.Frames(2);

        // Sorted but not made distinct, so a filler laid over a spawned piece shows up as a
        // repeated number and fails. With the player at 30, the piece at 20 still reaches past
        // them, and fillers at 40, 60 and 80 follow. At 5010 the pieces at 0 and 20 are far
        // behind, and fillers make up all four.
        Assert.Equal(stretchesAhead, Scenes.FindAll<MeshRenderer>()
            .Where(layer => layer.Mesh == ground && layer.WorldBounds.Max.Z > playerZ)
            .Select(layer => (int)layer.Object.Position.Z).Order());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void TheFarthestFillerIsBareGroundUntilItBeginsToRise(float playerZ, bool risen)
    {
        using var bench = new Workbench();
        new Camera().At(0, LineOfFire.EyeHeight, playerZ).Object.Spawn();
        Sceneries.All[0].Surroundings().Spawn();
        bench.Frames(2);

        // With the player at 0, the stretch at 60 shows its ground alone; at 5 it has further
        // layers.
        var shown = Scenes.FindAll<MeshRenderer>().Where(layer => layer.Object.Position.Z == 60).ToList();
        Assert.Equal(risen, shown.Count > 1);
        Assert.Contains(shown, layer => layer.Object.Name == "Ground");
    }

    [Fact]
    public void EveryTargetAndBossStandsOnTheLineOfFireUntilItBursts()
    {
        using var game = Playtest.AtHome();
        foreach (var template in TargetContent.Targets.Concat(TargetContent.Bosses))
        {
            var target = template.Spawn();
            List<RayHit> hits = [];
            Rays.CastAll(LineOfFire.InChunk, 50, hits);
            // Exactly one collider may lie on the line: a second one would take or double the hit.
            Assert.Equal(TargetContent.Bosses.Contains(template) ? "Boss" : "Target", Assert.Single(hits).Collider.Object.Tag);

            target.GetInChildren<MeshRenderer>()!.Require<Shatterable>().Throw();
            // No frame has run since Throw, so the line must be clear at once.
            Assert.Null(Rays.CastNearest(LineOfFire.InChunk, 50));
            Assert.True(Scenes.FindAll<RigidBody>().Count >= 4, template.Name);
            // The next target is tested on the same line, so this one has to be gone first.
            target.Destroy();
            game.Frames(2);
        }
    }

    [Fact]
    public void OnEachArenaLineARingComesFromOutOfSightAndScoresByItsDistanceFromTheAim()
    {
        using var bench = new Workbench();
        var camera = new Camera().At(0, LineOfFire.EyeHeight, 0).Turned(LineOfFire.PitchDegrees, 0, 0);
        camera.Object.Spawn();
        var ring = TargetContent.ArenaRing.Spawn();
        bench.Wait(1.5);
        float radius = ring.GetInChildren<MeshRenderer>()!.Mesh.Bounds.Max.X;

        foreach (var end in Arenas.Points().Select(point => point.LocalPosition))
        {
            // Screen positions count from the middle. Even the ring's inner edge, one radius
            // closer to the middle than the line's end, must lie beyond half the width.
            Assert.True(MathF.Abs(camera.ToScreen(end with { X = MathF.Abs(end.X) - radius }).X) > Screen.Width / 2);
            Assert.Equal(["5", "4", "3", "2", "1", null], Enumerable.Range(0, 6).Select(band =>
            {
                // Puts the middle of each band under the aim. For a radius of 1 the offsets are
                // 0.1, 0.3, 0.5, 0.7 and 0.9, scoring 5 down to 1; the sixth, 1.1, misses the ring
                // and gives null.
                ring.Position = end with { X = MathF.Sign(end.X) * (band + 0.5f) * radius / 5 };
                return Rays.CastNearest(camera.RayThrough(Vector2.Zero), 100)?.Collider.Object.Tag;
            }));
        }
    }
}
