/*
 * Chooses a series of angles by roType and gives it to Rock, which plays them one after another.
 * Each series ends at 0, so the target comes back to rest.
 */
namespace FerroWind.Game.Extras;

/// <summary>A hanging target, a round one, and the figure of a man.</summary>
public enum RoType { 摇晃靶子, 圆形靶子, 人形靶子 }

public sealed class TargetSwing : Swing
{
    public RoType roType;

    public override void OnPlayer()
    {
        switch (roType)
        {
            case RoType.摇晃靶子:
                Rock(this, Vector3.UnitX,
                    [.. new float[] { -3, 3, -3, 3, 0 }.Select(degrees => (degrees, 0.3f, Ease.InOutSine))]);
                break;
            case RoType.圆形靶子:
                KnockAside(Ease.InOutQuad);
                break;
            case RoType.人形靶子:
                KnockAside(Ease.OutCubic);
                break;
        }
    }

    /// <summary>
    /// One hard knock, then smaller swings from side to side, 1.7 seconds in all.
    /// </summary>
    void KnockAside(Ease settling) => Rock(this, Vector3.UnitZ,
        (-8.84f, 0.3f, Ease.OutExpo), (4, 0.4f, settling), (-3, 0.4f, settling), (1, 0.3f, settling), (0, 0.3f, settling));
}
