namespace FerroWind.Game.Extras;

/// <summary>A hit on a reacting object.</summary>
/// <param name="name">The name that the object is registered under.</param>
/// <param name="IsSetParent">The arrow stays stuck in the object.</param>
public sealed record Data(string name, SceneObject? arrow = null, bool IsSetParent = false, int grade = 0);

public interface ShotSetArrow
{
    void SetArrowParentOrPalyEffects(Data data);
}

/// <summary>Tells whose part an object is.</summary>
public sealed class NameData : Component
{
    public string NAME { get; set; } = "";
}
