namespace FerroWind.Game;

/// <summary>A guide's cover: it catches every touch except those on the element that the current step points at.</summary>
public sealed class GuideTarget : Image
{
    /// <summary>
    /// The openings, one for each step. The first whose parent is active counts; with none, everything is open.
    /// </summary>
    public List<SceneObject> exObj = [];

    public GuideTarget() => TakesPointer = true;

    public override bool Covers(Vector2 screenPoint) =>
        exObj.Find(static opening => opening.Parent is { ActiveSelf: true }) is { } open && !open.CoversScreenPoint(screenPoint);
}
