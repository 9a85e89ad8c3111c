namespace FerroWind.Game;

/// <summary>Runs a number to the x of its first point. Its object stays where it is.</summary>
public sealed class JumpMove : TweenStateBasic
{
    public sealed class MoveDotData : ICopied
    {
        public SceneObject pos = null!;
        public float MoveTime;
        public Ease Ease = Ease.OutQuad;
    }

    public MoveDotData[] MovePos = [];

    Tween? X_Tween;

    public float m_X { get; private set; }

    public void StartMove()
    {
        if (MovePos is [var point, ..])
            X_Tween = Tween.To(this, () => m_X, x => m_X = x, point.pos.LocalPosition.X, point.MoveTime).Eased(point.Ease);
    }

    protected override void OnStart()
    {
        StartMove();
        tweens.Add(X_Tween);
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => m_X = 0;
}
