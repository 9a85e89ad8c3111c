/*
 * Flies a bullet to a point: FireTo shows and aims it, and the Fly routine moves it frame by
 * frame, then hides it.
 */
namespace FerroWind.Game.Extras.SimpleShooting;

/// <summary>A bullet that only flies to a point, and goes back into the barrel.</summary>
public sealed class Bullet : Component
{
    const float Arrived = 0.1f;

    public float speed = 300;

    public void FireTo(Vector3 destination)
    {
        // Activation comes before aiming, because OnEnable puts a hidden bullet back at its
        // parent's origin, and LookAt must aim from there.
        this.SetActive(true);
        Object.LookAt(destination);
        StartRoutine(Fly(destination));
    }

    protected override void OnEnable() => Object.LocalPosition = Vector3.Zero;

    IEnumerator<Wait> Fly(Vector3 destination)
    {
        while (Vector3.Distance(Object.Position, destination) > Arrived)
        {
            Object.Position = Object.Position.Towards(destination, speed * Clock.Delta);
            yield return Wait.Frame;
        }
        this.Hidden().At(Vector3.Zero).Turned(0, 0, 0);
    }
}
