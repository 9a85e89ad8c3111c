namespace FerroWind.Game;

/// <summary>Runs its path once, with a hold before and after each move, and then destroys its object.</summary>
public sealed class PathRoll : TweenStateBasic
{
    public sealed class moveData : ICopied
    {
        /// <summary>A marker, whose local position is the point.</summary>
        public SceneObject pos = null!;

        public float moveTime, StopTime;

        /// <summary>The turn at this point, in degrees, and its length.</summary>
        public float Rotate, RotateTime;
    }

    public List<moveData> movePos = [];

    int moveDotIndex;

    public void ObjectMove()
    {
        if (movePos.ElementAtOrDefault(moveDotIndex) is { } point)
            Hold(point.StopTime, () => MoveTo(point));
    }

    protected override void OnStart()
    {
        ObjectMove();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => moveDotIndex = 0;

    void MoveTo(moveData point) => Step(this.TweenLocalPosition(point.pos.LocalPosition, point.moveTime).Eased(Ease.Linear), () =>
    {
        Hold(point.StopTime, GoOn);
        if (point.Rotate != 0)
            this.TweenEuler(new Vector3(0, Object.LocalEuler.Y + point.Rotate, 0), point.RotateTime);
    });

    void GoOn()
    {
        if (++moveDotIndex < movePos.Count)
            ObjectMove();
        else
            Object.Destroy();
    }
}
