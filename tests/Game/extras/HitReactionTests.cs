/*
 * Sends hits by name to objects in a bare runtime and checks how they break, turn, flash or move.
 * Start spawns the objects and runs a frame, Hit then passes a Data to LevelManangr, and
 * bench.Wait lets the reaction play before the state is compared. The hopper, the swapped model
 * and the score dots are checked without a hit. Disposing the bench after each test also fails it
 * if the engine reported an exception.
 */
using FerroWind.Game.Extras;
using static FerroWind.Game.GamEnum;
using static FerroWind.Tests.SimpleMoverTests;

namespace FerroWind.Tests;

public sealed class HitReactionTests : IDisposable
{
    static readonly Mesh block = new MeshBuilder().Box(0.4f, 0.4f, 0.4f, Color.White).Build();

    /// <summary>
    /// As a field it enters its runtime before a test body creates any scene object.
    /// </summary>
    readonly Workbench bench = new();

    public void Dispose() => bench.Dispose();

    /// <summary>
    /// The first two kinds answer to their own object's name, Thing. XiGuaShotBroken is hit as
    /// Gate1, a name that no object here bears: its parent is Gate.
    /// </summary>
    [Theory]
    [InlineData(typeof(PhysicsDiaup), "Thing", true)]
    [InlineData(typeof(ShotBroken), "Thing", false)]
    [InlineData(typeof(XiGuaShotBroken), "Gate1", false)]
    public void AHitThrowsThePiecesAndKeepsTheArrow(Type kind, string name, bool reactsAgain)
    {
        var (reaction, piece, arrow) =
            ((StateBasic)Activator.CreateInstance(kind)!, Piece(new MeshCollider()), new SceneObject().Spawn());
        reaction.Tran = reaction.Named("Thing").Holding(piece);
        reaction.ExitDesObj = new MeshRenderer { Mesh = block }.With(new MeshCollider());
        Start(new SceneObject("Gate").Holding(reaction, reaction.ExitDesObj));

        Hit(new Data(name, arrow, IsSetParent: true));
        bench.Wait(0.5);
        // Piece makes the collider a trigger, so this shows that the hit has turned it solid.
        Assert.Equal(("Far", false), (piece.Tag, piece.Require<Collider>().IsTrigger));
        // The piece starts at height 1 and has no gravity, so both the rise and the way along Z
        // come from the throw.
        Assert.True(piece.Position is { Y: > 1.5f, Z: > 0.3f }, $"The piece is at {piece.Position}.");
        Assert.Same(reaction.Object, arrow.Parent);
        Assert.Equal(reaction is not XiGuaShotBroken, reaction.ExitDesObj.ActiveSelf);

        // With the arrow detached, a parent found afterwards can only come from the second hit.
        arrow.SetParent(null);
        Hit(new Data(name, arrow, IsSetParent: true));
        Assert.Equal(reactsAgain, arrow.Parent is not null);
    }

    [Fact]
    public void TheFirstOfTwoNamesakesExplodesAndIsHiddenAfterwards()
    {
        // The particles start hidden and obj visible; the explosion swaps the two, and DesTime
        // later the whole barrel is hidden.
        static ShotExplode Barrel() => new ShotExplode { obj = new(), BreakParticles = new SceneObject().Hidden(), DesTime = 1 }
            .Named("Barrel").Set(it => it.DesObj = it.Holding(it.obj!, it.BreakParticles));
        var (first, second) = (Barrel(), Barrel());
        Start(first, second);
        Hit(new Data("Barrel"));
        Assert.Equal((false, true, true), (first.obj!.ActiveSelf, first.BreakParticles.ActiveInScene, second.obj!.ActiveSelf));
        bench.Wait(1.1);
        Assert.False(first.Object.ActiveSelf);
    }

    [Fact]
    public void ATargetSetsOffAnotherObjectsTurnsAndLaterLosesAPart()
    {
        var gate = new ShotEventAniBasic { rotateType = RotateType.Z };
        // The angles are absolute: the second turn ends at 80 degrees, not at 30 + 80.
        gate.Ani = [new(30, 0.5f, Ease.Linear), new(80, 0.5f, Ease.Linear)];
        var target = new TargetAnimaTion { EventObj = gate, ExitDesObj = new SceneObject("Lid"), m_DesTime = 2 };
        Start(gate, target.Named("Target").Holding(target.ExitDesObj));

        Hit(new Data("Target"));
        bench.Wait(0.5);
        AssertTurned(gate, 0, 0, 30);
        Hit(new Data("Target"));
        // The lid's two seconds count from the first hit. It still exists after 0.5 + 1.1 = 1.6
        // seconds and is gone after 2.1, although the second hit is then only 1.6 seconds old.
        bench.Wait(1.1);
        AssertTurned(gate, 0, 0, 80);
        // After the last turn the index is back at 0.
        Assert.Equal((true, 0, true), (gate.isPlayFinish, gate.index, target.ExitDesObj.Exists()));
        bench.Wait(0.5);
        Assert.False(target.ExitDesObj.Exists());
    }

