namespace FerroWind.Content;

/// <summary>The lettering. Vary one with <c>Sized</c>, <c>Colored</c>, <c>Left</c> and <c>Right</c>.</summary>
public static class Style
{
    // Outlined: readable on anything.
    public static readonly TextStyle Title = new(80, Color.White, Palette.Ink);
    public static readonly TextStyle Amount = Title.Sized(72);
    public static readonly TextStyle Heading = Title.Sized(52);
    public static readonly TextStyle Caption = Title.Sized(34);
    public static readonly TextStyle Praise = new(104, Palette.Gold.Light, Palette.Ink) { FillBottom = Palette.Orange.Mid };

    // Plain: for cream and white grounds.
    public static readonly TextStyle Body = new(40, Palette.Ink);
    public static readonly TextStyle Figure = Body.Sized(52);
    public static readonly TextStyle Note = new(32, Palette.Brown);

    // Plain: for dark grounds.
    public static readonly TextStyle Light = new(36, Color.White);
    public static readonly TextStyle Gold = new(44, Palette.Gold.Mid);
}
