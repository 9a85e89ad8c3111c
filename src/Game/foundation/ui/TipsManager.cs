namespace FerroWind.Game;

public enum TipsType
{
    NoCoins,
    NoDiamond,
    NoSpace,
    NotLoadAD,
    NotEnoughPower,
    NotRallyLevel,
    NotArenaLevel,
    NotEnoughRallyTimes,
    NotArenaTime,
    NotEnoughArenaTimes,
    CheckNetwork,
}

/// <summary>Tells the player why something cannot be done. Its tips are children of its object.</summary>
public sealed class TipsManager : MonoSingleton<TipsManager>
{
    TipsItem? item;
    TipsAd? item_ad;

    public static string GetTipsString(TipsType type) => type switch
    {
        TipsType.NoCoins => Translate("Not enough coin"),
        TipsType.NoDiamond => Translate("Not enough diamond"),
        TipsType.NoSpace => Translate("Not enough place"),
        TipsType.NotLoadAD => Translate("NoAd"),
        TipsType.NotEnoughPower => Translate("Not enough power"),
        TipsType.NotRallyLevel => Translate("NotRallyLevel"),
        TipsType.NotArenaLevel => Translate("NotArenaLevel", Save.ArenaOpenGunLevel),
        TipsType.NotArenaTime => Translate("NotArenaTime"),
        TipsType.CheckNetwork => Translate("CheckNetwork"),
        _ => "",
    };

    /// <summary>Floats a line of text up from the middle of the screen.</summary>
    public void TipsString(TipsType type)
    {
        PlaySound(AudioType.Error);
        item ??= this.GetInChildren<TipsItem>(includeInactive: true);
        item?.Object.Copy(Object).Require<TipsItem>().Float(GetTipsString(type));
    }

    /// <summary>Offers a video for the coins, diamonds or ticket that the player lacks.</summary>
    public void TipsAd(TipsType type)
    {
        item_ad ??= this.GetInChildren<TipsAd>(includeInactive: true);
        if (item_ad is null)
            Log.Error("ItemAd未找到");
        item_ad?.InitTip(type);
    }
}
