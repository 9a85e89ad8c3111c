namespace FerroWind.Game;

/// <summary>Keeps a panel clear of the notch on a canvas that is at least twice as high as it is wide.</summary>
public sealed class ScrollUguiPanel : Component
{
    const float NotchRoom = 200;

    protected override void OnStart()
    {
        if (this.GetInParents<Canvas>()?.Object.Size is { } screen && screen.Y >= 2 * screen.X)
            Object.SizeDelta = new Vector2(0, -NotchRoom);
    }
}
