namespace FerroWind.Game;

/// <summary>The two voices of the gun in hand: its shot, and its falling shell.</summary>
public sealed class PlayerGunsSound : Component
{
    public SoundSource gunsSound = null!, bulletSound = null!;
}
