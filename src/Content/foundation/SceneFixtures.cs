namespace FerroWind.Content;

/// <summary>The order of the canvases, from the back.</summary>
public static class CanvasOrder
{
    public const int Screen = 0, Panels = 10, AbovePanels = 20, Tips = 30, Loading = 40;
}

/// <summary>What every playable scene holds besides its own: sound, a place for panels, and the tips.</summary>
public static class SceneFixtures
{
    public static SceneObject[] Build() =>
    [
        new ComAudio().With(new SoundSource()),
        new Canvas { Order = CanvasOrder.Panels }.Named(PanelManager.ParentName),
        new TipsManager().With(new Canvas { Order = CanvasOrder.Tips }).Holding(FloatingTip()),
    ];

    static SceneObject FloatingTip()
    {
        var text = Label(Style.Heading.Sized(46), 880);
        return Pill(960, 116, Palette.Ink.WithAlpha(0.88f), outline: 0).Holding(text).With(new TipsItem { tipsText = text }).Hidden();
    }
}
