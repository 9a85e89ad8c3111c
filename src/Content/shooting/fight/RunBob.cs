namespace FerroWind.Content;

/// <summary>Bobs the head with the strides of a run. At every wave it is exactly at rest again, on the line of fire.</summary>
sealed class RunBob : Component
{
    const float StridesPerRun = 2, Lift = 0.22f, RollDegrees = 1.3f;

    protected override void OnFrame()
    {
        float run = Object.Parent!.Position.Z % WaveLoader.WaveSpacing / WaveLoader.WaveSpacing;
        float stride = MathF.Sin(run * StridesPerRun * MathF.PI);
        this.At(0, LineOfFire.EyeHeight + Lift * MathF.Abs(stride), 0).Turned(LineOfFire.PitchDegrees, 0, RollDegrees * stride);
    }
}
