namespace FerroWind.Game;

/// <summary>One word of praise, with its points. It goes by itself, and says so.</summary>
public sealed class EncourageLanguage : Component
{
    const float ShownSeconds = 1, FadeSeconds = 0.3f;

    public Text encourageLang = null!, encourageScore = null!;

    protected override void OnStart() => encourageLang.TweenAlpha(0, FadeSeconds).After(ShownSeconds).Then(() =>
    {
        Object.Destroy();
        EventCenter.Broadcast(EventTypeEnum.EncourageDestroy);
    });
}
