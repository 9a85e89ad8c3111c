using static FerroWind.Game.GamEnum;

namespace FerroWind.Content;

/// <summary>A point of a path: the seconds that it takes to get there, and the rest there.</summary>
readonly record struct Stop(float X, float Y, float Seconds, float Rest = 0);

/// <summary>
/// Sets a barrier's parts moving. Each wraps the part in a carrier of its own, so the part's placement is its place on the
/// carrier. Motions that must keep in step need the same seconds: steps of unequal length drift apart.
/// </summary>
static class Motion
{
    public static SceneObject Marker(float x, float y, float z = 0) => new SceneObject("Marker").At(x, y, z);

    extension(SceneObject part)
    {
        public SceneObject Driven(TweenStateBasic mover) => mover.Holding(part);

        /// <summary>Turns steadily; anticlockwise for a positive number of turns.</summary>
        public SceneObject Spinning(float seconds, float turns = -1, RotateType axis = RotateType.Z) => part.Driven(
            new ObjectRotate { M_Rotate = axis, RoatateAngle = 360 * turns, RotateTime = seconds, Ease = Ease.Linear });

        /// <summary>Turns by jerks. The part must look the same after each.</summary>
        public SceneObject Ticking(float degrees, float seconds, float rest, RotateType axis = RotateType.Z) =>
            part.Driven(new ObjectRotate { M_Rotate = axis, RoatateAngle = degrees, RotateTime = seconds, StopTime = rest });

        /// <summary>Swings to each side of its pose, anticlockwise first for a positive angle.</summary>
        public SceneObject Swinging(float degrees, float seconds) => degrees > 0
            ? part.Driven(new ObjectSwing
            {
                M_Rotate = RotateType.Z,
                Rotate = -degrees,
                SwingAngle = degrees,
                SwingPeriod = seconds,
                Ease = Ease.InOutSine,
            })
            // The mover takes positive angles only. Seen from behind, it swings the other way.
            : Rig.Group(Rig.Group(part).Turned(0, 180, 0).Swinging(-degrees, seconds)).Turned(0, 180, 0);

        /// <summary>Turns through a list of angles, starting from the last.</summary>
        public SceneObject Turning(RotateType axis, params RotateData[] steps) =>
            part.Driven(new RotateMove { M_Rotate = axis, Ro = steps[^1].ro, rotateDatas = [.. steps] });

        public SceneObject Patrolling(params Stop[] stops) => part.Patrolling(Ease.InOutSine, stops);

        public SceneObject Patrolling(Ease ease, params Stop[] stops) => part.Following(new WaveMoveScript(), ease, stops);

        /// <summary>Goes back and forth between -x and x, from x.</summary>
        public SceneObject Shuttling(float x, float seconds) =>
            part.Patrolling(new Stop(x, 0, seconds), new Stop(-x, 0, seconds));

        public SceneObject Following(WaveMoveScript mover, Ease ease, params Stop[] stops)
        {
            mover.movePos = [.. stops.Select(stop =>
                new WaveMoveScript.moveData
                {
                    pos = Marker(stop.X, stop.Y), moveTime = stop.Seconds, StopTime = stop.Rest, Ease = ease,
                })];
            return part.Driven(mover).Holding(mover.movePos.Select(point => point.pos)).At(stops[0].X, stops[0].Y, 0);
        }

        /// <summary>A hidden original whose copies travel from one point to another and vanish.</summary>
        public SceneObject Passing(Vector3 from, Vector3 to, float seconds)
        {
            var end = Marker(to.X, to.Y, to.Z);
            return part.Driven(new PathRoll { movePos = [new() { pos = end, moveTime = seconds }] })
                .Holding(end).At(from).Hidden();
        }

        /// <summary>Hops up from its place and falls back.</summary>
        public SceneObject Hopping(float height, float seconds, float rest) =>
            part.Driven(new ItemThrow
            {
                dir = ItemThrow.ThrowDirection.Y,
                MoveDis = height,
                TotalTime = seconds,
                WaitTime = rest,
            });
    }
}
