using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

// The words and numbers that answer a good shot, or a bad one.
public sealed partial class ShootingUI
{
    public const string EncourageTemplate = "UI/EncouragePanel", FloatingTextsTemplate = "UI/LoseHp";

    static readonly string[] doubleEncourage =
        ["Nice Shot!", "Cool!", "Neat!", "Great!", "Wonderful", "Fantastic", "Awesome!", "Amazing!"];

    static readonly string[] threbleEncourage = ["Brilliant!", "Unbelievable!", "Gorgeous!", "Marvelous!", "Incredible!"];
    static readonly string[] killWords = ["Double Kill", "Triple Kill", "Ultra Kill"];

    int _Combo;

    /// <summary>Above 0 while a word of praise is up, which keeps the next one away.</summary>
    int _EncourageCount;

    LoseHpHud _LoseHpHud => field ??= Assets.Load<Template>(FloatingTextsTemplate).Spawn(Object).Require<LoseHpHud>();

    // A double hit is the best that a level offers, so it gets the grander words.
    void DoubleScore() => Encourage(threbleEncourage, multiplier: 2);

    void ThrebleScore() => Encourage(doubleEncourage, multiplier: 3);

    void Encourage(string[] words, int multiplier)
    {
        if (_EncourageCount > 0)
            return;
        _EncourageCount++;
        ShowWord(Translate(Dice.Cosmetic.Pick(words))).encourageScore.Value =
            Invariant($"{Manager.M_WaveLevelData!.Level * multiplier}");
    }

    void KillCombo(int count) => ShowWord(killWords[count - 1]).encourageScore.SetActive(false);

    void EncourageDestroy() => _EncourageCount--;

    EncourageLanguage ShowWord(string word)
    {
        var praise = Assets.Load<Template>(EncourageTemplate).Spawn(Object).Require<EncourageLanguage>();
        praise.encourageLang.Value = word;
        return praise;
    }

    void ShowCombo() => _LoseHpHud.ShowCombo(++_Combo);

    void ShowHud(float value)
    {
        if (value != 0 && Mode == eLevelType.Arena)
            _LoseHpHud.ShowHud(value, isBomb: false);
    }

    void Bomb()
    {
        RedScreen();
        _LoseHpHud.ShowBomb();
        Manager.AddAward(AwredType.Score, 0, -Config.ArenaBombScore);
    }
}
