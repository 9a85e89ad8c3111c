namespace FerroWind.Game;

public enum StoreTerms { Video, Coins, Diamonds, Locked }

/// <summary>One gun in the store.</summary>
public sealed class StoreGunRow : Component
{
    public Text ItemName = null!, ID = null!, Income = null!, DiscountText = null!;
    public Image Icon = null!, Ground = null!;
    public Slider Power = null!;
    public SceneObject DiscountBg = null!, Unlocked = null!;
    public Button BuyButton = null!;

    /// <summary>The picture's ground, the button's face and its label's icon, in the order of <see cref="StoreTerms"/>.</summary>
    public Sprite[] Grounds = [], Faces = [], Icons = [];

    /// <summary>The 0-based level.</summary>
    public int Gun;

    /// <summary>None unless the gun is sold for coins.</summary>
    double? coinPrice;

    public StoreTerms Terms => ComposeGameController.OnSale switch
    {
        var sale when Gun + 1 == sale.AdGift => StoreTerms.Video,
        var sale when Gun < sale.coinsBuy[0] => StoreTerms.Coins,
        var sale when Gun < sale.diamondBuy[0] => StoreTerms.Diamonds,
        _ => StoreTerms.Locked,
    };

    public void Refresh()
    {
        var (gun, terms, price) = (Economy.gunPropertyDatas[Gun], Terms, Economy.PriceOf(Gun));
        (ItemName.Value, ID.Value, Icon.Sprite) = (gun.Title, gun.id, gun.Picture);
        Income.Value = Translate("StorePerSecond", Money.GetString(gun.Profit));
        // A plain share of the strongest gun's power would leave the first dozen bars all but empty.
        Power.Value = MathF.Sqrt(gun.PowerShare);
        (Ground.Sprite, Icon.Color) = (Grounds[(int)terms], Gun < Save.MaxGunLevel ? Color.White : Color.Black);
        DiscountBg.SetActive(Save.Card2Level != 0 && terms == StoreTerms.Coins);
        DiscountText.Value = CardLine.Discount.Percent.ToString(CultureInfo.InvariantCulture) + "%";
        Help.SetBtnState(terms != StoreTerms.Locked, BuyButton, Unlocked);
        if (terms == StoreTerms.Locked)
            return;

        (BuyButton.LiveFace, BuyButton.Label!.Icon) = (Faces[(int)terms], Icons[(int)terms]);
        coinPrice = terms == StoreTerms.Coins ? price : null;
        ShowAffordability();
        BuyButton.Label.Value = terms switch
        {
            StoreTerms.Video => Translate("FREEGET"),
            StoreTerms.Coins => Money.GetString(price),
            _ => gun.diamondPrice,
        };
    }

    public void ShowAffordability() => BuyButton.IsGreyed = Save.CoinsNum <= coinPrice;
}
