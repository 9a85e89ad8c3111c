/*
 * Offers the next card of one of two lines. OnEnter picks the line, ShowCard stores it and fills
 * in the visitor's looks and the price, and BuyItem buys from that stored line.
 */
namespace FerroWind.Game;

/// <summary>The salesman or the engineer drops by to offer the next card of his line.</summary>
public sealed class StorePopPanel : FeaturePanel
{
    public Text nameText = null!, engineerAddCountText = null!, salesManAddCountText = null!;
    public Image personImage = null!;
    public Sprite engineerPic = null!, salesmanPic = null!;
    public SceneObject engineerDescript = null!, salesManDescript = null!;
    public Button getBtn = null!;

    CardLine line = CardLine.Income;

    public override void OnEnter()
    {
        base.OnEnter();
        // The engineer comes whenever the income line is sold out, and the salesman when only the
        // discount line is. The dice decide while both have a card left.
        bool isEngineer = CardLine.Income.Next is null || CardLine.Discount.Next is not null && Dice.Range(0, 2) == 1;
        if (isEngineer)
            ShowCard2();
        else
            ShowCard1();
    }

    void ShowCard1() => ShowCard(CardLine.Income, isEngineer: false);

    void ShowCard2() => ShowCard(CardLine.Discount, isEngineer: true);

    // The salesman sells the income line and the engineer the discount line.
    void ShowCard(CardLine shown, bool isEngineer)
    {
        line = shown;
        // With both lines sold out the engineer is picked and has no card, so the display stays as
        // it was.
        if (line.Next is not { } card)
            return;
        (nameText.Value, personImage.Sprite) = (Translate(card.name), isEngineer ? engineerPic : salesmanPic);
        Help.SetBtnState(isEngineer, engineerDescript, salesManDescript);
        // Both texts are filled, though only one description is visible.
        engineerAddCountText.Value = salesManAddCountText.Value = card.discount + "%";
        getBtn.Label!.Value = card.price;
    }

    protected override void SetUp() => getBtn.Clicked += BuyItem;

    void BuyItem()
    {
        Log.Error("购买东西");
        // On failure the panel stays open and no purchase is broadcast.
        if (!line.TryBuyNext("购买特权"))
            return;
        ComEventCenter.Broadcast(ComEventTypeEnum.BuyStorePopItem);
        Close();
    }
}
