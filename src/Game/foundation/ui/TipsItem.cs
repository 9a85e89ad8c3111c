namespace FerroWind.Game;

/// <summary>One floating tip: it pops up, holds, rises while it fades, and removes itself.</summary>
public sealed class TipsItem : Component
{
    const float PopSeconds = 0.3f, HoldSeconds = 0.5f, FadeSeconds = 0.5f, RiseSeconds = 1.5f;

    public Text tipsText = null!;

    public void Float(string text)
    {
        tipsText.Value = text;
        this.At(0, 0).Scaled(0).SetActive(true);
        Tween.Sequence(this)
            .Append(this.TweenScale(1, PopSeconds))
            .Wait(HoldSeconds)
            .Append(this.GetOrAdd<CanvasGroup>().TweenAlpha(0, FadeSeconds))
            .Join(this.TweenAnchoredPosition(new Vector2(0, Screen.Height / 2f), RiseSeconds))
            .Then(Object.Destroy);
    }
}
