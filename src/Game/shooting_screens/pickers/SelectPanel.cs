/*
 * Brings the row of guns to rest on one gun after a drag, and keeps the texts in step with it.
 * ChangeValue swaps the texts when another gun becomes the nearest. A short drag snaps from
 * DragEnd and a longer one from the scroll's stop callback, both through GetEndDragPos into
 * SetPos. Once that movement is done, the gun's texts are set and it fires if it is unlocked.
 * Until a first shot has been saved, entering also broadcasts the request to tap, which leaving
 * withdraws.
 */
namespace FerroWind.Game;

/// <summary>The home screen's gun picker. The row clicks as it turns, and the gun that it stops on fires.</summary>
public sealed class SelectPanel : GunCarousel
{
    const float SnapSeconds = 0.1f;

    /// <summary>A drag this long lets the row glide on; a shorter one snaps at once.</summary>
    const float FlingDistance = 300;

    public Text text_GunPower = null!;
    public Image image_Guntype = null!;
    public Sprite sprite_Pistol = null!, sprite_Shot = null!, sprite_Sniper = null!, sprite_Submachine = null!;

    /// <summary>
    /// Pointer position at the start of the drag, against which DragEnd measures its length.
    /// </summary>
    float _x;

    public override void OnEnter()
    {
        base.OnEnter();
        if (!Save.HaveFirstFireInSelectPanel)
            StartRoutine(AskForTapStep());
    }

    public override void OnExit()
    {
        ComEventCenter.Broadcast(ComEventTypeEnum.GuideToTapShoot, false);
        base.OnExit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        setGunsProperty.SetActive(false);
        ((ScrollCanStop)scroll).stopScrollCallback = _ => GetEndDragPos();
    }

    protected override Template ModelOf(int index)
    {
        // The model number comes from the gun's properties and may differ from its index. A number
        // past the end of the list gives null and loads the asset instead, whose names count from
        // 1: resource 4 loads model 5.
        int resource = PropertyManager.Instance.GetGunProp(index).ResourceIndex;
        return ResourceMananger.Instance.GunsNoArmsObj.ElementAtOrDefault(resource)
            ?? Assets.Load<Template>(Invariant($"{ModelFolder}/{resource + 1}"));
    }

    protected override float ModelScaleOf(int index) => index switch
    {
        9 or 13 or 19 or 25 or 27 or 33 or 37 => 15,
        15 or 21 or 29 or 31 or 38 => 22,
        39 => 25,
        _ => UsualModelScale,
    };

    protected override void OnChosen(int index) => ComEventCenter.Broadcast(ComEventTypeEnum.Set3DItem, index + 1);

    protected override void DragStart(Pointer pointer)
    {
        base.DragStart(pointer);
        _x = pointer.Position.X;
    }

    protected override void DragEnd(Pointer pointer)
    {
        // From 500 to 300 is 200, so the row snaps here. From 800 to 400 is 400, and the snap is
        // left to stopScrollCallback.
        if (MathF.Abs(pointer.Position.X - _x) < FlingDistance)
            GetEndDragPos();
    }

    protected override void ChangeValue()
    {
        base.ChangeValue();
        // Without this test the click would sound at every call, even with the same gun still
        // nearest.
        if (NearestIndex != num_Select)
            TurnTo(NearestIndex);
    }

    /// <summary>
    /// Content and shot wait for the end of the tween, so a gun that is merely passed does not
    /// fire.
    /// </summary>
    protected override Tween SetPos(int index, float seconds) => base.SetPos(index, seconds).Then(() =>
    {
        TurnTo(index);
        if (!IsLocked(index))
            PlayFire(index);
    });

    protected override void SetContent(int index)
    {
        base.SetContent(index);
        var gun = Tables.Guns[index];
        text_Name.Value = gun.Title;
        text_Level.Value = gun.id;
        text_GunPower.Value = Tables.BaseGuns[index].PowerText;
        image_Guntype.Sprite = gun.Kind switch
        {
            GamEnum.eGunType.Pistol => sprite_Pistol,
            GamEnum.eGunType.Shot => sprite_Shot,
            GamEnum.eGunType.Sniper => sprite_Sniper,
            _ => sprite_Submachine,
        };
    }

    // A frame later, when the guide has seen the picker open.
    static IEnumerator<Wait> AskForTapStep()
    {
        yield return Wait.Frame;
        ComEventCenter.Broadcast(ComEventTypeEnum.GuideToTapShoot, true);
    }

    void GetEndDragPos() => SetPos(NearestIndex, SnapSeconds);

    void TurnTo(int index)
    {
        PlaySound(AudioType.zuolun);
        SetContent(index);
    }
}
