/*
 * Plays a pop-up's opening or closing one frame at a time and measures where each drawn thing
 * lands on the screen. Moment brings the game to the start of a size change and yields a Snapshot
 * per frame. A Snapshot stands in as the painter for one Canvas.DrawAll and keeps every quad and
 * mesh with its visible rectangle. The armory test instead steps the frames itself and compares
 * guns and close button with a page worked out from the panel's scale.
 */
namespace FerroWind.Tests;

/// <summary>What the screen shows of a pop-up while it grows, shrinks or sinks.</summary>
public class PopUpDrawingTests
{
    [Theory]
    [InlineData("the wheel's prize opens")]
    [InlineData("the wheel's prize closes")]
    [InlineData("an ad is pressed")]
    public void ABackdropShadesTheWholeScreenHoweverSmallItsPopUpIsDrawn(string moment)
    {
        using var game = Playtest.AtHome(save => save.DiamondNum = 500);
        int frames = 0;
        foreach (var (shade, frame) in Moment(game, moment))
        {
            // The backdrop is known by having no sprite and the pop-up's shade, and exactly one
            // such quad may be drawn. Its visible part must equal the screen at whatever scale the
            // pop-up has.
            var backdrop = Assert.Single(frame.Quads, drawn => drawn.Quad is { Sprite: null } && drawn.Quad.Color == shade);
            Assert.Equal(Screen.Area, backdrop.Seen);
            frames++;
        }
        // The lower bound keeps the test from passing without having seen a size change, the upper
        // one fails a pop-up that never reaches its end.
        Assert.InRange(frames, 2, 30);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheArmoryKeepsItsGunsAndItsCloseButtonOnItsPageWhileItPops(bool inFight)
    {
        using var game = inFight
            ? Playtest.InLevel(prepare: save => (save.SelectGun, save.MaxGunLevel) = (3, 6))
            : Playtest.AtHome(save => (save.SelectGun, save.MaxGunLevel) = (3, 6));
        GunCarousel picker = inFight
            ? game.Tap(game.Player.ShootUI.ChangeGun).Find<SelectPanel_InFight>()
            : game.Tap(game.Find<ComposeUIManager>().btn_Change).Find<SelectPanel>();
        // Every part of the panel pops by the same scale, about the middle of the screen; the page is the screen so shrunk.
        float Pop() => picker.Object.Children[0].LocalScale.X;
        List<float> pops = [];

        // Checks the current frame before it moves on, so the first frame counts too. At a scale
        // of 0.5 the page is the middle half of the screen in width and height, with 1 unit of
        // slack on each side.
        void FollowThePop(Func<bool> popping)
        {
            for (; popping(); game.Frames(1))
            {
                var page = Rect.Around(Screen.Area.Centre, Screen.Area.Size * Pop()).Grown(1);
                var guns = Snapshot.Of(game.Run).Meshes.FindAll(drawn => picker.Object.Tree().Contains(drawn.Model.Object));
                Assert.NotEmpty(guns);
                // An empty rectangle means that nothing of the gun shows inside its clip, which is
                // allowed; a visible gun has to lie on the page.
                Assert.All(guns, gun => Assert.True(gun.Seen.IsEmpty || Within(gun.Seen, page), $"A gun at {gun.Seen} is off {page}"));
                Assert.True(Within(picker.btn_Close.Object.ScreenRect, page), $"The close button is off {page}");
                pops.Add(Pop());
            }
        }

        FollowThePop(() => Pop() < 1);
        game.Wait(0.5).Tap(picker.btn_Close);
        FollowThePop(() => Pop() > 0);
        // Shows that small scales were really among the frames checked, not just those near full
        // size.
        Assert.Contains(pops, pop => pop < 0.5f);
    }

    static bool Within(Rect part, Rect whole) =>
        part.Min.X >= whole.Min.X && part.Min.Y >= whole.Min.Y && part.Max.X <= whole.Max.X && part.Max.Y <= whole.Max.Y;

    /// <summary>The colour of a pop-up's backdrop and what is drawn, frame by frame, while the pop-up changes size.</summary>
    static IEnumerable<(Color Shade, Snapshot Frame)> Moment(Playtest game, string moment)
    {
        if (moment == "an ad is pressed")
        {
            AdManager.Instance.AdPlayer.ShowInterstitial();
            game.Press(Screen.Area.Centre);
            // The ad is drawn by the overlay's own runtime, so the snapshot is taken of that and
            // not of the game's run.
            for (int frame = 0; frame < 3; frame++, game.Frames(1))
                yield return (Palette.Navy.Dark, Snapshot.Of(game.Run.Overlay!));
            yield break;
        }

        var prize = game.Open<RotateWheelPanel>().RewardPanel;
        var shade = prize.Require<Image>().Color;
        game.Tap("Diamonds").Tap("Close").WaitUntil(() => prize.ActiveSelf);
        if (moment == "the wheel's prize closes")
            game.Wait(0.5).Tap("WheelTake");
        // Stops at full size when opening, and at zero or on deactivation when closing. The half
        // second before the closing tap lets the opening finish, so that the scales seen belong to
        // the shrinking.
        for (; prize.ActiveSelf && prize.LocalScale.X is > 0 and < 1; game.Frames(1))
            yield return (shade, Snapshot.Of(game.Run));
    }

    /// <summary>What one frame of a run draws, each quad and mesh as far as it shows on the screen within its clip.</summary>
    sealed class Snapshot : IPainter
    {
        /// <summary>
        /// Holds the clip set last, and each draw is cut by the clip in force at that moment, so
        /// the order of the painter's calls matters.
        /// </summary>
        Rect clip = Screen.Area;

        public List<(SpriteQuad Quad, Rect Seen)> Quads { get; } = [];
        public List<(MeshRenderer Model, Rect Seen)> Meshes { get; } = [];

        public Rect Clip { set => clip = value; }

        /// <summary>
        /// DrawAll is given no run, so the wanted one is entered first, and the one that was
        /// current is entered again afterwards for the test to go on with.
        /// </summary>
        public static Snapshot Of(Runtime run)
        {
            var current = Runtime.Current;
            run.Enter();
            var snapshot = new Snapshot();
            Canvas.DrawAll(snapshot);
            current.Enter();
            return snapshot;
        }

        public void Draw(in SpriteQuad quad) => Quads.Add((quad, quad.Area.Transformed(quad.Transform).Intersect(clip)));

        /// <summary>
        /// Records nothing, so that only what is passed to Draw counts as shown.
        /// </summary>
        public void Foresee(in SpriteQuad quad) { }

        /// <summary>
        /// Takes the x and y of the model's world bounds as its place on the screen. That is the
        /// box around the mesh, not its outline, and alpha plays no part.
        /// </summary>
        public void Draw(MeshRenderer model, float alpha) =>
            Meshes.Add((model, new Rect(model.WorldBounds.Min.XY(), model.WorldBounds.Max.XY()).Intersect(clip)));
    }
}
