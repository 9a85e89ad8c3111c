/*
 * Gives playable scenes their common objects and fixes how canvases stack. FreeMoveField, for one,
 * puts the result of Build in front of its own objects. The two tips are built hidden under one
 * TipsManager, on a canvas that lies above the panels.
 */
namespace FerroWind.Content;

/// <summary>The order of the canvases, from the back.</summary>
public static class CanvasOrder
{
    /// <summary>
    /// Higher numbers lie nearer the player, so tips (30) cover panels (10), and loading (40)
    /// covers both.
    /// </summary>
    public const int Screen = 0, Panels = 10, AbovePanels = 20, Tips = 30, Loading = 40;
}

/// <summary>What every playable scene holds besides its own: sound, a place for panels, and the tips.</summary>
public static class SceneFixtures
{
    public static SceneObject[] Build() =>
    [
        new ComAudio().With(new SoundSource()),
        new Canvas { Order = CanvasOrder.Panels }.Named(PanelManager.ParentName),
        new TipsManager().With(new Canvas { Order = CanvasOrder.Tips }).Holding(AdTip(), FloatingTip()),
    ];

    static SceneObject AdTip()
    {
        // Created before its layout, since the calls below fill its title, reward and button
        // fields as they make the controls.
        var tip = new TipsAd
        {
            Coin = Art.Get("coin_pile"),
            Diamond = Art.Get("diamond_pile"),
            RallyTicket = Art.Get("ticket_rally"),
            ArenaTicket = Art.Get("ticket_arena"),
        };
        return Dimmer().With(tip).Hidden().Holding(Frame(out tip.Title, 860, 860, Palette.Violet).Holding(
            Column(
                Stage(720, 350, Palette.Blue, tip.RewardImage = Picture("coin_pile", 280)),
                tip.Reward = Label(Style.Body.Sized(44), 700, 110),
                VideoButton("Watch", out tip.Adbtn, out tip.GrayBtn)).At(0, -30),
            tip.closeBtn = CloseButton()));
    }

    static SceneObject FloatingTip()
    {
        // The pill shows this label and TipsItem holds it, so both must get the same instance.
        var text = Label(Style.Heading.Sized(46), 880);
        return Pill(980, 124, outline: 7).Holding(text).With(new TipsItem { tipsText = text }).Hidden();
    }
}
