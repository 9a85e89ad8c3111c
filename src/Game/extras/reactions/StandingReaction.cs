namespace FerroWind.Game.Extras;

/// <summary>A reaction that throws no pieces. The steps that it does not have do nothing.</summary>
public abstract class StandingReaction : StateBasic
{
    public override void Satrt() { }

    public override void OnUpdate() { }

    public override void Exit() { }
}
