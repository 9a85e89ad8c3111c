using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>Moves from point to point and turns to each point's own angle there.</summary>
public sealed class PathMoverRotate : WaveMoveScript
{
    public RotateType RotateType;

    int moveDotIndex, period;

    public override void ObjectMove()
    {
        if (movePos.ElementAtOrDefault(moveDotIndex) is { } point)
            Step(MoveTo(point), () => TurnAt(point));
    }

    /// <summary>Goes on to the next point. A <see cref="WaveMoveScript.MovePeriod"/> of n gives n + 2 passes.</summary>
    public void SetParameter()
    {
        moveDotIndex = (moveDotIndex + 1) % movePos.Count;
        if (moveDotIndex == 0 && MovePeriod != Tween.Forever && MovePeriod < period++)
            period = 0;
        else
            ObjectMove();
    }

    protected override void OnStart()
    {
        ObjectMove();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => moveDotIndex = period = 0;

    void TurnAt(moveData point) =>
        Step(this.TweenLocalEuler(OnAxes(RotateType, point.Rotate), point.RotateTime).Eased(point.Ease), SetParameter);
}
