namespace FerroWind.Content;

/// <summary>Sinks a passed barrier into the ground, or the player would run straight through it.</summary>
sealed class MakesWay : Component
{
    /// <summary>How deep it goes, and how far the player has run by then.</summary>
    const float Depth = 4, Run = 4.5f;

    protected override void OnFrame()
    {
        float run = Player._instance.Object.Position.Z - (Object.Position.Z - LineOfFire.WaveDistance);
        this.At(0, -Depth * Ease.InQuad.At(run / Run), 0);
    }

    protected override void OnDisable() => this.At(Vector3.Zero);
}
