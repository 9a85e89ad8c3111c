namespace FerroWind.Game;

/// <summary>What the two gun pickers share: a row of all the guns that snaps to one, and the choice of that one.</summary>
public abstract class GunCarousel : PanelBase
{
    /// <summary>The asset folder of the models, each named by its number.</summary>
    public const string ModelFolder = "GunsNoArms";

    /// <summary>The distance from one gun to the next.</summary>
    public const float Spacing = 500;

    public const float UsualModelScale = 20;

    const float WheelSnapSeconds = 0.2f, CloseDelay = 0.5f;
    const int LastIndex = Constant.GunCount - 1;

    public Button btn_Close = null!, btn_Select = null!;
    public Text HaveSelectTips = null!, LockedTips = null!, text_Name = null!, text_Level = null!;
    public SceneObject Content = null!, selectParticle = null!;
    public ScrollView scroll = null!;
    public SetGunsProperty setGunsProperty = null!;

    /// <summary>One place of the row: a button, with a child named "Lock".</summary>
    public Template Item = null!;

    readonly List<(SceneObject Item, SceneObject Lock, GunsPlayAnimator Model)> gunPool = [];
    Tween? moveTween;

    /// <summary>The gun that the row rests on, or is on its way to.</summary>
    int getIndex;

    /// <summary>The gun that the texts and the button are about.</summary>
    public int num_Select { get; private set; }

    protected static int ChosenIndex => Math.Max(Save.SelectGun - 1, 0);

    protected int NearestIndex => (int)(curNum + 0.5f);

    Text SelectBtnText => btn_Select.Label!;

    /// <summary>How many guns the row has moved along, not counting a pull beyond either end.</summary>
    float curNum => Math.Clamp(-Content.LocalPosition.X / Spacing, 0, LastIndex);

    public override void OnEnter()
    {
        base.OnEnter();
        StopMoving();
        Fresh();
        getIndex = ChosenIndex;
        Content.LocalPosition = PlaceOf(getIndex);
        SetContent(getIndex);
        SetObjScale();
    }

    public override void OnExit()
    {
        StopMoving();
        StopRoutines(nameof(CloseAfterChoice));
        base.OnExit();
    }

    protected static bool IsLocked(int index) => index >= Save.MaxGunLevel;

    protected override void OnCreate()
    {
        btn_Close.OnPress(CloseSelf);
        btn_Select.OnPress(Select);
        scroll.Scrolled += ChangeValue;
        var relay = scroll.Object.Add(new ScrollRelay());
        relay.DragBegan += DragStart;
        relay.DragEnded += DragEnd;
        relay.WheelTurned += notches => SetPos(Math.Clamp(getIndex - Math.Sign(notches), 0, LastIndex), WheelSnapSeconds);
        for (int index = 0; index <= LastIndex; index++)
            AddItem(index);
        selectParticle.SetActive(false);
    }

    protected abstract Template ModelOf(int index);

    protected abstract float ModelScaleOf(int index);

    /// <summary>The player has chosen another gun, and the save names it already.</summary>
    protected abstract void OnChosen(int index);

    protected virtual void DragStart(Pointer pointer) => moveTween?.Kill();

    protected abstract void DragEnd(Pointer pointer);

    /// <summary>The row has moved.</summary>
    protected virtual void ChangeValue() => SetObjScale();

    /// <summary>Slides the row to a gun.</summary>
    protected virtual Tween SetPos(int index, float seconds)
    {
        StopMoving();
        getIndex = index;
        return moveTween = Content.TweenLocalPosition(PlaceOf(index), seconds).Then(SetObjScale);
    }

    /// <summary>Makes the texts and the button speak of a gun.</summary>
    protected virtual void SetContent(int index)
    {
        num_Select = index;
        setGunsProperty.SetProperty(index);
        btn_Select.IsGreyed = index == ChosenIndex || IsLocked(index);
        HaveSelectTips.SetActive(index == ChosenIndex);
        SelectBtnText.SetActive(index != ChosenIndex);
        LockedTips.SetActive(IsLocked(index));
    }

    protected void PlayFire(int index) => gunPool[index].Model.PlayGunsAnim();

    static Vector3 PlaceOf(int index) => new(-Spacing * index, 0, 0);

    void AddItem(int index)
    {
        var item = Item.Spawn(Content).Named(index.ToString(CultureInfo.InvariantCulture)).At(Spacing * index, 0, -1);
        var model = ModelOf(index).Spawn(item).Scaled(ModelScaleOf(index)).Turned(-30, 90, 0);
        var padlock = item.Child("Lock")!;
        padlock.BringToFront();
        gunPool.Add((item, padlock, model.Require<GunsPlayAnimator>()));
    }

    void Fresh()
    {
        foreach (var (index, (_, padlock, model)) in gunPool.Index())
        {
            padlock.SetActive(IsLocked(index));
            if (IsLocked(index))
                model.ChangeColorToBlack();
            else
                model.ChangeColorToNormal();
        }
    }

    /// <summary>A gun grows to twice its size as it comes to the middle. Only four can be on the screen.</summary>
    void SetObjScale()
    {
        int left = (int)curNum;
        for (int index = Math.Max(left - 1, 0); index <= Math.Min(left + 2, LastIndex); index++)
        {
            gunPool[index].Item.LocalScale = new Vector3(MathF.Max(2 - MathF.Abs(index - curNum), 1));
            gunPool[index].Model.canClick = index == left;
        }
    }

    void StopMoving()
    {
        moveTween?.Kill();
        scroll.StopMovement();
    }

    void Select()
    {
        if (btn_Select.IsGreyed)
        {
            PlaySound(AudioType.BuyFail);
            return;
        }
        PlaySound(AudioType.SelecteGun);
        Save.SelectGun = num_Select + 1;
        SetContent(num_Select);
        OnChosen(num_Select);
        RestartRoutine(nameof(CloseAfterChoice), CloseAfterChoice());
    }

    IEnumerator<Wait> CloseAfterChoice()
    {
        selectParticle.Hidden().SetActive(true);
        PlaySound(AudioType.Click);
        yield return Wait.Seconds(CloseDelay);
        Log.Error("关闭");
        CloseSelf();
    }
}
