using System.Text;

namespace FerroWind.Game;

/// <summary>One player's row on a board.</summary>
public sealed class SetRankInfo : Component
{
    const int MostLettersShown = 24;

    public Text _Rank = null!, _Name = null!, _Score = null!;
    public Image _HeadIcon = null!, _Rank123 = null!;

    /// <summary>A name from a server can be anything. This is as much of it as belongs on one line.</summary>
    public static string Printable(string? name) =>
        string.Concat((name ?? "").EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Take(MostLettersShown));

    /// <param name="index">The place, from 0; below that for a player who is not on the board.</param>
    public void SetInfo(OtherPlayerData data, int index, Sprite? medal)
    {
        _Rank.Value = index < 0 ? "---" : (index + 1L).ToString(CultureInfo.InvariantCulture);
        (_Name.Value, _Score.Value) = (Printable(data.name), data.score.ToString(CultureInfo.InvariantCulture));
        _HeadIcon.Sprite = ResourceMananger.Instance.GetHeadIcon(data.avatar);
        _Rank123.Sprite = medal;
        _Rank123.SetActive(medal is not null);
    }
}
