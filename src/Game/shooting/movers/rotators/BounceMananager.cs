namespace FerroWind.Game;

/// <summary>Starts its paddles in turn. Paddles join the manager that was created last, so it belongs above them.</summary>
public sealed class BounceMananager : TweenStateBasic
{
    static readonly PerRun<BounceMananager?> newest = new();

    /// <summary>Seconds from the start of one bounce to the start of the next.</summary>
    public float BounceperiodTime;

    /// <summary>The paddles. A slot that is empty when its turn comes ends the cycle.</summary>
    public new BounceRotate?[] tweens = new BounceRotate?[2];

    int index;

    public static BounceMananager? _instacne => newest.Value.OrNone();

    public void AddBounceTween(BounceRotate tween)
    {
        int slot = Array.FindIndex(tweens, paddle => !paddle.Exists());
        if (slot >= 0)
            tweens[slot] = tween;
    }

    public void StartBounsMove()
    {
        if (tweens.ElementAtOrDefault(index).OrNone() is not { } paddle)
            return;
        paddle.StartBouns();
        index = (index + 1) % tweens.Length;
        Hold(BounceperiodTime, StartBounsMove);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        newest.Value = this;
    }

    protected override void OnStart()
    {
        StartBounsMove();
        TweenMananger.AddTwensEvent(this);
    }

    protected override void OnRewind() => index = 0;
}
