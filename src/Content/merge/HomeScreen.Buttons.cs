/*
 * Builds the home screen's buttons and, while building, stores them in the fields of the shared ui
 * object; the bin goes to the economy instead. SideButtons() and Menu() set their outer buttons on
 * one grid of rows through OnLeft() and OnRight(), while the drawer and the tool bar leave the
 * spacing to a column and a row. A button's name also picks its label text, so names and
 * translation keys change together.
 */
namespace FerroWind.Content;

// The buttons down both sides, in the drawer of the menu and along the bottom.
sealed partial class HomeScreen
{
    /// <summary>
    /// Row n stands at 692 - 190 * n, so rows 0, 1 and 2 are at 692, 502 and 312. The drawer in
    /// Menu() derives its gap from the same pitch (190 - 128 = 62) and moves with it.
    /// </summary>
    const float SideX = 444, SideTop = 692, SidePitch = 190;

    /// <summary>
    /// The name serves twice: "Rank" names the object and, as "HomeRank", selects the label. A new
    /// name needs a text under that key.
    /// </summary>
    static Button SideButton(string name, string art, Shades shades) => IconButton(art, shades).Named(name)
        .Holding(Label("Home" + name, Style.Caption.Sized(32), 176).At(0, -84));

    static Button OnLeft(int row, string name, string art) =>
        SideButton(name, art, Palette.Blue).At(-SideX, SideTop - row * SidePitch);

    /// <summary>
    /// A palette entry can't be a default argument, so null stands for violet.
    /// </summary>
    static Button OnRight(int row, string name, string art, Shades? shades = null) =>
        SideButton(name, art, shades ?? Palette.Violet).At(SideX, SideTop - row * SidePitch);

    /// <summary>
    /// Some places are shared. The open and the locked wheel both take row 1 on the right, and
    /// Boosts and Packs both take row 2, where Packs starts hidden. The locked wheel is made under
    /// the name "Wheel" to get the same label and renamed afterwards. Dimming it looks up a child
    /// called "wheel", the name of the art, and fails on null if there is none.
    /// </summary>
    SceneObject SideButtons() => Layer("SideButtons").Holding(
        ui.btn_Rank = OnLeft(1, "Rank", "trophy"),
        ui.btn_DailyAdGift = OnLeft(2, "DailyGift", "gift")
            .Holding(Badge(out ui.text_DailyGiftNum, Palette.Red).At(Anchor.TopRight, -8, -8)),
        ui.btn_VIP = OnRight(0, "Vip", "crown").Holding(ui.VIP_RedPoint = RedDot()),
        ui.btn_RotateWheel = OnRight(1, "Wheel", "wheel"),
        ui.RotateWheel_Gray = OnRight(1, "Wheel", "wheel", Palette.Grey).Named("LockedWheel")
            .Set(it => (it.Interactable, it.Child("wheel")!.Require<Image>().Alpha) = (false, 0.25f))
            .Holding(LevelLock(ComposeGameController.FeatureLevel, 48).At(0, 6)),
        ui.btn_ShowIncrease = OnRight(2, "Boosts", "income_boost"),
        ui.btn_GiftLimitTime = IconButton("box_gift", Palette.Gold).Named("LimitGift").At(-280, 178).Hidden(),
        ui.btn_VipIap = OnRight(2, "Packs", "diamond_chest").Hidden());

    /// <summary>
    /// Shared by the locked wheel and the locked cells of the board. The size scales only the lock;
    /// the text stays at 28 in a width of 120, so long translations have to fit that.
    /// </summary>
    static SceneObject LevelLock(int level, float size) => Column(0,
        Picture("lock", size),
        Label(Style.Caption.Sized(28), 120).Saying(Translate("HomeOpensAt", level)));

