namespace FerroWind.Engine;

/// <summary>The run's random numbers: the same seed gives the same game.</summary>
public static class Dice
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Runtime.Current.Dice.Value;

    /// <summary>A second stream for what is only seen or heard, so that changing an effect never changes the game.</summary>
    public static SeededDice Cosmetic => Runtime.Current.CosmeticDice;

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => Runtime.Current.Dice.Range(min, end);

    public static float Range(float min, float max) => Runtime.Current.Dice.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Runtime.Current.Dice.Pick(items);
}
