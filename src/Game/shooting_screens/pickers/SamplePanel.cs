/*
 * Reads the offered gun from GameManager, shows its picture and texts, and hands it to the player
 * if the offer is taken. Entering broadcasts WhenFightPopup as true, and Close broadcasts it as
 * false. Both buttons end in Close, and another way out must do so too, or listeners would still
 * take the popup to be open.
 */
namespace FerroWind.Game;

/// <summary>Offers a gun on trial, for this level only. No shot can be fired while it is open.</summary>
public sealed class SamplePanel : PanelBase
{
    public Button btn_Close = null!, btn_Get = null!;
    public Text text_GunName = null!, text_GunLv = null!, text_GunPower = null!;
    public Image GunSprite = null!;

    /// <summary>
    /// 0 is a valid gun and a negative id means no offer: at -1 the texts stay as they were and Get
    /// just closes.
    /// </summary>
    static int? Offered => GameManager.Instance.TrailGunId is >= 0 and var index ? index : null;

    public override void OnEnter()
    {
        EventCenter.Broadcast(EventTypeEnum.WhenFightPopup, true);
        base.OnEnter();
        if (Offered is { } index)
            ConfigGun(index);
    }

    protected override void OnCreate()
    {
        btn_Close.OnPress(Close);
        btn_Get.OnPress(Get);
    }

    void ConfigGun(int index)
    {
        var gun = Tables.BaseGuns[index];
        (GunSprite.Sprite, text_GunName.Value, text_GunPower.Value) = (gun.Picture, gun.Title, gun.PowerText);
        text_GunLv.Value = Translate("GunLv", index + 1);
    }

    void Get()
    {
        if (Offered is { } index)
            Player._instance.ConfigureGun(index);
        Close();
    }

    void Close()
    {
        EventCenter.Broadcast(EventTypeEnum.WhenFightPopup, false);
        PlaySound(AudioType.Click);
        CloseSelf();
    }
}