    /// <summary>
    /// Grade 9 does nothing, 10 lights the ring for ten, 12 the ring for five, and 11 cracks the
    /// board without lighting either.
    /// </summary>
    [Theory]
    [InlineData(9, false, false, false)]
    [InlineData(10, true, false, true)]
    [InlineData(11, false, false, true)]
    [InlineData(12, false, true, true)]
    public void ABoardFlashesAndCracksByGradeWhileItDropsAndRises(int grade, bool ten, bool five, bool cracks)
    {
        static MeshRenderer Ring() => new() { Mesh = block, Enabled = false };
        var board = new ShootingFollow { RedHint = true, isMove = true, movetime = 0.35f };
        (board.MeshRenderer_10, board.MeshRenderer_5) = (Ring(), Ring());
        // The board is its own moving and turning part, so its local position shows the drop
        // directly.
        board.moveobj = board.RotateObj = board.Named("Board").Holding(board.MeshRenderer_10, board.MeshRenderer_5);
        var splinter = new SceneObject();
        Start(new SceneObject().Holding(new ShakeCrack().Holding(splinter), board));

        Hit(new Data("Board", grade: grade));
        // This equals movetime, so the board is checked at the bottom of its drop; 1.1 seconds
        // later it is back at 0 and the rings are off.
        bench.Wait(0.35);
        Assert.Equal((ten, five), (ShowsRed(board.MeshRenderer_10), ShowsRed(board.MeshRenderer_5)));
        Assert.Equal(cracks, splinter.LocalPosition != Vector3.Zero);
        Assert.Equal(-34.52f, board.Object.LocalPosition.Y, 0.1);
        bench.Wait(1.1);
        Assert.Equal((false, false, 0),
            (board.MeshRenderer_10.Enabled, board.MeshRenderer_5.Enabled, board.Object.LocalPosition.Y));

        static bool ShowsRed(MeshRenderer ring) => ring.Enabled && ring.Material.Color == new Color(1, 0, 0);
    }

    [Fact]
    public void AHopperWaitsThenHopsForEverUnlessItIsFrozen()
    {
        var hopper = new MoveJump { RotateType = RotateType.Y, Jumpheight = 1, WaitTime = 3, stopTime = 1 };
        Start(hopper);
        // The waits add up, so the heights are read at 2.9, 3.4, 4.5 and 5.4 seconds: just before
        // the first hop, up, down and up again.
        foreach (var (seconds, height) in new[] { (2.9, 0), (0.5, 1), (1.1, 0), (0.9, 1) })
        {
            bench.Wait(seconds);
            Assert.Equal(height, hopper.Object.Position.Y, 0.1);
        }
        // The hopper is at the top here, and stopping the tweens leaves it hanging there.
        TweenMananger.StopTween();
        bench.Wait(1);
        Assert.Equal(1, hopper.Object.Position.Y, 0.1);
    }

    [Fact]
    public void AModelIsSwappedForItsFlyingPieces()
    {
        var (piece, whole) = (Piece(new BoxCollider()).Hidden(), new SceneObject());
        var broken = new Broken { WholeModel = whole }.Holding(piece);
        Start(whole, broken);
        broken.AddForeStrength();
        bench.Wait(0.1);
        // The piece starts at Z = 0, so passing 10 within 0.1 seconds takes a speed of about 100
        // units a second.
        Assert.True(!whole.ActiveSelf && piece.Position.Z > 10);
    }

    [Fact]
    public void OnlyNumberedObjectsBecomeScoreDots()
    {
        // No dots have been registered yet, and the answer is null rather than an exception.
        Assert.Null(LevelManangr._instance().GetShotDot(10, ScoreType.HighMark));
        var dots = new SceneObject("Dots").Holding(new SceneObject("10"), new SceneObject("Frame"));
        Start(new PvpShotDotSen { ShotDot = dots }.Holding(dots));
        // Ten draws give a wrongly registered Frame several chances to turn up.
        Assert.All(Enumerable.Range(0, 10), _ =>
            Assert.Equal("10", LevelManangr._instance().GetShotDot(5, ScoreType.LowGrade)!.Name));
    }

    static SceneObject Piece(Collider collider) => new MeshRenderer { Mesh = block }.Named("Piece").At(0, 1, 0)
        .With(collider.Set(it => it.IsTrigger = true), new RigidBody { UsesGravity = false, Mass = 25 });

    static void Hit(Data hit) => LevelManangr._instance().OpenEvent(hit);

    /// <summary>
    /// The frame after spawning lets the components start before a test sends its hit.
    /// </summary>
    void Start(params SceneObject[] objects)
    {
        Array.ForEach(objects, item => item.Spawn());
        bench.Frames(1);
    }
}
