namespace FerroWind.Content;

/// <summary>Decoration: lights its object's text from above, so that it stays bright whatever colour the rules tint it.</summary>
public sealed class Gloss : Component
{
    Text letters = null!, light = null!;

    protected override void OnCreate()
    {
        letters = this.Require<Text>();
        var style = letters.Style with { Fill = Color.White, FillBottom = Color.White.WithAlpha(0.15f), Outline = Color.Clear };
        light = new Text { Style = style }.Stretched();
        light.Object.Spawn(Object);
    }

    protected override void OnFrame() => light.Value = letters.Value;
}
