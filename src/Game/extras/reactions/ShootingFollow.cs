namespace FerroWind.Game.Extras;

/// <summary>A target board that answers by the grade of the hit.</summary>
public sealed class ShootingFollow : StandingReaction
{
    const int TenGrade = 10, FiveGrade = 12, Flashes = 4;
    const float FlashSeconds = 0.1f;

    static readonly Color red = new(1, 0, 0);

    /// <summary>A hit makes it drop and swing.</summary>
    public bool isMove;

    public SceneObject moveobj = null!, RotateObj = null!;
    public float movetime;

    /// <summary>Carries the flaps of which a hit opens the next.</summary>
    public SceneObject? ActionObject;

    /// <summary>A good hit flashes one of the two hidden rings.</summary>
    public bool RedHint;

    public MeshRenderer? MeshRenderer_10, MeshRenderer_5;
    public Swing? Swing;
    public RotateOne? RotateOne;

    public override void OnUpdate()
    {
        if (isMove)
            Fligth();
        Swing?.OnPlayer();
        RotateOne?.Ro();
    }

    public override void StartOperation(Data data) => SetArrowParentOrPalyEffects(data);

    public override void SetArrowParentOrPalyEffects(Data data)
    {
        ParentArrow(data);
        OnUpdate();
        if (RedHint)
            NewMethod(data);
        if (data.grade >= TenGrade)
            Object.Parent?.Children[0].Get<ShakeCrack>()?.Shake();
        ShotAction();
    }

    public void Fligth()
    {
        Swing.Rock(RotateObj, Vector3.UnitZ, (-20, 0.75f * movetime, Ease.OutCubic),
            (10, movetime, Ease.InOutSine), (-5, movetime, Ease.InOutSine), (0, movetime, Ease.InOutSine));
        DropAndRise(moveobj, movetime);
    }

    /// <summary>Flashes the ring of the hit's grade red.</summary>
    public void NewMethod(Data data)
    {
        if (data.grade switch { TenGrade => MeshRenderer_10, FiveGrade => MeshRenderer_5, _ => null } is not { } ring)
            return;
        var flashing = Tween.Sequence(this);
        for (int flash = 0; flash < Flashes; flash++)
            flashing.Wait(FlashSeconds).Call(() => (ring.Enabled, ring.Material.Color) = (true, red))
                .Wait(FlashSeconds).Call(() => ring.Material.Color = Color.White);
        flashing.Wait(FlashSeconds).Call(() => ring.Enabled = false);
    }

    public void ShotAction() => ActionObject?.Require<ShotAction>().RotateObj();
}
