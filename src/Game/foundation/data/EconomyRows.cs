namespace FerroWind.Game;

/// <summary>The free gun of a player whose best is <see cref="level"/>: one of two levels, the first by the weight.</summary>
public sealed class FreeGiftInfo
{
    public string level = "", randomLevel1 = "", randomWeight = "", randomLevel2 = "";
}

/// <summary>A privilege card. <see cref="card1"/> is its line: "1" raises income, "2" lowers prices, by a percentage.</summary>
public sealed class CardBuffInfo
{
    public string id = "", name = "", description = "", price = "", card1 = "", discount = "";

    public double Price => Money.GetDouble(price);
}

public sealed class PlayerLevelsInfo
{
    public string playerLevel = "", levelUpEXP = "", maxSpace = "", levelUpReward = "", rewardDiamond = "";
}
