/*
 * Builds the loading scene: a canvas with title, tagline, hint card and progress bar, and beside
 * it the LoadManager that is given the bar and its text.
 */
namespace FerroWind.Content;

static class LoadingScreen
{
    public static SceneObject[] Build()
    {
        // Created ahead of the canvas, because its slider and text fields are assigned while the
        // canvas is being put together.
        var loader = new LoadManager();
        // Needed in two places: SetTextValue gets it as the target for its key, and the canvas
        // shows it.
        var tagline = Label(Style.Heading);
        return
        [
            new Canvas { Order = CanvasOrder.Loading }.Named("Loading")
                .With(new SetTextValue { TextK_V = [new() { key = "GameTagline", text = tagline }] })
                .Holding(
                    Picture("loading_backdrop", 0).Stretched(),
                    Label("GameTitle", Style.Praise.Sized(160), 980).At(0, 660).Turned(0, 0, 3)
                        .With(new Sway { Shift = new(0, 8, 0), Seconds = 3 }),
                    tagline.At(0, 510),
                    Column(28,
                        Card(860, 156, Palette.Cream.Mid).Holding(
                            Picture("engineer", 210).At(Anchor.Left, 100, 28),
                            Label(Style.Body.Sized(38).Left(), 610, 110).With(new SetLoadingText()).At(96, 6)),
                        loader.ProgressSlider = Bar(Palette.Green, 860, 72)
                            .Holding(loader.ProgressSliderText = Label(Style.Caption.Sized(42)).Saying("0.00%"))
                    ).At(Anchor.Bottom, 0, 200)),
            loader,
        ];
    }
}
