namespace FerroWind.Content;

public static partial class Kit
{
    /// <summary>A blank button, to be filled with <c>Holding</c>.</summary>
    public static Button Button(Shades shades, float width, float height)
    {
        Sprite face = new ButtonSkin(shades);
        return Pressable(Picture(face, width, height))
            .Set(it => (it.LiveFace, it.GreyFace) = (face, new ButtonSkin(Palette.Grey)));
    }

    /// <summary>A button with the text of a language key, and named by that key.</summary>
    public static Button Button(string key, Shades shades, float width = 340, float height = 130, string? icon = null) =>
        CaptionButton(shades, width, height, icon).Named(key).Set(it => it.Label!.Value = Translate(key));

    /// <summary>A button whose <c>Label</c> the rules fill in, such as a price after its coin.</summary>
    public static Button CaptionButton(Shades shades, float width = 340, float height = 130, string? icon = null)
    {
        var label = Label(Style.Heading.Sized(height * 0.4f), width - 48).At(0, ButtonSkin.Lip / 2);
        label.Icon = icon is null ? null : Art.Get(icon);
        return Button(shades, width, height).Holding(label).Set(it => it.Label = label);
    }

    /// <summary>A square button with a picture, and named by it.</summary>
    public static Button IconButton(string art, Shades shades, float size = 128) =>
        Button(shades, size, size).Named(art).Holding(Picture(art, size * 0.68f).At(0, ButtonSkin.Lip / 2));

    /// <summary>Makes a button of any picture.</summary>
    public static Button Pressable(Image face) => face.Set(it => it.TakesPointer = true).Object.Add(new Button());

    /// <summary>The round red cross on a frame's top right corner.</summary>
    public static Button CloseButton() => Pressable(Picture("close", 108)).Named("Close").At(Anchor.TopRight, -46, -26);

    /// <summary>A video button and, hidden in the same place, the dead twin that stands in while no video is loaded.</summary>
    public static SceneObject VideoButton(string key, out Button live, out Button grey, float width = 380, float height = 130) =>
        Area("Video", width, height).Holding(
            live = Button(key, Palette.Green, width, height, "video"),
            grey = Button(key, Palette.Grey, width, height, "video").Named("Grey").Set(it => it.IsGreyed = true).Hidden());

    /// <summary>One of a row of tabs. Stand them on the top edge of a <see cref="Well"/>.</summary>
    public static Toggle Tab(string key, float width, string? icon = null)
    {
        const float Height = 108;
        SceneObject Look(Shades shades, float height) => Picture(new TabSkin(shades), width, height).At(0, (height - Height) / 2)
            .Holding(Label(key, Style.Heading.Sized(height * 0.46f), width - 44)
                .Set(it => it.Icon = icon is null ? null : Art.Get(icon)));
        return Toggled(key, width, Height, Look(Palette.Orange, Height), Look(Palette.Grey, Height - 14))
            .Set(it => it.IsExclusive = true);
    }

    public static Toggle Switch(string name)
    {
        const float Width = 184, Height = 84;
        SceneObject Look(string key, Shades shades, int side) =>
            Picture(new Plate(shades.Mid, Height / 2) { Top = shades.Light }, Width, Height).Holding(
                Label(key, Style.Caption, 76).At(-side * 36, 0),
                Picture(new Plate(Color.White, Height, 5), Height - 18, Height - 18).At(side * (Width - Height) / 2, 0));
        return Toggled(name, Width, Height, Look("On", Palette.Green, 1), Look("Off", Palette.Slate, -1));
    }

    /// <summary>A toggle that shows one of any two looks.</summary>
    public static Toggle Toggled(string name, float width, float height, SceneObject on, SceneObject off) =>
        new Toggle { OnLook = on, OffLook = off }.Named(name).Sized(width, height).With(new HitArea()).Holding(off, on.Hidden());
}
