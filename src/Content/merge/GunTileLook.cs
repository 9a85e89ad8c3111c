namespace FerroWind.Content;

/// <summary>Decoration: a new gun springs out of its cell, and its shield takes the colour of its tier.</summary>
sealed class GunTileLook : Component
{
    const int LevelsPerTier = 8;

    static readonly Sprite[] shields =
        [.. new[] { Palette.Grey, Palette.Blue, Palette.Violet, Palette.Orange, Palette.Red }
            .Select(shades => new ShieldSkin(shades))];

    public Image Tile = null!, Shield = null!;

    protected override void OnCreate() => Tile.Scaled(0.7f).TweenScale(1, 0.28f).Eased(Ease.OutBack);

    protected override void OnStart() => Shield.Sprite = shields[this.Require<Draggable>().ID / LevelsPerTier];
}