    /// <summary>The drawer hangs off the screen on the menu button, which pulls it in.</summary>
    SceneObject Menu() => Layer("SideMenu").Holding(
        ui.btn_MenuClose = Pressable(Dimmer(0)).Named("CloseMenu").Hidden(),
        ui.btn_Menu = OnLeft(0, "Menu", "menu").Holding(
            ui.redPoint1 = RedDot(),
            Picture(new Plate(Palette.Navy.Mid, 36) { Top = Palette.Navy.Light }, 280, 1000).Named("Drawer").At(-242, -410)
                .Set(it => it.TakesPointer = true).Holding(Column(SidePitch - 128,
                    ui.btn_SignIn = SideButton("SignIn", "calendar", Palette.Green).Holding(ui.redPointCheckIn = RedDot()),
                    ui.btn_Mission = SideButton("Missions", "missions", Palette.Orange).Holding(ui.redPointTask = RedDot()),
                    ui.btn_Gift = SideButton("TimeItems", "hourglass", Palette.Violet),
                    ui.btn_Charts = SideButton("Charts", "chart", Palette.Pink),
                    ui.btn_Setting = SideButton("Settings", "gear", Palette.Blue)).At(32, 20))));

    /// <summary>
    /// The widths are 168 + 468 + 160 + 152 = 948, and three gaps of 24 bring the row to 1020 of
    /// the bar's 1120. A wider button has only 100 to grow into.
    /// </summary>
    SceneObject ToolBar() => Picture(new Plate(Palette.Navy.Dark, 0), FullWidth, 240).Named("ToolBar").At(0, -872).Holding(Row(24,
        SpeedButton(),
        BuyButton(),
        ui.btn_Shop = Button(Palette.Blue, 160, 152).Named("Store")
            .Holding([.. ToolFace("shop", "HomeStore"), ui.Store_RedPoint = RedDot()]),
        RecycleBin()).At(0, 16));

    Button SpeedButton()
    {
        // The needle is made first because it is needed twice: the animation keeps a reference to
        // it, and the gauge picture below holds the same object as its child.
        var gauge = new SpeedBtnAnimation { zhizhenRect = Picture("gauge_needle", 92) };
        return ui.btn_Double = Button(Palette.Orange, 168, 152).Named("Speed").With(gauge).Holding(
            Picture("gauge", 92).At(0, 18).Holding(gauge.zhizhenRect),
            ui.text_SpeedButton = Label(Style.Heading.Sized(44), 144).At(0, -30),
            ui.btnSpeedParticle = HomeEffects.Glitter(new Vector2(180, 150), rate: 12));
    }

    /// <summary>
    /// The gun's plate spans -218 to -38 and the texts -28 to 216, which leaves 10 between them
    /// inside a half width of 234. The picture starts as gun 1 and stays reachable through ui.Icon.
    /// </summary>
    Button BuyButton() => ui.btn_Buy = Button(Palette.Green, 468, 152).Named("Buy").Holding(
        Picture(new Plate(Palette.Ink.WithAlpha(0.22f), 26, 0), 180, 110).At(-128, 7)
            .Holding(ui.Icon = Picture(Art.Gun(1), 160, 98)),
        Pill(100, 40).At(-178, 70).Holding(ui.text_Lv = Label(Style.Light.Sized(28), 84)),
        ui.text_Name = Label(Style.Caption, 244).At(94, 40),
        ui.text_BuyMoney = Label(Style.Heading.Sized(50), 244).After("coin").At(94, -16));

    // It is only dropped on, so it looks like a button without being one.
    Image RecycleBin() =>
        economy.recyleButtonImage = Picture(new ButtonSkin(Palette.Red), 152, 152).Named(Droppable.RecycleButton)
            .Set(it => (it.TakesPointer, it.Alpha) = (true, Draggable.RestingBinAlpha)).With(new Droppable())
            .Holding(ToolFace("bin", "HomeRecycle"));

    /// <summary>
    /// Returns a plain array so that a caller can hold it as it is, like the bin, or spread it
    /// beside something else, like the store with its red dot.
    /// </summary>
    static SceneObject[] ToolFace(string art, string key) =>
        [Picture(art, 76).At(0, 30), Label(key, Style.Caption.Sized(32), 132).At(0, -34)];
}
