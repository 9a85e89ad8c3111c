namespace FerroWind.Game;

/// <summary>The bullet that is seen. The shot has been settled before it sets off.</summary>
public sealed class BulletWithHurt : Component
{
    const float FlightSeconds = 0.3f;

    public void MoveToEnd(Vector3 endPos)
    {
        this.SetActive(true);
        Object.LookAt(endPos);
        this.TweenPosition(endPos, FlightSeconds).Then(Object.Destroy);
    }
}
