namespace FerroWind.Game;

/// <summary>
/// Reuses effects, sound sources and level pieces by key. An inactive object is a free one. None outlives its scene.
/// </summary>
public sealed class ObjectPool : Component
{
    static readonly PerRun<ObjectPool> instance = new();

    readonly Dictionary<string, List<SceneObject>> cache = [];
    int i;

    public static ObjectPool Instance => instance.Value;

    public SceneObject CreateObject(string key, Template template, Vector3 position, Quaternion rotation) =>
        CreateObject(key, template, position, rotation, out _);

    /// <summary>A placed, active object.</summary>
    public SceneObject CreateObject(string key, Template template, Vector3 position, Quaternion rotation, out bool isnew)
    {
        var item = FindFree(key);
        isnew = item is null;
        if (item is null)
        {
            item = Keep(key, template.Spawn(position, rotation));
            Log.Info("实例化物体数量：" + (i++).ToString(CultureInfo.InvariantCulture));
        }
        (item.Position, item.Rotation, item.ActiveSelf) = (position, rotation, true);
        return item;
    }

    /// <summary>An object for the caller to place and activate, collected again after <paramref name="time"/> seconds.</summary>
    public SceneObject CreateObject(string key, Template template, float time)
    {
        var item = FindFree(key) ?? Keep(key, template.Spawn());
        CollectObject(item, time);
        return item;
    }

    /// <summary>The same, but a time of 0 means never. Only a new object is put under the parent.</summary>
    public SceneObject CreateObject(string key, Template template, SceneObject parent, float time)
    {
        var item = FindFree(key) ?? Keep(key, template.Spawn(parent));
        if (time != 0)
            CollectObject(item, time);
        return item;
    }

    /// <summary>Shows an effect at a point for a while.</summary>
    public void Show(string key, Template effect, Vector3 position, float seconds) =>
        CollectObject(CreateObject(key, effect, position, Quaternion.Identity), seconds);

    public void PreLoad(string key, Template? template, int count)
    {
        for (int made = 0; template is not null && made < count; made++)
            Keep(key, template.Spawn()).SetActive(false);
    }

    public void CollectObject(SceneObject? item)
    {
        if (!item.Exists())
            return;
        item.SetActive(false);
        item.SetParent(null);
    }

    public void CollectObject(SceneObject item, float delay) => this.After(delay, () => CollectObject(item));

    public void CollectObject(string key) => cache.GetValueOrDefault(key)?.ForEach(CollectObject);

    public void Clear(string key)
    {
        if (cache.Remove(key, out var items))
            items.ForEach(item => item.Destroy());
    }

    public void ClearAll() => cache.Keys.ToList().ForEach(Clear);

    protected override void OnCreate()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
        Scenes.Unloaded += ClearAll;
    }

    SceneObject? FindFree(string key) => cache.GetValueOrDefault(key)?.Find(static item => !item.ActiveSelf && item.Exists());

    SceneObject Keep(string key, SceneObject item)
    {
        if (!cache.TryGetValue(key, out var items))
            cache[key] = items = [];
        items.Add(item);
        return item;
    }
}
