/*
 * Steps the image's alpha from 1 down to 0 and back while the component is enabled; enabling it
 * again starts from full.
 */
namespace FerroWind.Game;

/// <summary>Blinks the image on its object, in steps.</summary>
public sealed class TwinkleController : Component
{
    const int Steps = 10;

    public float twinkleSpeed = 1;

    protected override void OnEnable() => StartRoutine(Blink(this.Require<Image>()));

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Blink(Image twinkleImage)
    {
        for (int level = Steps, direction = -1; ;)
        {
            twinkleImage.Color = Color.White.WithAlpha((float)level / Steps);
            yield return Wait.Seconds(1f / Steps / twinkleSpeed);
            // At an end only the direction turns, so that level is shown for two waits: 1, 0, 0,
            // 1.
            if (level + direction is < 0 or > Steps)
                direction = -direction;
            else
                level += direction;
        }
    }
}
