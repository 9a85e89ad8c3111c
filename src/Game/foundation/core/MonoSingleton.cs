namespace FerroWind.Game;

/// <summary>A manager of which one is reached from anywhere. The first one created is the one.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>, new()
{
    static readonly PerRun<T?> instance = new();

    /// <summary>The stored manager, else one found in the scene, else a new one.</summary>
    public static T Instance => instance.Value = instance.Value.OrNone() ?? Scenes.Find<T>() ?? Create();

    protected override void OnCreate() => instance.Value = instance.Value.OrNone() ?? (T)this;

    protected override void OnQuit() => instance.Value = null;

    static T Create() => new SceneObject("Corvath Single of" + typeof(T).Name).Spawn().Add(new T());
}
