namespace FerroWind.Tests;

/// <summary>A bare run of the engine, without the game.</summary>
sealed class Workbench : IDisposable
{
    public Workbench(Action<AssetLibrary>? fill = null, Mixer? mixer = null)
    {
        var library = new AssetLibrary();
        fill?.Invoke(library);
        Run = new Runtime(new RunSetup(library, new Services()) { Seed = 1, Mixer = mixer, OnException = Exceptions.Add })
            .Enter();
    }

    public Runtime Run { get; }

    /// <summary>A test that expects some takes them out; any that are left fail it.</summary>
    public List<Exception> Exceptions { get; } = [];

    public void Frames(int count)
    {
        for (int frame = 0; frame < count; frame++)
            Run.Frame(Playtest.FrameSeconds);
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds * Clock.FramesPerSecond));

    public void Dispose()
    {
        Run.Dispose();
        Assert.Empty(Exceptions);
    }
}
