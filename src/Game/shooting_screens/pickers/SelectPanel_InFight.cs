namespace FerroWind.Game;

/// <summary>The gun picker of a fight. The chosen gun is in the player's hands at once.</summary>
public sealed class SelectPanel_InFight : GunCarousel
{
    const float SnapSeconds = 0.2f;

    public override void OnExit()
    {
        Player._instance.IsBehindSelectPabel(true);
        base.OnExit();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Time runs on behind the picker, which must not be left covering the level's end.
        EventCenter.Listen<bool>(this, EventTypeEnum.GameOver, _ => CloseSelf());
    }

    protected override Template ModelOf(int index) => Assets.Load<Template>(Invariant($"{ModelFolder}/{index + 1}"));

    protected override float ModelScaleOf(int index) => index switch
    {
        12 or 17 or 25 or 32 or 34 or 36 or 38 => 15,
        19 => 22,
        _ => UsualModelScale,
    };

    protected override void OnChosen(int index) => Player._instance.ConfigureGun(index);

    protected override void DragEnd(Pointer pointer)
    {
        PlaySound(AudioType.Click);
        SetPos(NearestIndex, SnapSeconds);
    }

    protected override Tween SetPos(int index, float seconds)
    {
        SetContent(index);
        return base.SetPos(index, seconds);
    }

    protected override void SetContent(int index)
    {
        base.SetContent(index);
        var gun = Tables.Guns[index];
        text_Name.Value = gun.Title;
        text_Level.Value = "Lv." + gun.id;
        setGunsProperty.SetActive(!IsLocked(index));
    }
}
