namespace FerroWind.Content;

/// <summary>The home panels that sell or hand out coins, diamonds, guns and boosts.</summary>
static class ShopContent
{
    public static void Register(AssetLibrary library) => library.AddTemplates(PanelManager.TemplateFolder,
        StoreScreen.Store(), StoreScreen.CardOffer(), StoreScreen.TimeItems(), PacksScreen.Build(), VipScreen.Build(),
        WheelScreen.Build(), SignInScreen.Build(), BoostScreens.SpeedUp(), BoostScreens.AirDrop(), BoostScreens.OfflineIncome());

    /// <summary>A button with a fixed price in diamonds.</summary>
    public static Button DiamondButton(int price, float width = 320) =>
        CaptionButton(Palette.Blue, width, icon: "diamond").Named("Diamonds").Set(it => it.Label!.Value = Invariant($"{price}"));
}
