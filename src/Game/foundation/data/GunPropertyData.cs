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

    public string Title => Translate(name);
    public string PowerText => $"{Translate("POWER")}: {power}";
    public int ResourceIndex => int.Parse(resourceID, CultureInfo.InvariantCulture);
    public Sprite Picture => Assets.Load<Sprite>(Invariant($"{GetConst.RESOURCE_GUNUIPATH}{ResourceIndex + 1}"));
    public GamEnum.eGunType Kind => Help.ToEnemy<GamEnum.eGunType>(gunType);
    public double Profit => double.Parse(profitPerSecond, CultureInfo.InvariantCulture);
    public double Price => Money.GetDouble(planePrice);
    public int DiamondPrice => int.Parse(diamondPrice, CultureInfo.InvariantCulture);

    /// <summary>How much of a power bar it fills.</summary>
    public float PowerShare => float.Parse(power, CultureInfo.InvariantCulture) / Tables.GunBalance.maxPower;

    public void Show(Text level, Text title, Image picture) =>
        (level.Value, title.Value, picture.Sprite) = ("Lv." + id, Title, Picture);
}
