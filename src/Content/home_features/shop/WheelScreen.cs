/*
 * Builds the prize wheel screen and the window that shows what was won. The order of prizeArt runs
 * through the code: it sets a sector's angle, its label's index in panel.text_Wheel and its
 * picture's index in panel.rewardIconList. Wheel fills both the panel and a RotateWheelAnimator,
 * which gets the lamps, stars and sparkle. The prize window starts hidden, on a layer after the
 * frame, so that it covers the wheel.
 */
namespace FerroWind.Content;

static class WheelScreen
{
    /// <summary>
    /// The lamps must lie on the visible rim, between the face's radius of 345 and the rim's of
    /// 410. Six prizes of 60 degrees fill the circle, so a change to prizeArt's length needs a new
    /// angle.
    /// </summary>
    const float RimSize = 820, FaceSize = 690, LampRadius = 371, SectorDegrees = 60;
    /// <summary>
    /// Keep this even: with an odd count two lamps of the same ring would stand side by side.
    /// </summary>
    const int Lamps = 18;

    /// <summary>In the order of the prizes, which run clockwise from the top.</summary>
    static readonly string[] prizeArt = ["rocket", "coin_bag", "box_airdrop", "diamond_pile", "income_boost", "coin_chest"];

    public static Template Build() => FullScreen<RotateWheelPanel>(panel =>
    {
        // Created ahead of the tree, because Wheel assigns its fields during building. Its free
        // label is set after Holding, once VideoButton has produced btn_Free.
        var lights = new RotateWheelAnimator();
        return
        [
            Frame("WheelTitle", 960, 1400).At(0, -40).With(lights).Holding(
                Picture(new Plate(Palette.Violet.Mid) { Top = Palette.Navy.Dark }, 864, 940).At(0, 112),
                Wheel(panel, lights).At(0, 142),
                Row(40,
                    Column(18,
                        Label("WheelAnyTime", Style.Note.Sized(36), 340, 60),
                        panel.btn_Get = ShopContent.DiamondButton(RotateWheelPanel.DiamondPrice, 340)),
                    Column(18,
                        Row(8,
                            panel.lastTimes = Label(Style.Body, 120, 60),
                            Pill(250, 60).Holding(panel.lastTime = Label(Style.Caption, 220).After("clock"))),
                        VideoButton("WheelSpin", out panel.btn_Free, out panel.btn_FreeGray))).At(0, -500),
                panel.btn_Close = CloseButton()).Set(_ => lights.free = panel.btn_Free.Label!),
            Area("PrizeLayer").Holding(panel.RewardPanel = PrizeWindow(panel)),
        ];
    });

    /// <summary>
    /// Children are listed from back to front. The sectors belong to panel.Wheel and turn with it,
    /// while rim, lamps, hub and pointer are its siblings and stay still. The unlit ring has all 18
    /// lamps, and the two lit rings cover alternate ones, so hiding a lit ring reveals unlit lamps
    /// beneath.
    /// </summary>
    static SceneObject Wheel(RotateWheelPanel panel, RotateWheelAnimator lights) => Area("Machine").Holding(
        Picture("wheel_stand", 480, 160).At(0, -404),
        panel.Wheel = Picture("wheel_face", FaceSize).Holding(prizeArt.Select((art, prize) => Sector(panel, art, prize))),
        Picture("wheel_rim", RimSize),
        LampRing("lamp_off", first: 0, every: 1),
        lights.deng1 = LampRing("lamp_on", first: 0, every: 2),
        lights.deng2 = LampRing("lamp_on", first: 1, every: 2),
        lights.bigDeng1 = Picture("big_star", 96).At(-350, -410).Turned(0, 0, 15),
        lights.bigDeng2 = Picture("big_star", 96).At(350, -410).Turned(0, 0, -15),
        Picture("wheel_hub", 150),
        lights.wheel = Picture("sparkle", 44),
        Picture("wheel_pointer", 120).At(0, LampRadius + 6));

    /// <summary>
    /// Art and label are placed as if at the top, and turning the whole area carries them round.
    /// Negative degrees go clockwise, so prize 2 turns by -120. The label is added to the panel as
    /// a side effect, so a sector must be built once, in prize order.
    /// </summary>
    static SceneObject Sector(RotateWheelPanel panel, string art, int prize)
    {
        var label = Label(Style.Caption.Sized(36), 250, 86).At(0, 268);
        panel.text_Wheel.Add(label);
        return Area("Sector").Turned(0, 0, -SectorDegrees * prize).Holding(Picture(art, 120).At(0, 166), label);
    }

    /// <summary>
    /// Sine for x and cosine for y start the ring at the top and run clockwise. The half step keeps
    /// the top free for the pointer: lamp 0 stands at 10 degrees, lamp 1 at 30.
    /// </summary>
    static SceneObject LampRing(string art, int first, int every) => Area("Lamps").Holding(
        from lamp in Enumerable.Range(0, Lamps)
        where lamp % every == first
        let angle = MathF.Tau * (lamp + 0.5f) / Lamps
        select Picture(art, 64).At(LampRadius * MathF.Sin(angle), LampRadius * MathF.Cos(angle)).Object);

    static SceneObject PrizeWindow(RotateWheelPanel panel)
    {
        // The pictures are stacked in one place over the sunburst, in prize order.
        panel.rewardIconList = [.. prizeArt.Select(art => Picture(art, 300))];
        return Dimmer(0.7f).Sized(Screen.Area.Size.X, Screen.Area.Size.Y).Hidden().Holding(
            Frame("WheelWon", 800, 900, Palette.Orange).Holding(
                Column(
                    Area("Prize", 600, 340).Holding([Sunburst(520), .. panel.rewardIconList]),
                    panel.textReward = Label(Style.Body.Sized(72), 660, 170),
                    panel.btn_GeteReward = Button("WheelTake", Palette.Green, 380)).At(0, -24),
                panel.btn_CloseReward = CloseButton().Named("ClosePrize")));
    }
}
