namespace FerroWind.Game;

/// <summary>Throws an object out and lets it fall back. One that is named a balloon rises instead, and starts again.</summary>
public sealed class ItemThrow : TweenStateBasic
{
    public const string BalloonName = "气球";
    const int PartsShownAgain = 2, LongestBalloonWait = 2;

    public enum ThrowDirection { X, Y, Z }

    /// <summary>None: the mover's own object.</summary>
    public SceneObject? ThrowObj;

    public ThrowDirection dir;
    public float MoveDis;

    /// <summary>Seconds for a throw out and back, or for a rise, and the wait before each.</summary>
    public float TotalTime, WaitTime;

    /// <summary>Shows the object's first two children again at every throw.</summary>
    public bool isResetOpen;

    /// <summary>Destroys the object after one throw.</summary>
    public bool NeedDes;

    (Vector3 Position, Quaternion Rotation) home;

    SceneObject Thrown => ThrowObj ?? Object;
    Vector3 AddPos => Vector3.Zero.WithElement((int)dir, MoveDis);

    public void StartTween()
    {
        GoHome();
        if (isResetOpen)
        {
            if (Thrown.Children.Count < PartsShownAgain)
                return;
            foreach (var part in Thrown.Children.Take(PartsShownAgain))
                part.SetActive(true);
        }
        Hold(WaitTime, () => Fly(Thrown.LocalPosition + AddPos, TotalTime / 2, Ease.OutQuad,
            () => Fly(home.Position, TotalTime / 2, Ease.InQuad, NeedDes ? Thrown.Destroy : StartTween)));
    }

    public void StartBalloon()
    {
        GoHome();
        Hold(WaitTime, () => Fly(Thrown.LocalPosition + AddPos, TotalTime, Ease.Linear, StartBalloon));
    }

    protected override void OnStart()
    {
        home = (Thrown.LocalPosition, Thrown.LocalRotation);
        bool isBalloon = Thrown.Name.Contains(BalloonName);
        if (isBalloon && WaitTime == 0)
            WaitTime = Dice.Range(0, LongestBalloonWait + 1);
        if (isBalloon)
            StartBalloon();
        else
            StartTween();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind()
    {
        if (home != default)
            GoHome();
    }

    void GoHome() => (Thrown.LocalPosition, Thrown.LocalRotation) = home;

    void Fly(Vector3 to, float seconds, Ease ease, Action then) =>
        Step(Tween.To(this, () => Thrown.LocalPosition, at => Thrown.LocalPosition = at, to, seconds).Eased(ease), then);
}
