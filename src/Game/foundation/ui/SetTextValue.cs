namespace FerroWind.Game;

public sealed class Key_Text : ICopied
{
    public string key = "";
    public Text? text;
}

/// <summary>Fills a screen's keyed texts before its first frame.</summary>
public sealed class SetTextValue : Component
{
    public List<Key_Text> TextK_V = [];

    protected override void OnStart() => TextK_V.ForEach(entry => entry.text.OrNone()?.Value = Translate(entry.key));
}
