/*
 * Pushes probe panels onto the shared PanelManager of a game waiting at its home screen, and
 * checks which of them exit, resume, take input or are found afterwards. Push builds a full-screen
 * probe, hands it to the manager and names it after its type. The probes write their exits and
 * resumes into one list, so a test clears that list before the steps it judges and then compares
 * the strings in order.
 */
using static FerroWind.Content.Kit;

namespace FerroWind.Tests;

public sealed class PanelStackTests : IDisposable
{
    readonly Playtest game = Playtest.AtHome().Wait(3);
    readonly List<string> calls = [];

    static PanelManager Stack => PanelManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APanelTakesNoInputOnceItIsPopped()
    {
        var panel = Push(ComPanelType.SignInPanel);
        int paid = 0;
        panel.Pay.Clicked += () =>
        {
            paid++;
            panel.CloseSelf();
        };

        // The first tap goes to the button, the second to the place where it was. A popped panel
        // that still listened would raise paid to 2.
        game.Wait(0.3).Tap(panel.Pay).Tap(Playtest.PlaceOf(panel.Pay));

        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelPushedDuringItsExitIsShownWhole(bool once)
    {
        var panel = Push(ComPanelType.SignInPanel);
        game.Wait(0.3);
        panel.CloseSelf();
        // The next push has to land while the exit is still running. A world scale of one then
        // shows that no shrinking is left over from it.
        game.Wait(0.15);

        Stack.PushPanel(ComPanelType.SignInPanel, once);
        game.Wait(0.5);

        Assert.Equal(Vector3.One, panel.Pay.Object.WorldScale);
        Assert.True(game.CanTouch(panel.Pay));
    }

    [Fact]
    public void APanelClosesItselfAndTheFlyInOnItButNothingElse()
    {
        Probe low = Push(ComPanelType.SignInPanel), middle = Push(ComPanelType.StorePanel), high = Push(ComPanelType.VIPPanel);
        // The flag is set once the panel is on top of VIPPanel, so closing that one must take
        // SpeedPanel along.
        Push(ComPanelType.SpeedPanel).Rides = true;
        calls.Clear();

        // Closing from the middle logs StorePanel's exit alone, and the second call logs nothing.
        // SignInPanel resumes only when the panels above it have gone.
        middle.CloseSelf();
        middle.CloseSelf();
        high.CloseSelf();

        Assert.Equal(["exit StorePanel", "exit VIPPanel", "exit SpeedPanel", "resume SignInPanel"], calls);
        Assert.Same(low, Stack.GetPopPeek());
    }

    [Fact]
    public void PanelsOfGradingOneReplaceEachOther()
    {
        Push(ComPanelType.SignInPanel).PanelGrading = 1;
        // The grading is set after the first push has returned, so StorePanel is closed and pushed
        // again to arrive with it.
        Push(ComPanelType.StorePanel).Set(it => it.PanelGrading = 1).CloseSelf();
        calls.Clear();

        Stack.PushPanel(ComPanelType.StorePanel);

        Assert.Equal(["exit SignInPanel"], calls);
    }

    [Fact]
    public void PanelsDestroyedWithTheirSceneCountAsNone()
    {
        Push(ComPanelType.SignInPanel);

        Scenes.Load(Constant.LoadingScene);
        game.Frames(1);

        Assert.Null(Stack.GetPopPeek());
        Assert.Null(Stack.GetUI(ComPanelType.SignInPanel));
    }

    Probe Push(ComPanelType type)
    {
        var template = FullScreen<Probe>(panel => [panel.Set(it => it.Calls = calls).Pay = CaptionButton(Palette.Green)]);
        Stack.PushPanel(type, Stack.PanelParent, template);
        return ((Probe)Stack.GetUI(type)!).Named(type.ToString());
    }

    sealed class Probe : PanelBase
    {
        public Button Pay = null!;
        public List<string> Calls = [];
        public bool Rides;

        public override bool RidesOnPanelBelow => Rides;

        /// <summary>
        /// The name is read at the moment of the call, and Push gives it only after PushPanel has
        /// returned.
        /// </summary>
        public override void OnResume() => Calls.Add("resume " + Object.Name);

        public override void OnExit()
        {
            base.OnExit();
            Calls.Add("exit " + Object.Name);
        }
    }
}
