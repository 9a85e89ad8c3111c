using static FerroWind.Content.Kit;

namespace FerroWind.Offline;

/// <summary>
/// The card that stands where an ad would. A rewarded one counts down and then pays; an interstitial closes at a click.
/// </summary>
public sealed class AdCard : Component
{
    public const float VideoSeconds = 3;

    readonly Slider progress = Bar(Palette.Green, 640, 64);
    readonly Text countdown = Label(Style.Caption.Sized(40), 600);
    Action<bool> finish = null!;

    public bool IsRewarded { get; private init; }

    /// <summary>False while another overlay has the screen.</summary>
    /// <param name="closed">Told whether the video was watched to its end, once the game runs again.</param>
    internal static bool TryShow(bool rewarded, Action<bool> closed)
    {
        var game = Runtime.Current;
        if (game.Overlay is not null)
            return false;
        game.ShowOverlay(() =>
            new AdCard { IsRewarded = rewarded, finish = watched => game.CloseOverlay(() => closed(watched)) }.Build());
        return true;
    }

    protected override void OnFrame()
    {
        if (!IsRewarded)
            return;
        progress.Value = (float)Clock.RealTime / VideoSeconds;
        countdown.Value = Shortcuts.Translate("AdCountdown", Math.Max(1, (int)Math.Ceiling(VideoSeconds - Clock.RealTime)));
        if (Clock.RealTime >= VideoSeconds)
            finish(true);
    }

    SceneObject Build()
    {
        // The whole card sinks under a press, but its ground still hides the game all round.
        Button ground = Pressable(new Image { Color = Palette.Navy.Dark, FillsScreen = true }.Stretched());
        Button close = CloseButton();
        close.Clicked += () => finish(false);
        if (!IsRewarded)
            ground.Clicked += () => finish(false);
        return new Canvas().With(this).Holding(ground.Holding(
            Sunburst(1500, Palette.Navy.Light),
            Frame("AdTitle", 900, 1060, Palette.Violet).Holding(
                Column(40,
                    Prize(Picture("video", 300), 380, Palette.Violet.Light),
                    Label("AdPlaceholder", Style.Body.Sized(44), 720, 170),
                    IsRewarded ? progress.Holding(countdown) : Label("AdTapToGoOn", Style.Note.Sized(40))).At(0, -10),
                close)));
    }
}
