namespace FerroWind.Game.Extras;

/// <summary>A fragment that flies off the bullet sideways.</summary>
public sealed class BulletExcape : Component
{
    const float Speed = 200;

    Vector3 direction;

    protected override void OnStart() => direction = new Vector3(Dice.Cosmetic.Range(-1f, 1f), Dice.Cosmetic.Range(-1f, 1f), 0);

    protected override void OnFrame() => Object.LocalPosition += direction * Speed * Clock.Delta;
}
