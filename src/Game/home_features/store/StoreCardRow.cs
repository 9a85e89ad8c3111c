/*
 * Draws the card that Line and Index point to, so both must be set before Refresh. The line's
 * owned count alone decides the state: with two owned, cards 0 and 1 are owned, 2 is on sale and
 * the rest are locked.
 */
namespace FerroWind.Game;

/// <summary>One privilege card in the store.</summary>
public sealed class StoreCardRow : Component
{
    public Text ItemName = null!, DescText = null!;
    public Image Icon = null!;
    public SceneObject HaveBuyText = null!, CantBuy = null!;
    public Button BuyButton = null!;

    public CardLine Line = CardLine.Income;
    public int Index;

    double price;

    public CardBuffInfo Card => Line.Cards[Index];
    public bool IsOwned => Index < Line.OwnedCount;
    public bool IsNext => Index == Line.OwnedCount;

    public void Refresh()
    {
        var card = Card;
        (ItemName.Value, DescText.Value) = (Translate(card.name), Translate(card.description, card.discount));
        (BuyButton.Label!.Value, price) = (card.price, card.Price);
        ShowAffordability();
        BuyButton.SetActive(IsNext);
        HaveBuyText.SetActive(IsOwned);
        CantBuy.SetActive(!IsNext && !IsOwned);
    }

    /// <summary>
    /// Compares with the price from the last Refresh, so it can run at each change of coins.
    /// Exactly the price is enough.
    /// </summary>
    public void ShowAffordability() => BuyButton.IsGreyed = Save.CoinsNum < price;
}
