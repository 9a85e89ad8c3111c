namespace FerroWind.Game;

/// <summary>A screen of a shooting level, opened and closed by the <see cref="UIManager"/>.</summary>
public abstract class UIbBasic : Component
{
    public GamEnum.PanelType PanelType;

    public abstract void OPenPnael();

    public abstract void ClosePanel();

    public abstract void ResetPnael();

    public abstract void EventAdd();
}

/// <summary>The usual such screen: it fills its parent while it is open and is inactive otherwise.</summary>
public abstract class UIbBasicHelp : UIbBasic
{
    public override void OPenPnael()
    {
        this.SetActive(true);
        SetRextTransform();
    }

    public override void ClosePanel() => this.SetActive(false);

    public override void ResetPnael() { }

    public override void EventAdd() { }

    void SetRextTransform() => Object.AnchoredPosition = Object.SizeDelta = Vector2.Zero;
}
