/*
 * Draws the shade as four rectangles around the target's screen rectangle and refuses pointer hits
 * over the target, reading Target afresh each time so that it can change between steps.
 */
namespace FerroWind.Game;

/// <summary>Shades the screen and catches touches everywhere but over one element.</summary>
public class HollowOutMask : Graphic
{
    public SceneObject? Target;

    public HollowOutMask() => TakesPointer = true;

    public override bool Covers(Vector2 screenPoint) => !(Target.Exists() && Target.CoversScreenPoint(screenPoint));

    public override void Draw(in Brush brush)
    {
        // Without a target the hole is an empty rectangle at the origin: the first two sides meet
        // at Y 0 and the last two have no area.
        Rect all = Screen.Area, hole = Target.Exists() ? Target.ScreenRect : default;
        ReadOnlySpan<Rect> sides =
        [
            all with { Max = all.Max with { Y = hole.Min.Y } },
            all with { Min = all.Min with { Y = hole.Max.Y } },
            new(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }),
            new(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }),
        ];
        foreach (var side in sides)
            brush.Draw(new SpriteQuad(null, side, Matrix3x2.Identity, Color));
    }
}

public sealed class GuideMask : HollowOutMask;
