using System.Diagnostics.CodeAnalysis;

namespace FerroWind.Engine;

/// <summary>A scene object or one of its components.</summary>
public interface IInScene
{
    SceneObject Object { get; }
    bool IsDestroyed { get; }
}

/// <summary>What can be asked of an object or of any of its components alike.</summary>
public static class InScene
{
    /// <summary>A destroyed object counts as none.</summary>
    public static bool Exists([NotNullWhen(true)] this IInScene? item) => item is { IsDestroyed: false };

    public static T? OrNone<T>(this T? item) where T : class, IInScene => item.Exists() ? item : null;

    public static void SetActive(this IInScene item, bool active) => item.Object.ActiveSelf = active;

    /// <summary>The object's first component of the type, or none.</summary>
    public static T? Get<T>(this IInScene item) where T : class
    {
        foreach (var component in item.Object.ComponentList)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>For a component that the content promises.</summary>
    public static T Require<T>(this IInScene item) where T : class =>
        item.Get<T>() ?? throw new InvalidOperationException($"{item.Object.Path} has no {typeof(T).Name}.");

    public static T GetOrAdd<T>(this IInScene item) where T : Component, new() => item.Get<T>() ?? item.Object.Add(new T());

    /// <summary>Searches the object itself, then each object above it.</summary>
    public static T? GetInParents<T>(this IInScene item) where T : class =>
        item.Get<T>() ?? item.Object.Parent?.GetInParents<T>();

    /// <summary>Searches the object itself, then everything below it, depth first.</summary>
    public static T? GetInChildren<T>(this IInScene item, bool includeInactive = false) where T : class
    {
        if (item.Get<T>() is { } own)
            return own;
        foreach (var child in item.Object.ChildList)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public static List<T> GetAllInChildren<T>(this IInScene item, bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(item.Object, includeInactive, found);
        return found;
    }

    /// <summary>The child of that name, or the descendant along a path such as "Row/Icon". Inactive ones count.</summary>
    public static SceneObject? Child(this IInScene item, string path)
    {
        SceneObject? found = item.Object;
        foreach (string name in path.Split('/'))
            found = found?.ChildList.Find(child => child.Name == name);
        return found;
    }

    /// <summary>The object and everything below it, depth first, active or not.</summary>
    public static IEnumerable<SceneObject> Tree(this IInScene item)
    {
        var waiting = new Stack<SceneObject>([item.Object]);
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (int i = next.ChildList.Count - 1; i >= 0; i--)
                waiting.Push(next.ChildList[i]);
        }
    }

    static void Collect<T>(SceneObject from, bool includeInactive, List<T> found)
    {
        foreach (var component in from.ComponentList)
            if (component is T match)
                found.Add(match);
        foreach (var child in from.ChildList)
            if (includeInactive || child.ActiveSelf)
                Collect(child, includeInactive, found);
    }
}
