/*
 * Holds the texts, image, buttons and markers of one gift step, which ADGiftPanel fills and wires.
 */
namespace FerroWind.Game;

/// <summary>One step of the daily ladder.</summary>
public sealed class ADGiftRow : Component
{
    public Text Index = null!, RewardCount = null!, StateText = null!;
    public Image RewardImage = null!;
    public Button ADBtn = null!, AdButtonGrey = null!;
    public SceneObject RedPoint = null!, ADGray = null!;
}
