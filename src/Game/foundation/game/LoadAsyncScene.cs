namespace FerroWind.Game;

public static class LoadAsyncScene
{
    /// <summary>Leaves a level for another scene at once, without the loading scene.</summary>
    public static void DirectLoadScene(string name)
    {
        Log.Error(name);
        Scenes.Load(name);
        WaveMananger.Get().Clear();
    }
}
