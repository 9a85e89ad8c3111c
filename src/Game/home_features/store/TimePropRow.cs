namespace FerroWind.Game;

/// <summary>One offer of hours of income.</summary>
public sealed class TimePropRow : Component
{
    public Text ItemName = null!, ItemDesc = null!, Coins = null!;
    public Button BuyButton = null!;
}
