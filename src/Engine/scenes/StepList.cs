namespace FerroWind.Engine;

/// <summary>The components that take one recurring step, in the order in which they started.</summary>
sealed class StepList
{
    readonly List<Component> components = [];
    readonly HashSet<Component> listed = [];

    public void Add(Component component)
    {
        if (listed.Add(component))
            components.Add(component);
    }

    /// <summary>Steps the running components and drops the others, which add themselves again when they wake.</summary>
    public void Run(Action<Component> step)
    {
        int kept = 0, count = components.Count;
        for (int i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                listed.Remove(component);
                continue;
            }
            components[kept++] = component;
            Log.Guard(component, step);
        }
        components.RemoveRange(kept, count - kept);
    }
}
