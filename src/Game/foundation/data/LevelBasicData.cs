namespace FerroWind.Game;

/// <summary>A ready-made level chunk, by its number.</summary>
public sealed record LevelBasicData(int id, GamEnum.WaveType WaveType, Template Template)
{
    /// <summary>The number that a template's name stands for: each kind of chunk has a range of its own.</summary>
    public static LevelBasicData Of(GamEnum.WaveType kind, Template template) => new(kind switch
    {
        GamEnum.WaveType.Barrier => 100000 + Suffix(template, "Level_"),
        GamEnum.WaveType.Diamond => 200000 + Suffix(template, "BonusLevel_"),
        GamEnum.WaveType.Boss => 300000 + Suffix(template, "Boss_"),
        _ => (int)Help.ToEnemy<TagetObject>(template.Name),
    }, kind, template);

    static int Suffix(Template template, string prefix) =>
        int.Parse(template.Name.AsSpan(prefix.Length), CultureInfo.InvariantCulture);
}

public enum TagetObject { bazi = 400001, Targer_Run, 西瓜_Alive, xing, caise }
