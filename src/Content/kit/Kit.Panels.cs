namespace FerroWind.Content;

public static partial class Kit
{
    public const float FrameWidth = 900;

    /// <summary>A panel of the stack: a titled frame on a dimmed screen. The template is named after the panel's class.</summary>
    public static Template Popup<T>(string titleKey, float height, Func<T, SceneObject[]> content, float width = FrameWidth)
        where T : Component, new() =>
        FullScreen<T>(panel => [Frame(titleKey, width, height).Holding(content(panel))]);

    /// <summary>A panel that lays itself out on the whole dimmed screen.</summary>
    public static Template FullScreen<T>(Func<T, SceneObject[]> content, float dimming = 0.78f) where T : Component, new() =>
        new(typeof(T).Name, () =>
        {
            var panel = Dimmer(dimming).Object.Add(new T());
            return panel.Holding(content(panel));
        });

    /// <summary>
    /// Shades the screen and keeps the pointer from everything behind. The shade covers the whole screen from the first
    /// frame of a pop-up to its last, however small the pop-up is drawn, so that it never shows as a box.
    /// </summary>
    public static Image Dimmer(float alpha = 0.78f) =>
        new Image { Color = Color.Hex(0x15123A).WithAlpha(alpha), TakesPointer = true, FillsScreen = true }
            .Named("Dimmer").Stretched();

    /// <summary>A hidden cover with a spinner, which keeps the pointer from its parent while a server is asked.</summary>
    public static Image WaitingCover(float dimming = 0.5f) => Dimmer(dimming).Set(it => it.FillsScreen = false)
        .Named("Waiting").Hidden()
        .Holding(Picture("spinner", 170).With(new Spin { DegreesPerSecond = new Vector3(0, 0, -300) }));

    /// <summary>The ribbon takes the top 100 units and the rim about 40 on the other sides.</summary>
    public static Image Frame(string titleKey, float width, float height, Shades? ribbon = null) =>
        Frame(out _, width, height, ribbon, titleKey);

    /// <summary>A frame whose title the rules fill in.</summary>
    public static Image Frame(out Text title, float width, float height, Shades? ribbon = null, string? titleKey = null)
    {
        float band = width * 0.62f;
        title = Label(Style.Title.Sized(72), band - 56).At(0, 16).Saying(titleKey is null ? "" : Translate(titleKey));
        return Picture(new FrameSkin(), width, height).Named("Frame").Set(it => it.TakesPointer = true)
            .Holding(Picture(new RibbonSkin(ribbon ?? Palette.Red), band, 128).At(Anchor.Top, 0, 0).Holding(title));
    }
}
