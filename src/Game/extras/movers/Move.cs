namespace FerroWind.Game.Extras;

/// <summary>Glides a step along x at each press of A or D.</summary>
public sealed class Move : Component
{
    public float speed = 1.5f, spacing = 1;
    public Vector3 pos;

    protected override void OnStart() => pos = Object.Position;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.D))
            pos.X -= spacing;
        if (Input.WasPressed(Key.A))
            pos.X += spacing;
        Object.Position = Object.Position.Towards(pos, speed * Clock.Delta);
    }
}
