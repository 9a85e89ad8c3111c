namespace FerroWind.Game.Extras;

/// <summary>The sample rig's gun list, which slides away before it is hidden.</summary>
public sealed class GunListAction : Component
{
    public Animator gunListPanelAnim = null!;
    public float delayTime = 0.5f;

    public void OpenGunList() => this.SetActive(true);

    public void CloseGunList()
    {
        gunListPanelAnim.SetTrigger("CloseGunList");
        this.After(delayTime, () => this.SetActive(false));
    }
}
