namespace FerroWind.Engine;

/// <summary>A motion written as a function. Clips are not blended, so each should begin and end in the resting pose.</summary>
/// <param name="Pose">Poses the animated object for a progress from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Seconds, Action<SceneObject, float> Pose)
{
    /// <summary>The float parameter that sets the progress, instead of time.</summary>
    public string? DrivenBy { get; init; }

    /// <summary>Stays in its last pose instead of giving way to the resting clip.</summary>
    public bool Holds { get; init; }

    public Action<SceneObject>? OnEnter { get; init; }

    /// <summary>What happens as the clip passes a progress above 0, once each time it is entered.</summary>
    public (float At, Action<SceneObject> Happen)[] Events { get; init; } = [];
}

/// <summary>
/// An animator's clips. A trigger plays the clip of its name once; a bool loops the clip of its name while it is true; otherwise
/// <paramref name="Idle"/> loops.
/// </summary>
public sealed record AnimatorController(AnimationClip Idle, params AnimationClip[] Clips)
{
    internal AnimationClip? Find(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return Idle.Name == name ? Idle : null;
    }
}
