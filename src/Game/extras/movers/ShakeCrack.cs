namespace FerroWind.Game.Extras;

/// <summary>The pieces of a crack, which drift a hair further apart with every hard hit.</summary>
public sealed class ShakeCrack : Component
{
    const float Jitter = 0.001f;

    public List<SceneObject> transforms = [];

    public void Shake() => transforms.ForEach(piece => piece.LocalPosition += new Vector3(Nudge(), Nudge(), Nudge()));

    protected override void OnStart() => transforms = [.. Object.Children];

    static float Nudge() => Dice.Cosmetic.Range(-Jitter, Jitter);
}
