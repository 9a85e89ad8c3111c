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
            var backdrop = Assert.Single(frame.Quads, drawn => drawn.Quad is { Sprite: null } && drawn.Quad.Color == shade);
            Assert.Equal(Screen.Area, backdrop.Seen);
            frames++;
        }
        Assert.InRange(frames, 2, 30);
    }

    /// <summary>The colour of a pop-up's backdrop and what is drawn, frame by frame, while the pop-up changes size.</summary>
    static IEnumerable<(Color Shade, Snapshot Frame)> Moment(Playtest game, string moment)
    {
        if (moment == "an ad is pressed")
        {
            AdManager.Instance.AdPlayer.ShowInterstitial();
            game.Press(Screen.Area.Centre);
            for (int frame = 0; frame < 3; frame++, game.Frames(1))
                yield return (Palette.Navy.Dark, Snapshot.Of(game.Run.Overlay!));
            yield break;
        }

        var prize = game.Open<RotateWheelPanel>().RewardPanel;
        var shade = prize.Require<Image>().Color;
        game.Tap("Diamonds").Tap("Close").WaitUntil(() => prize.ActiveSelf);
        if (moment == "the wheel's prize closes")
            game.Wait(0.5).Tap("WheelTake");
        for (; prize.ActiveSelf && prize.LocalScale.X is > 0 and < 1; game.Frames(1))
            yield return (shade, Snapshot.Of(game.Run));
    }

    /// <summary>What one frame of a run draws, each quad as far as it shows on the screen within its clip.</summary>
    sealed class Snapshot : IPainter
    {
        Rect clip = Screen.Area;

        public List<(SpriteQuad Quad, Rect Seen)> Quads { get; } = [];

        public Rect Clip { set => clip = value; }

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

        public void Foresee(in SpriteQuad quad) { }

        public void Draw(MeshRenderer model, float alpha) { }
    }
}
