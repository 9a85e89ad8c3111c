namespace FerroWind.Game;

/// <summary>One day of the week of sign-ins.</summary>
public sealed class SignInDay : Component
{
    public Text DayText = null!, DiamondText = null!;

    /// <summary>The frame around the next day, and the cover over a day that is done.</summary>
    public SceneObject Kuang = null!, Mask = null!;
}
