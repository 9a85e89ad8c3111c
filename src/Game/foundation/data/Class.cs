namespace FerroWind.Game;

/// <summary>The rows of the level, language, ad-gift and masked-word tables.</summary>
public static class Class
{
    public sealed class LevelData
    {
        public List<ListLevelData> listLevelDatas = [];
    }

    /// <summary>One normal level.</summary>
    public sealed class ListLevelData
    {
        public int Level;
        public List<waveData> waveDatas = [];
        public int sceneIndex;
    }

    public sealed record waveData
    {
        public GamEnum.WaveType WaveType;

        /// <summary>A level's waves are numbered 1, 2, 3 without gaps.</summary>
        public int wave;

        /// <summary>Template names; empty for none.</summary>
        public string TargteName = "", BarrierName = "", BossTargetName = "";

        public bool isBoss;

        /// <summary>1 gives a target that one hit breaks; anything else, the health of its level.</summary>
        public int MaxHP;

        public float speed;
    }

    public sealed class StrLanguage
    {
        public string key = "", CH = "", EN = "";
    }

    public sealed class DailyAdGift
    {
        public int index;
        public string RewardType = "";
        public int RewardNum;
    }

    public sealed class MaskWord
    {
        public int Key;

        /// <summary>A regular expression.</summary>
        public string Word = "";
    }
}
