/*
 * Breaks an object on its first hit: the parts that SetData gathered at start get their mesh
 * colliders switched on and are thrown, after the arrow has been parented and the clip started.
 */
namespace FerroWind.Game.Extras;

/// <summary>An object that the first hit breaks into its parts.</summary>
public class ShotBroken : StateBasic
{
    const float SettleSeconds = 2;

    static readonly Blast blast = new(60, 80, Force: 8000, Radius: 200);

    /// <summary>The hit also makes it drop and swing.</summary>
    public bool isMove;

    public SceneObject moveobj = null!, RotateObj = null!;
    public float movetime;
    public ParticleEmitter? BreakParticles;

    public override void OnUpdate()
    {
        Swing.Rock(RotateObj, Vector3.UnitZ,
            (-30, movetime / 2, Ease.OutQuart), (15, movetime, Ease.OutQuad), (-10, movetime, Ease.OutQuad),
            (0, movetime, Ease.OutQuad));
        // The drop lasts movetime and the rise twice that: with movetime 1, it is back up after 3
        // seconds.
        DropAndRise(moveobj, movetime);
    }

    public override void StartOperation(Data data)
    {
        BreakParticles?.Play();
        if (isMove)
            OnUpdate();
        SetArrowParentOrPalyEffects(data);
        foreach (var part in transforms)
        {
            part.Get<MeshCollider>()?.Enabled = true;
            blast.Throw(part, part.LocalPosition);
        }
        Tween.Delay(this, SettleSeconds).Then(Unregister);
    }

    public override void SetArrowParentOrPalyEffects(Data data)
    {
        ParentArrow(data);
        PlayAnimation();
        // With the name gone at once, a second OpenEvent logs an error instead of breaking the
        // object again.
        Unregister();
    }
}
