/*
 * Plays out a target's end when the bullet calls Strike: depending on the mode, its bodies burst
 * apart, its dead model replaces the living one, or it topples. Removal follows dispearTime
 * seconds later.
 */
namespace FerroWind.Game.Extras;

/// <summary>A target of the sample rig.</summary>
public sealed class Hittable : Component
{
    const float BlastRadius = 3, ToppleSpeed = 200, Flat = 90;

    public Mode mode;
    public float dispearTime = 2, hitForce = 20;

    public enum Mode { Hit, Broke, KnockOut, KnockDown }

    public void Strike()
    {
        switch (mode)
        {
            case Mode.Hit:
                foreach (var body in Object.Parent!.GetAllInChildren<RigidBody>())
                {
                    // A kinematic body ignores forces, so this must come before the explosion.
                    body.IsKinematic = false;
                    body.AddExplosionForce(hitForce, Object.Position, BlastRadius);
                }
                this.After(dispearTime, Object.Parent!.Destroy);
                break;
            case Mode.Broke:
                this.Child("Alive")!.SetActive(false);
                this.Child("Dead")!.SetActive(true);
                this.After(dispearTime, Object.Destroy);
                break;
            case Mode.KnockDown:
                StartRoutine(Topple());
                break;
        }
    }

    IEnumerator<Wait> Topple()
    {
        // The last step may pass Flat: with frames of 0.1 s, each turning 20 degrees, five steps
        // end at 100.
        for (float turned = 0; turned < Flat; turned += ToppleSpeed * Clock.Delta)
        {
            Object.Rotate(Vector3.UnitX * ToppleSpeed * Clock.Delta);
            yield return Wait.Frame;
        }
        // Counted from the end of the fall, not from the strike.
        this.After(dispearTime, Object.Destroy);
    }
}
