namespace FerroWind.Game;

/// <summary>
/// A component that holds something the player has earned and not yet been credited with: coins in flight, a gun in a closed box,
/// a reward on show. Every save asks all of them, active or not, so quitting at any moment loses nothing.
/// </summary>
public interface IHoldsPendingGain
{
    /// <summary>Credits the gain to the copy that is about to be written. The running game must stay as it is.</summary>
    void AddPendingGain(SaveDataCom copy);
}

public static class PendingGains
{
    /// <summary>For a holder that goes with its scene: whatever it still holds then is credited for real.</summary>
    public static void CreditWhenDestroyed<T>(this T holder) where T : Component, IHoldsPendingGain =>
        holder.WhenDestroyed(() => holder.AddPendingGain(Save));
}
