namespace FerroWind.Game;

/// <summary>What the player has gathered in the running level.</summary>
public sealed class WaveDataAwared
{
    public int Score, Diamond, Coin, SkillEnergy, RallyDistance, ArenaScore;
}
