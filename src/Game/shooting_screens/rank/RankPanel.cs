/*
 * Downloads the boards one after another, then fills their lists and shows the one whose tab is
 * on. WaitNetwork doubles as the state of the panel: while it is active, OnRankTogChanged keeps
 * the lists, the player's row and the empty notice hidden. A failed download closes the panel with
 * a network tip. Switching tabs or saving a new name runs OnRankTogChanged again, which redraws
 * from the boards that Net_Rank holds and downloads nothing.
 */
using static FerroWind.Game.GamEnum;

namespace FerroWind.Game;

/// <summary>The three leaderboards, downloaded anew at every opening, under the player's own row.</summary>
public sealed class RankPanel : FeaturePanel
{
    static readonly eRankType[] downloadOrder = [eRankType.Arena, eRankType.Distance, eRankType.Score];

    public Sprite Rank_First = null!, Rank_Second = null!, Rank_Third = null!;
    public Toggle Tog_Score = null!, Tog_Distance = null!, Tog_Arena = null!;
    public ScrollMove Rank_Score = null!, Rank_Distance = null!, Rank_Arena = null!;
    public SetRankInfo PlayerInfo = null!;
    public Button btn_ChangeName = null!;
    public ChangeNamePanel ChangeNamePanel = null!;
    public SceneObject WaitNetwork = null!, EmptyBoard = null!;

    Routine? download;

    // The rows that each list was set up with: an answer that comes late may replace the board under it.
    readonly Dictionary<eRankType, List<OtherPlayerData>> shownRows = [];

    (eRankType Type, Toggle Tab, ScrollMove List, Action<SceneObject, int> FillRow)[] Boards =>
    [
        (eRankType.Score, Tog_Score, Rank_Score, InitRank_Score),
        (eRankType.Distance, Tog_Distance, Rank_Distance, InitRank_Distance),
        (eRankType.Arena, Tog_Arena, Rank_Arena, InitRank_Arena),
    ];

    public override void OnEnter()
    {
        base.OnEnter();
        ChangeNamePanel.SetActive(false);
        // Must be active before the tabs are refreshed below, or they would show a board before
        // its download is done.
        WaitNetwork.SetActive(true);
        Tog_Score.IsOn = true;
        OnRankTogChanged();
        // A download still running from an earlier opening would otherwise fill the lists
        // alongside the new one.
        download?.Stop();
        download = StartRoutine(InitRankScroll());
    }

    public override void OnExit()
    {
        base.OnExit();
        download?.Stop();
        foreach (var board in Boards)
            board.List.Clear();
    }

    protected override void SetUp()
    {
        btn_ChangeName.Clicked += ShowHeadIcon;
        ChangeNamePanel.Saved += OnRankTogChanged;
        foreach (var board in Boards)
            board.Tab.Changed += _ => OnRankTogChanged();
    }

    IEnumerator<Wait> InitRankScroll()
    {
        var client = Net_Rank.Instance;
        // Kept by this download alone, so that the answer to one that closing the panel cut off is not taken for its own.
        bool isDownLoadSucceed = false;
        void DownLoadSucceed(bool success) => isDownLoadSucceed = success;

        foreach (var type in downloadOrder)
        {
            // Reset before each request, or the success of one board would hide the failure of the
            // next.
            isDownLoadSucceed = false;
            yield return Wait.For(client.StartRoutine(client.GetRankData(type, DownLoadSucceed)));
            if (isDownLoadSucceed)
                continue;
            Close();
            TipsManager.Instance.TipsString(TipsType.CheckNetwork);
            yield break;
        }

        // Reached only when all the boards have arrived, so Board is taken to be non-null here and
        // in OnRankTogChanged.
        foreach (var (type, _, list, fillRow) in Boards)
        {
            // Stored before the list is set up, because filling a row looks it up here by index.
            shownRows[type] = client.Board(type)!.rank_data;
            list.initScrollview(fillRow, shownRows[type].Count);
        }
        // Cleared before the refresh, which would otherwise still hide the lists.
        WaitNetwork.SetActive(false);
        OnRankTogChanged();
    }

    void OnRankTogChanged()
    {
        // Both start hidden and come back only for a list on show, so nothing of the previous tab
        // is left during a download.
        PlayerInfo.Object.ActiveSelf = EmptyBoard.ActiveSelf = false;
        foreach (var (type, tab, list, _) in Boards)
        {
            list.SetActive(tab.IsOn && !WaitNetwork.ActiveSelf);
            if (!list.Object.ActiveSelf)
                continue;
            var board = Net_Rank.Instance.Board(type)!;
            EmptyBoard.SetActive(board.rank_data.Count == 0);
            InitUserInfo(board.user_rank_data);
        }
    }

    void InitRank_Score(SceneObject row, int index) => InitRank(eRankType.Score, row, index);

    void InitRank_Distance(SceneObject row, int index) => InitRank(eRankType.Distance, row, index);

    void InitRank_Arena(SceneObject row, int index) => InitRank(eRankType.Arena, row, index);

    void InitRank(eRankType type, SceneObject row, int index) =>
        row.Require<SetRankInfo>().SetInfo(shownRows[type][index], index, MedalOf(index));

    void ShowHeadIcon() => ChangeNamePanel.OnEnter();

    void InitUserInfo(MyPlayerData data)
    {
        // The server's name is taken only while none is saved. From then on the saved name and
        // icon make up the player's row, so a rename shows without a download, while score and
        // rank still come from the server.
        if (string.IsNullOrEmpty(Save.PlayerName))
            Save.PlayerName = SetRankInfo.Printable(data.name);
        PlayerInfo.SetActive(true);
        PlayerInfo.SetInfo(new(avatar: Save.HeadIcon, name: Save.PlayerName, score: data.score), data.rank, MedalOf(data.rank));
    }

    /// <summary>
    /// Places count from 0, so 2 is the third. An unranked player's -1 gets no medal, like any
    /// place from 3 on.
    /// </summary>
    Sprite? MedalOf(int index) => index switch { 0 => Rank_First, 1 => Rank_Second, 2 => Rank_Third, _ => null };
}
