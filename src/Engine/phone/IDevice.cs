namespace FerroWind.Engine;

public enum SystemLanguage { English, Chinese, ChineseSimplified, ChineseTraditional, Other }

/// <param name="IsPhone">Only a phone can be too weak for the full effects.</param>
public sealed record Hardware(bool IsPhone, int MemoryMb, int ProcessorMhz, int ProcessorCount);

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    SystemLanguage Language { get; }
    Hardware Hardware { get; }

    /// <summary>The folder for what is kept between runs.</summary>
    string DataFolder { get; }

    /// <summary>Which way is down, in multiples of gravity, with x to the right of the screen and y up it.</summary>
    Vector3 Acceleration { get; }

    /// <summary>A plain message that the player must not miss, shown outside the game's own screens.</summary>
    void Tell(string message);

    void Vibrate(int milliseconds);

    /// <summary>Hands an address, such as the game's store page, to the system.</summary>
    void OpenPage(string address);
}
