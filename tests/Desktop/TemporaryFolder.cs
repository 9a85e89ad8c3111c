namespace FerroWind.Tests;

/// <summary>A folder of a test's own among the system's temporary ones, removed with all it holds when the test ends.</summary>
sealed class TemporaryFolder : IDisposable
{
    public DirectoryInfo Info { get; } = Directory.CreateTempSubdirectory("ferro-wind-test-");

    public void Dispose() => Info.Delete(recursive: true);
}
