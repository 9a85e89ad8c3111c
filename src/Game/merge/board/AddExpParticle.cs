/*
 * Carries the experience of one merge to the level display and credits it on arrival. Until then
 * the amount is held in Economy.ExpInFlight.
 */
namespace FerroWind.Game;

/// <summary>The experience of a merge, on its way to the level display.</summary>
public sealed class AddExpParticle : Component
{
    const float FlightSeconds = 0.8f, LingerSeconds = 2;

    public SceneObject movePar = null!, boomPar = null!;

    public void AddExpAnimation(SceneObject endPos, int combinedID)
    {
        int exp = int.Parse(Economy.gunPropertyDatas[combinedID].mergeExp, CultureInfo.InvariantCulture);
        Economy.ExpInFlight += exp;
        // Moved off the board with its world placement kept, so the flight still starts at the
        // merged cell.
        Object.SetParent(Economy.ParticlePool, keepWorldPlacement: true);
        this.TweenPosition(endPos.Position, FlightSeconds).Then(() =>
        {
            movePar.SetActive(false);
            boomPar.SetActive(true);
            // The same amount leaves the flight and enters the total, so it is counted once.
            Economy.ExpInFlight -= exp;
            Economy.AddExp(exp);
            PlaySound(AudioType.ExpFly);
            this.After(LingerSeconds, Object.Destroy);
        });
    }
}
