namespace FerroWind.Content;

/// <summary>
/// The widgets that every screen is made of. Each is centred on its parent until it is placed with <c>At</c> or put in a
/// <see cref="Row"/> or <see cref="Column"/>. Give a picture its real size: a scale above 1 blurs it.
/// </summary>
public static partial class Kit
{
    const float TextRoom = 1.25f;

    /// <summary>An invisible rectangle that holds other elements.</summary>
    public static SceneObject Area(string name, float width = 0, float height = 0) => new SceneObject(name).Sized(width, height);

    /// <summary>An invisible element that fills its parent.</summary>
    public static SceneObject Layer(string name) => new SceneObject(name).Stretched();

    public static Image Picture(string art, float size) => Picture(Art.Get(art), size, size);

    public static Image Picture(string art, float width, float height) => Picture(Art.Get(art), width, height);

    public static Image Picture(Sprite? sprite, float width, float height) =>
        new Image { Sprite = sprite }.Named(sprite?.Name ?? "Image").Sized(width, height);

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    /// <summary>A text for the rules to fill in. It is one line unless it is given the height for more.</summary>
    public static Text Label(TextStyle style, float width = 700, float height = 0) =>
        new Text { Style = style }.Sized(width, height > 0 ? height : style.Size * TextRoom);

    /// <summary>The text of a language key.</summary>
    public static Text Label(string key, TextStyle style, float width = 700, float height = 0) =>
        Label(style, width, height).Saying(Translate(key)).Named(key);

    /// <summary>A text that is the same in every language, such as "x3".</summary>
    public static Text Saying(this Text label, string text) => label.Set(it => it.Value = text);

    /// <summary>Puts a small picture before the text, such as the coin of a price.</summary>
    public static Text After(this Text label, string art) => label.Set(it => it.Icon = Art.Get(art));

    /// <summary>A raised white plate: a row of a list, an offer.</summary>
    public static Image Card(float width, float height, Color? fill = null) =>
        Picture(new Plate(fill ?? Color.White, 32) { Lip = Color.Lerp(fill ?? Palette.Cream.Dark, Palette.Wood.Dark, 0.2f) },
            width, height);

    /// <summary>A flat outlined plate: the bed of a list, the ground of a picture.</summary>
    public static Image Well(float width, float height, Color? fill = null) =>
        Picture(new Plate(fill ?? Palette.Cream.Dark), width, height);

    /// <summary>A plate with round ends, dark unless told otherwise: the ground of a counter.</summary>
    public static Image Pill(float width, float height, Color? fill = null, float outline = 5) =>
        Picture(new Plate(fill ?? Palette.Navy.Dark, height / 2, outline), width, height);

    public static Image RedDot() => Picture("red_dot", 46).At(Anchor.TopRight, -10, -10);

    /// <summary>A small coloured tag with a text: a count, a discount.</summary>
    public static Image Badge(out Text label, Shades shades, float width = 52, float height = 52) =>
        Picture(new Plate(shades.Mid, height / 2, 5) { Top = shades.Light }, width, height)
            .Holding(label = Label(Style.Caption.Sized(height * 0.6f), width - 12));

    /// <summary>The shield that carries a gun's level.</summary>
    public static Image Shield(out Text label, Shades shades, float size = 60) =>
        Picture(new ShieldSkin(shades), size * 0.9f, size)
            .Holding(label = Label(Style.Caption.Sized(size * 0.5f), size * 0.74f).At(0, 2));

    /// <summary>A slowly turning sunburst, to put behind a prize.</summary>
    public static Image Sunburst(float size, Color? color = null) =>
        Picture("rays", size).Tinted(color ?? Palette.Gold.Mid).With(new Spin());

    /// <summary>A picture that floats before a sunburst.</summary>
    public static SceneObject Prize(Image picture, float height = 340, Color? rays = null) => Area("Prize", 700, height)
        .Holding(Sunburst(height * 1.5f, rays), picture.With(new Sway { Shift = new Vector3(0, 8, 0), Seconds = 2.4f }));

    /// <summary>A picture that floats in a lit window of its own.</summary>
    public static SceneObject Stage(float width, float height, Shades shades, Image picture) =>
        Picture(new Plate(shades.Light) { Top = shades.Dark }, width, height).Named("Stage").Holding(
            Layer("Rays").Stretched(4).With(new Clipper()).Holding(Sunburst(width * 0.9f, Color.White.WithAlpha(0.7f))),
            picture.With(new Sway { Shift = new Vector3(0, 8, 0), Seconds = 2.4f }));

    /// <summary>A mesh among the widgets, so many screen units to each of its own.</summary>
    public static MeshRenderer Model(Mesh mesh, float scale) =>
        new MeshRenderer { Mesh = mesh, Material = { OutlineWidth = 7, OutlineColor = Palette.Ink } }.Scaled(scale);

    public static SceneObject Row(params IEnumerable<SceneObject> items) => Row(28, items);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> items) =>
        Arranged("Row", new StackLayout { Horizontal = true, Gap = gap }, items);

    public static SceneObject Column(params IEnumerable<SceneObject> items) => Column(28, items);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> items) =>
        Arranged("Column", new StackLayout { Gap = gap }, items);

    public static SceneObject Grid(int columns, Vector2 cell, float gap, params IEnumerable<SceneObject> items) =>
        Arranged("Grid", new GridLayout { Columns = columns, CellSize = cell, Gap = gap }, items);

    static SceneObject Arranged(string name, Layout layout, IEnumerable<SceneObject> items) =>
        layout.Named(name).Holding(items).Set(it => it.Arrange());
}
