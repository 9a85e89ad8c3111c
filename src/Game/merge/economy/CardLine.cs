namespace FerroWind.Game;

/// <summary>One of the two lines of privilege cards, which are bought in order.</summary>
public sealed class CardLine
{
    public static readonly CardLine Income = new("1"), Discount = new("2");

    readonly string number;

    CardLine(string number) => this.number = number;

    public List<CardBuffInfo> Cards => Tables.Cards.FindAll(card => card.card1 == number);
    public int OwnedCount => this == Income ? Save.Card1Level : Save.Card2Level;

    /// <summary>None when the line is complete.</summary>
    public CardBuffInfo? Next => Cards.ElementAtOrDefault(OwnedCount);

    /// <summary>The percentage of the best card that is owned.</summary>
    public float Percent =>
        Cards.Take(OwnedCount).LastOrDefault() is { } best ? float.Parse(best.discount, CultureInfo.InvariantCulture) : 0;

    public bool TryBuyNext(string method)
    {
        if (Next is not { } card || !Gains.CanPayCoins(card.Price))
        {
            PlaySound(AudioType.BuyFail);
            return false;
        }
        Gains.SpendCoins(card.Price, method);
        PlaySound(AudioType.StoreBuy);
        if (this == Income)
        {
            Save.Card1Level++;
            ComposeGameController.AnnounceIncomeChange();
            return true;
        }
        Save.Card2Level++;
        Economy.GetFreshDiscount();
        ComEventCenter.Broadcast(ComEventTypeEnum.FreshBuyGun);
        return true;
    }
}
