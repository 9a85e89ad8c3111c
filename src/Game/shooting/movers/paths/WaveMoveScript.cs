namespace FerroWind.Game;

/// <summary>Loops through a list of points, with holds and turns. It keeps its pace in slow motion.</summary>
public class WaveMoveScript : TweenStateBasic
{
    /// <summary>One point of a path.</summary>
    public sealed class moveData : ICopied
    {
        /// <summary>A marker, whose local position is the point.</summary>
        public SceneObject pos = null!;

        /// <summary>Seconds for the way to this point, at wave speed 1.</summary>
        public float moveTime;

        public Ease Ease = Ease.OutQuad;

        /// <summary>The hold at this point.</summary>
        public float StopTime;

        /// <summary>The turn at this point, in degrees, and its length.</summary>
        public float Rotate, RotateTime;
    }

    public List<moveData> movePos = [];

    /// <summary>How often the path is run.</summary>
    public int MovePeriod = Tween.Forever;

    /// <summary>Destroys the object after one pass.</summary>
    public bool MoveOverIsDes;

    /// <summary>Jumps to the first point, instead of taking <see cref="moveToLoopPosTime"/> to get there.</summary>
    public bool Isinitialize = true;

    public float WaitTime, moveToLoopPosTime;

    Vector3 initPos;

    public virtual void ObjectMove()
    {
        if (movePos is [var first, ..])
            Step(MoveTo(first, Isinitialize ? 0 : moveToLoopPosTime).InRealTime(), () => m_Tween = PathLoop().InRealTime());
    }

    public void ResetPos()
    {
        Object.LocalPosition = initPos;
        m_Tween?.Kill();
        ObjectMove();
    }

    protected override void OnStart()
    {
        initPos = Object.LocalPosition;
        Hold(WaitTime, ObjectMove).AtPhysicsStep();
    }

    protected Tween MoveTo(moveData point) => MoveTo(point, point.moveTime / WaveSpeed);

    Tween MoveTo(moveData point, float seconds) => this.TweenLocalPosition(point.pos.LocalPosition, seconds).Eased(point.Ease);

    Tween PathLoop()
    {
        var loop = Tween.Sequence(this);
        float firstYaw = Object.LocalEuler.Y;
        foreach (var (index, point) in movePos.Index())
        {
            if (point.StopTime > 0)
                loop.Wait(point.StopTime);
            if (point.Rotate != 0)
                loop.Append(this.TweenEuler(new Vector3(0, firstYaw + point.Rotate, 0), point.RotateTime));
            loop.Append(MoveTo(movePos[(index + 1) % movePos.Count]));
        }
        return MoveOverIsDes ? loop.Call(Object.Destroy)
            : loop.Looped(MovePeriod == Tween.Forever ? MovePeriod : Math.Max(1, MovePeriod));
    }
}
