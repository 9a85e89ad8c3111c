namespace FerroWind.Engine;

/// <summary>Plain text that wraps if its rectangle has room for more lines, and shrinks until it fits.</summary>
public sealed class Text : Graphic
{
    public string Value = "";
    public TextStyle Style = new(40, Color.White);

    /// <summary>A picture before the first letter, such as the coin of a price. It is centred with the text.</summary>
    public Sprite? Icon;

    (string Value, TextStyle Style, Sprite? Icon, Vector2 Box) fittedTo;
    TextBlock? block;

    /// <summary>Even the smallest readable size was too large, so the end is cut off.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The rectangle that the letters fill, in the object's own space.</summary>
    public Rect Extent
    {
        get
        {
            Vector2 size = Block.NaturalSize;
            float shift = ((int)Style.Align - (int)TextAlign.Centre) * (Object.Size.X - size.X) / 2;
            return Rect.Around(Object.Rect.Centre + new Vector2(shift, 0), size);
        }
    }

    // Fitted only when it is looked at, so a game without a window never measures a letter.
    TextBlock Block
    {
        get
        {
            var wanted = (Value, Style, Icon, Object.Size);
            if (block is null || fittedTo != wanted)
                (block, fittedTo) = (TextBlock.Fit(Value, Style, Icon, Object.Size), wanted);
            return block;
        }
    }

    public override void Draw(in Brush brush)
    {
        if ((Value != "" || Icon is not null) && Alpha > 0 && !Object.ScreenRect.Intersect(brush.Clip).IsEmpty)
            brush.Draw(new SpriteQuad(Block, Extent, Object.ToScreen, Color));
    }
}
