using static FerroWind.Game.GamEnum;

namespace FerroWind.Game.Extras;

/// <summary>Knocks over the next of a row of objects each time it is asked.</summary>
public sealed class RotateOne : Component
{
    public SceneObject?[] transforms = new SceneObject?[2];
    public RotateType RotateType;
    public int index;
    public float time = 0.3f, m_ro = -90;

    public void Ro()
    {
        if (index >= transforms.Length)
            return;
        float start = transforms[index]!.LocalEuler.X;
        Tween.To(this, () => start, Turn, m_ro, time).Then(() => index++);
    }

    void Turn(float angle) => transforms.ElementAtOrDefault(index)?.LocalEuler =
        RotateType <= RotateType.Z ? TweenStateBasic.OnAxes(RotateType, angle) : Vector3.Zero;
}
