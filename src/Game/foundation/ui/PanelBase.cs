namespace FerroWind.Game;

/// <summary>
/// A panel of the <see cref="PanelManager"/>'s stack. Its children pop in and out, and an image on the panel itself, the dimmer,
/// fades. A closed panel stays active at scale 0, so its routines and listeners go on. Its first <see cref="OnEnter"/> comes
/// before its <c>OnStart</c>.
/// </summary>
public abstract class PanelBase : Component
{
    const float PopSeconds = 0.2f;

    /// <summary>A panel of grading 1 replaces another of grading 1 instead of covering it.</summary>
    public int PanelGrading;

    float? dimmerAlpha;

    public bool IsOpen => PanelManager.Instance.IsOpen(this);

    /// <summary>True for the reward fly-in, which lies over the panel that paid and is closed along with it.</summary>
    public virtual bool RidesOnPanelBelow => false;

    /// <summary>Closes this panel, wherever it is on the stack; nothing if it is closed already.</summary>
    public void CloseSelf() => PanelManager.Instance.PopPanel(this);

    public virtual void OnEnter()
    {
        StopAnimating();
        Object.LocalScale = Vector3.One;
        foreach (var child in Object.Children)
            Pop(child.Scaled(0), 1).Eased(Ease.OutBack);
        FadeDimmer(0, 1);
        GameManager.Instance.OpenOtherPanel = true;
    }

    /// <summary>Another panel was pushed over this one.</summary>
    public virtual void OnPause() { }

    public virtual void OnResume() { }

    public virtual void OnExit()
    {
        Log.Error("关闭的弹窗为::" + Object.Name);
        StopAnimating();
        foreach (var child in Object.Children)
            Pop(child, 0).Eased(Ease.InBack).Then(() => Object.LocalScale = Vector3.Zero);
        FadeDimmer(1, 0);
        GameManager.Instance.OpenOtherPanel = false;
    }

    /// <summary>Undoes an exit, finished or not.</summary>
    internal void ShowWhole()
    {
        this.SetActive(true);
        if (Group.TakesPointer)
            return;
        Group.TakesPointer = true;
        StopAnimating();
        Object.LocalScale = Vector3.One;
        foreach (var child in Object.Children)
            child.LocalScale = Vector3.One;
        FadeDimmer(1, 1);
    }

    /// <summary>Input ends with the pop, not with the animation, or a double click would act twice.</summary>
    internal void Dismiss()
    {
        Group.TakesPointer = false;
        OnExit();
    }

    // The group also owns the pop tweens, which keeps them apart from a panel's own.
    CanvasGroup Group => this.GetOrAdd<CanvasGroup>();

    void StopAnimating() => Group.KillTweens();

    Tween Pop(SceneObject child, float scale) =>
        Tween.To(Group, () => child.LocalScale, value => child.LocalScale = value, new Vector3(scale), PopSeconds);

    void FadeDimmer(float from, float to)
    {
        if (this.Get<Image>() is not { } dimmer)
            return;
        float full = dimmerAlpha ??= dimmer.Alpha;
        dimmer.Alpha = from * full;
        Tween.To(Group, () => dimmer.Alpha, value => dimmer.Alpha = value, to * full, PopSeconds);
    }
}
