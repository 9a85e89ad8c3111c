/*
 * Drives single widgets with simulated drags, taps and typing, and compares what they show and
 * report with what a player would expect. Each test builds its widget with Kit, and most put it
 * before the home screen with Show. Some checks run inside game.AfterFrame, so that they see every
 * frame of a movement and not just its end.
 */
using static FerroWind.Content.Kit;

namespace FerroWind.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Playtest game = Playtest.AtHome();

    public void Dispose() => game.Dispose();

    [Fact]
    public void HoweverFastAListIsFlungEveryVisibleRowShowsItsOwnEntry()
    {
        var view = ScrollList(600, 500, Area("Rows", 600).Holding(Label(Style.Body, 600, 100)));
        var list = new ScrollMove { scrollRect = view, gridRect = view.Content };
        Show(view.With(list));
        list.initScrollview((row, entry) => row.Require<Text>().Value = entry.ToString(CultureInfo.InvariantCulture), 100);
        var seen = new HashSet<int>();
        // Runs after each frame of the flings below, which catches a row that shows a wrong entry
        // only while moving.
        game.AfterFrame = () =>
        {
            // Probes every 49 units down the visible 500, so a row 100 high is met about twice.
            for (float depth = view.Offset + 1; depth < view.Offset + 500; depth += 49)
            {
                // A list pulled past either end shows no entry there; 100 entries of 100 units end
                // at 10000.
                if (depth is <= 0 or >= 10000)
                    continue;
                // The view is centred on the screen, so its top edge is at y = 250. With offset
                // 300, depth 301 lies at y = 249.
                var row = view.Content.Children.First(row => row.CoversScreenPoint(new Vector2(0, 250 + view.Offset - depth)));
                // Depth 250 belongs to entry 2. Within 0.1 of a border rounding may pick the
                // neighbour, so there a difference of 1 passes.
                Assert.Equal((int)(depth / 100), int.Parse(row.Require<Text>().Value, CultureInfo.InvariantCulture),
                    tolerance: depth % 100 is < 0.1f or > 99.9f ? 1 : 0);
                seen.Add((int)(depth / 100));
            }
        };

        game.Drag(view, new Vector2(0, 900), frames: 2).Wait(0.5).Drag(view, new Vector2(0, 5000), frames: 1).Wait(2);
        game.Drag(view, new Vector2(0, -6000), frames: 1).Wait(3);

        // Five rows fill the 500 units and a sixth covers the one cut at the edges, so 100 entries
        // share six rows.
        Assert.Equal(6, view.Content.Children.Count);
        // Without entries 0 and 99 among those seen, the flings would not have reached both ends.
        Assert.Superset(new HashSet<int> { 0, 99 }, seen);
    }

    [Fact]
    public void ACarouselSaysOnceThatItHasStoppedSoonAfterTheRelease()
    {
        var view = Show(ScrollList<ScrollCanStop>(600, 300, Area("Guns", 20000, 300), horizontal: true));
        int stops = 0;
        view.stopScrollCallback = _ => stops++;

        // By 0.85 seconds after the release the carousel must be at rest: another second may
        // change neither the offset nor the number of stops.
        float offset = game.Drag(view, new Vector2(-400, 0)).Wait(0.85).Find<ScrollCanStop>().Offset;
        game.Wait(1);

        Assert.Equal((1, offset), (stops, view.Offset));
        // The finger moved only 400, so more than 600 must come from gliding.
        Assert.True(offset < -1000, "It should have glided.");
    }

    [Fact]
    public void ADragThatScrollsAListDoesNotClickTheButtonUnderIt()
    {
        var buttons = Enumerable.Range(0, 12).Select(_ => CaptionButton(Palette.Blue)).ToList();
        Show(ScrollList(600, 500, Column(buttons.Select(button => button.Object))));
        var clicked = new List<int>();
        buttons.ForEach(button => button.Clicked += () => clicked.Add(buttons.IndexOf(button)));

        game.Drag(buttons[1], new Vector2(0, 40)).Wait(3);
        Assert.False(game.CanTouch(buttons[11]));
        game.ScrollTo(buttons[11]).Tap(buttons[11]);

        Assert.Equal([11], clicked);
    }

    [Fact]
    public void ControlsTakeTheirInput()
    {
        var (field, choice, slider) = (TextField("On", 500), DropDown(400), Slider(500));
        Toggle first = Tab("On", 200), second = Tab("Off", 200);
        Show(Column(field, slider, Row(first, second), choice));
        choice.SetOptions(["Pistol", "Sniper"]);

        // The second typing replaces the first and loses its line break. A drag of 125 from the
        // middle of a slider 500 wide adds a quarter: 0.5 + 0.25 = 0.75.
        game.Type(field, "old").Type(field, "玩家\n1").Drag(slider, new Vector2(125, 0));
        // Tapping the second tab turns the first off, and tapping it again must leave it on.
        game.Tap(first).Tap(second).Tap(second).Tap(choice).Tap("Sniper");

        Assert.Equal(("玩家1", false, true, 1), (field.Value, first.IsOn, second.IsOn, choice.Value));
        Assert.Equal(0.75, slider.Value, 0.01);
    }

    [Fact]
    public void AHomeButtonIgnoresPressesDuringAMergeAndBehindAGuidesCover()
    {
        Button open = CaptionButton(Palette.Blue), covered = CaptionButton(Palette.Blue);
        // The guide's cover stretches over both buttons, and exObj exempts only the first from it.
        Show(Layer("Screen").Holding(Row(open, covered), new GuideTarget { exObj = [open] }.Stretched()));
        int presses = 0;
        open.OnPress(() => presses++);

        foreach (bool gate in new[] { true, false })
        {
            GameManager.Instance.isCanClick = gate;
            game.Tap(open);
        }

        Assert.Equal(1, presses);
        Assert.False(game.CanTouch(covered));
    }

    [Fact]
    public void AFloatingTipShowsItsTextAndRemovesItself()
    {
        game.Save.ArenaOpenGunLevel = 12;

        TipsManager.Instance.TipsString(TipsType.NotArenaLevel);

        Assert.True(game.Wait(0.5).Shows("Merge a level 12 gun"));
        game.Wait(2);
        Assert.Empty(Scenes.FindAll<TipsItem>());
    }

    [Theory]
    [InlineData("Short", false)]
    [InlineData("A line that fits once it has shrunk a little", false)]
    [InlineData("很长的一句中文也可以在任何一个字之后换行。", false)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true)]
    public void TextsNeverLeaveTheirBox(string text, bool isCutOff)
    {
        var label = Label(Style.Body, 360, 100).Saying(text);

        Assert.Equal(isCutOff, label.Overflows);
        // The intersection equals the text's extent only when the extent lies wholly inside the
        // box, here with 6 units to spare.
        Assert.Equal(label.Extent, label.Extent.Intersect(label.Object.Rect.Grown(6)));
    }

    /// <summary>
    /// The highest order puts the canvas above the home screen and the dimmer lies behind the
    /// widget. Two frames pass before the widget is returned to be measured or touched.
    /// </summary>
    T Show<T>(T widget) where T : IInScene
    {
        new Canvas { Order = int.MaxValue }.Holding(Dimmer(), widget.Object).Object.Spawn();
        game.Frames(2);
        return widget;
    }
}
