namespace FerroWind.Engine;

public enum TextAlign { Left, Centre, Right }

/// <summary>How a text is lettered. With an <see cref="Outline"/> it is drawn as shadow, stroke and fill.</summary>
public sealed record TextStyle(float Size, Color Fill, Color? Outline = null)
{
    /// <summary>The colour that the fill runs to at the foot of each line.</summary>
    public Color? FillBottom { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public TextStyle Left() => this with { Align = TextAlign.Left };

    public TextStyle Right() => this with { Align = TextAlign.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Colored(Color fill) => this with { Fill = fill, FillBottom = null };
}
