namespace FerroWind.Game;

/// <summary>Numbers that rise and fade over a fight. A burst of hits makes no more texts than are on show at once.</summary>
public sealed class LoseHpHud : Component
{
    const float RiseSeconds = 0.2f, FadeSeconds = 1.5f, ShortHold = 0.2f, ComboHold = 1.5f;

    /// <summary>The hidden, transparent texts that losses, points and combos are copied from.</summary>
    public Text _tempText = null!, _tempScore = null!, _tempCombo = null!;

    /// <summary>Texts start at this object's centre or up to <see cref="_xMin"/> and <see cref="_xMax"/> beside it.</summary>
    public SceneObject _poolParent = null!;

    public float _xMin, _xMax;

    /// <summary>The heights at which a text pauses and ends.</summary>
    public float _yMid, _yHigh;

    // A text is inactive while it is free.
    readonly List<Text> hits = [], bombs = [], combos = [];

    static string Penalty => Invariant($"-{Config.ArenaBombScore}");

    public void ShowHud(float value, bool isBomb)
    {
        if (!isBomb && GameManager.Instance.LevelType == GamEnum.eLevelType.Arena)
            Float(hits, _tempScore, Invariant($"+{value:G7}"), ShortHold);
        else
            Float(hits, _tempText, isBomb ? Penalty : Invariant($"-{value:G7}"), ShortHold);
    }

    public void ShowBomb() => Float(bombs, _tempText, Penalty, ShortHold);

    public void ShowCombo(int combo) => Float(combos, _tempCombo, Invariant($"+{combo}"), ComboHold);

    void Float(List<Text> pool, Text template, string value, float hold)
    {
        float x = pool.Exists(static other => other.Object.ActiveSelf) ? Dice.Cosmetic.Range(_xMin, _xMax) : 0;
        var text = pool.Find(static other => !other.Object.ActiveSelf);
        if (text is null)
            pool.Add(text = template.Object.Copy(_poolParent).Require<Text>());
        text.Value = value;
        text.At(x, 0).SetActive(true);
        Tween.Sequence(text)
            .Append(text.TweenAnchoredPosition(new Vector2(x, _yMid), RiseSeconds)).Join(text.TweenAlpha(1, RiseSeconds))
            .Wait(hold)
            .Append(text.TweenAnchoredPosition(new Vector2(x, _yHigh), FadeSeconds)).Join(text.TweenAlpha(0, FadeSeconds))
            .Then(() => text.SetActive(false));
    }
}
