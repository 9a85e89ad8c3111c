namespace FerroWind.Game;

/// <summary>Sends a band of light along a grand gun, again and again.</summary>
public sealed class GunsLiuGuang : Component
{
    /// <summary>The band's width, and how far before and behind the model's origin it runs.</summary>
    public float width, offestX;

    /// <summary>Seconds for one sweep, and between two.</summary>
    public float loopOnecTime = 1, intervalTime;

    List<MeshRenderer> rs = [];

    protected override void OnStart() => rs = this.GetAllInChildren<MeshRenderer>();

    protected override void OnFrame()
    {
        float swept = (float)(Clock.RealTime % (loopOnecTime + intervalTime)) / loopOnecTime;
        foreach (var renderer in rs)
            (renderer.Material.SheenPosition, renderer.Material.SheenWidth) =
                (float.Lerp(-offestX, offestX, swept), swept < 1 ? width : 0);
    }
}
