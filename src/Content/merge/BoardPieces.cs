/*
 * Defines templates for the merge board, each pairing a name with a function that builds the
 * object. The builders create the behaviour components first, then assign pictures and texts to
 * their fields while nesting them, so the tree and the references come from one expression. A part
 * left out of either would break the component that uses it.
 */
namespace FerroWind.Content;

/// <summary>What the board is made of: cells, and the guns and boxes that stand on them.</summary>
static class BoardPieces
{
    /// <summary>
    /// BoardLayout adds its gaps to these: cells stand 251 apart across and 194 down.
    /// </summary>
    public const float Width = 232, Height = 176, Corner = 30;

    public static Template Cell { get; } = new("Cell", () =>
        Picture(new Plate(Color.Hex(0x25388E), Corner) { Top = Palette.Navy.Dark }, Width, Height)
            .Set(it => it.TakesPointer = true).With(new DroppableSpace())
            .Holding(Picture("empty_cell", 110)));

    public static Template Gun { get; } = new("Bow1", () =>
    {
        // Created before the tree because the assignments inside it need them. The shield's grey
        // is only a start: GunTileLook replaces it according to the gun's ID.
        var (gun, look) = (new Draggable(), new GunTileLook());
        return Area("Gun", Width, Height).With(new HitArea(), gun, new Droppable(), look).Holding(
            look.Tile = Tile(Palette.Cream).Holding(
                gun.effectImage = Tile(new Shades(Color.White, Palette.Green.Light, Palette.Green.Mid))
                    .With(new Sway { Swell = 0.03f, Seconds = 0.6f }).Hidden(),
                Picture("glow", 190, 34).Set(it => it.Stretches = true).Tinted(Palette.Ink.WithAlpha(0.3f)).At(-6, -54),
                gun.image_Gun = GunPicture(),
                look.Shield = Shield(out gun.levelText, Palette.Grey).At(82, -50),
                gun.image_Left = GunPicture().Hidden(),
                gun.image_Right = GunPicture().Hidden()),
            gun.incomeText = Label(Style.Caption.Sized(32).Colored(Palette.Gold.Mid), Width).Tinted(Color.White.WithAlpha(0))
                .At(0, -16));
    });

    /// <summary>
    /// The name carries the enum's number, so renumbering BoxKind renames the templates. The
    /// picture hangs from its bottom pivot at -70, half of its 140, which keeps it centred on the
    /// cell.
    /// </summary>
    public static Template Box(BoxKind kind) => new(Invariant($"Box{(int)kind}"), () =>
    {
        string art = kind switch
        {
            BoxKind.Bought => "box_store",
            BoxKind.Free => "box_free",
            BoxKind.AirDrop => "box_airdrop",
            _ => "box_gift",
        };
        // It squashes towards its foot, and a tap anywhere on its cell opens it.
        var picture = Picture(art, 140).Named("Image").Set(it => it.Object.Pivot = Anchor.Bottom).At(0, -70)
            .Holding(new HitArea().Sized(Width, Height));
        // isAdBox must be set before the children are built, as it chooses between sunburst and
        // glow and adds the video badge.
        var box = new BoxScript { isAdBox = kind == BoxKind.Big, btn_Box = Pressable(picture) };
        return box.Holding(
            box.isAdBox ? Sunburst(230) : Picture("glow", 230).Tinted(Palette.Gold.Light.WithAlpha(0.7f)),
            box.btn_Box.Holding(box.isAdBox ? [Picture("video", 60).At(62, -44)] : []));
    });

    static Image Tile(Shades shades) =>
        Picture(new Plate(shades.Mid, Corner) { Top = shades.Light, Lip = shades.Dark }, Width, Height);

    static Image GunPicture() => Picture(Art.Gun(1), 206, 132).At(0, 10);
}
