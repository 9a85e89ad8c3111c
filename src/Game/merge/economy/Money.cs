namespace FerroWind.Game;

/// <summary>Coin amounts as short texts, such as "1.50K", and back. The tables hold their prices in this form.</summary>
public static class Money
{
    // The larger steps are the nearest single-precision numbers to the powers of ten. Stored prices rely on them.
    static readonly (char Suffix, double From, double Scale)[] steps =
    [
        ('K', 1e3, 1e-3), ('M', 1e6, 1e-6), ('B', 1e9, 1e-9), ('T', 1e12f, 1e-12),
        ('P', 1e15f, 1e-15), ('E', 1e18f, 1e-18), ('Z', 1e21f, 1e-21), ('Y', 1e24f, 1e-24),
    ];

    public static string GetString(double money)
    {
        for (int i = steps.Length - 1; i >= 0; i--)
            if (money >= steps[i].From)
                return Invariant($"{money * steps[i].Scale:f2}{steps[i].Suffix}");
        return money == (int)money ? Invariant($"{(int)money}") : Invariant($"{money:f2}");
    }

    public static double GetDouble(string money)
    {
        foreach (var step in steps)
            if (money.Contains(step.Suffix))
                return double.Parse(money.AsSpan()[..^1], CultureInfo.InvariantCulture) * step.From;
        return double.Parse(money, CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds as "02:30".</summary>
    public static string Countdown(float seconds) =>
        Invariant($"{Math.Max(0, (int)seconds) / 60:D2}:{Math.Max(0, (int)seconds) % 60:D2}");
}
