namespace FerroWind.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The run's log. Lines are dropped while it is switched off; exceptions never are.</summary>
public static class Log
{
    static readonly PerRun<bool> enabled = new();

    public static bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Exception(Exception exception) => Runtime.Current.Setup.OnException(exception);

    /// <summary>Runs a callback of the game's. If it throws, that is logged and play goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogLevel level, string line)
    {
        if (Enabled)
            Runtime.Current.Setup.OnLog(level, line);
    }
}
