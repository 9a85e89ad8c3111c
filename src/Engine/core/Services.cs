namespace FerroWind.Engine;

/// <summary>What the host lends a run (the device, the ad networks, the store, the settings), each found by its type.</summary>
public sealed class Services
{
    readonly Dictionary<Type, object> byType = [];

    public static T Get<T>() where T : class => Runtime.Current.Setup.Services.Find<T>();

    public T Find<T>() where T : class =>
        byType.GetValueOrDefault(typeof(T)) as T
            ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public Services Add<T>(T service) where T : class
    {
        byType[typeof(T)] = service;
        return this;
    }
}
