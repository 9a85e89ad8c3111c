namespace FerroWind.Game;

/// <summary>One row of the gun table. Its numbers are stored as texts.</summary>
public sealed class GunPropertyData
{
    /// <summary>A language key.</summary>
    public string name = "";

    /// <summary>The 1-based level.</summary>
    public string id = "";

    public string power = "", speed = "", weight = "", percent = "";

    /// <summary>The name of a <see cref="GamEnum.eGunType"/>.</summary>
    public string gunType = "";

    public string revenuecycle = "", profitPerSecond = "", totalPercycle = "", mergeExp = "";

    /// <summary>The coin price as a money text, and what each purchase multiplies it by.</summary>
    public string planePrice = "", planePriceCoefficient = "";

    public string diamondPrice = "", diamondReward = "";

    /// <summary>The 0-based index of its picture, model and sound.</summary>
    public string resourceID = "";
}
