using System.Text.Json;

namespace FerroWind.Tests;

public class RankBoardTests
{
    [Fact]
    public void ThreeBoardsOfAHundredComeFromTheServer()
    {
        using var server = new LoopbackServer();
        server.Answer = request => (200, request.Path.Contains("get_rank") ? Board(request) : "{}");
        using var game = Playtest.AtHome(setup: new PlaytestSetup { Settings = new() { RankServer = server.Address } });
        var panel = game.Open<RankPanel>();
        LoopbackServer.PlayUntil(game, () => !panel.WaitNetwork.ActiveSelf);

        (Toggle Tab, ScrollMove List, string Name, string Place, Sprite? Medal)[] boards =
        [
            (panel.Tog_Score, panel.Rank_Score, "Score", "1", panel.Rank_First),
            (panel.Tog_Distance, panel.Rank_Distance, "Distance", "42", null),
            (panel.Tog_Arena, panel.Rank_Arena, "Arena", "---", null),
        ];
        // Place 1 earns a medal, 42 shows as a number, and a player who is not ranked gets dashes.
        foreach (var (tab, list, name, place, medal) in boards)
        {
            game.Tap(tab);
            Assert.Equal((place, medal), (panel.PlayerInfo._Rank.Value, panel.PlayerInfo._Rank123.Sprite));
            // Row 2 of each board is looked for, and only the chosen tab's may be on screen.
            Assert.Equal([name], boards.Select(board => board.Name).Where(board => game.Shows(board + "#2")));
            list.scrollRect.ScrollTo(1);
            Assert.True(game.Frames(2).Shows(name + "#100"));
        }
        // The server's name loses its line break and is cut to 24 characters: 7 for the tag and
        // Evil, then 17 of the 900 letters.
        Assert.Equal("<b>Evil" + new string('x', 17), game.Save.PlayerName);
    }

    [Fact]
    public void TheStandInKeepsThePlayersOwnScoreBetweenRuns()
    {
        using var game = Playtest.AtHome();
        Net_Rank.Instance.StartRoutine(Net_Rank.Instance.SetPlayerInfo("Ann", 2, null));
        Net_Rank.Instance.StartRoutine(Net_Rank.Instance.UpdateScore(GamEnum.eRankType.Score, 4321));

        var panel = game.Restart().Open<RankPanel>();

        Assert.Equal(("1", "4321"), (panel.PlayerInfo._Rank.Value, panel.PlayerInfo._Score.Value));
        Assert.Equal("Ann", panel.Rank_Score.GetInChildren<SetRankInfo>()!._Name.Value);
        // Only a score for the Score board was sent, so the Arena board stays empty.
        Assert.True(game.Tap(panel.Tog_Arena).Shows("Nobody is on this board"));
    }

    [Fact]
    public void AFailedDownloadClosesTheBoardWithATipAndNothingElse()
    {
        using var game = Playtest.AtHome();
        (game.Phone.Server.Reliability.Outcome, game.Phone.Server.Reliability.Delay) = (Outcome.Fails, 1);

        var panel = game.Open<RankPanel>();
        Assert.Equal((true, false), (game.Wait(1).Shows("check your connection"), panel.IsOpen));

        // The first wait lets the old tip fade. The board is then closed with its download still
        // under way, and that failure must neither show a tip nor close the settings panel opened
        // since.
        game.Wait(3).Tap(game.Open<RankPanel>().btn_Close);
        var settings = game.Open<SettingPanel>();
        Assert.Equal((false, true), (game.Wait(0.8).Shows("check your connection"), settings.IsOpen));
    }

    /// <summary>
    /// An empty name keeps the old one but still saves the icon. A space or the word admin in any
    /// case is refused, and then the icon stays at 1 too.
    /// </summary>
    [Theory]
    [InlineData("", "Ann", 5)]
    [InlineData("Ann", "Ann", 5)]
    [InlineData("铁风Fan7", "铁风Fan7", 5)]
    [InlineData("two words", "Ann", 1)]
    [InlineData("AdMin1", "Ann", 1)]
    public void TheEditorSavesAnAllowedNameWithTheTickedIcon(string typed, string name, int icon)
    {
        using var game = Playtest.AtHome(save => save.PlayerName = "Ann");
        var panel = game.Open<RankPanel>();
        var editor = panel.ChangeNamePanel;

        // The fifth child is icon 5, as icons count from 1.
        game.Tap(panel.btn_ChangeName).Tap(editor.HeadIconParent.Children[4]).Type(editor.InputName, typed);
        game.Tap(editor.btn_UploadName).Frames(3);

        Assert.Equal((name, icon), (game.Save.PlayerName, game.Save.HeadIcon));
        Assert.Equal((name, "head_" + icon), (panel.PlayerInfo._Name.Value, panel.PlayerInfo._HeadIcon.Sprite!.Name));
        // Icon 1 marks the refused rows: the warning is shown and the editor stays open.
        Assert.Equal(icon == 1, editor.InvalidName.ActiveInScene);
        Assert.Equal(icon == 1, editor.Object.ActiveSelf);
    }

    [Fact]
    public void ANamelessPlayerIsGivenANameAtHome()
    {
        using var game = Playtest.AtHome();

        game.Tap(game.Find<ComposeUIManager>().btn_ChangeName);

        Assert.InRange(int.Parse(game.Save.PlayerName!["Player".Length..], CultureInfo.InvariantCulture), 500, 1499);
        Assert.True(game.Shows(game.Save.PlayerName));
    }

    /// <summary>
    /// Answers a rank request for the board named in its body. Ranks count from 0, so 0 and 41 are
    /// shown as 1 and 42, and -1 means that the player is not on the board. The hundred rows are
    /// named after their board, which lets a test tell whose rows are on screen.
    /// </summary>
    static string Board(SeenRequest request)
    {
        string board = JsonElement.Parse(request.Body).GetProperty("rank_name").GetString()!;
        int rank = board switch { "Score" => 0, "Distance" => 41, _ => -1 };
        return JsonSerializer.Serialize(new
        {
            user_rank_data = new { rank, name = "<b>\nEvil" + new string('x', 900) },
            rank_data = Enumerable.Range(1, 100).Select(n => new { name = $"{board}#{n}", avatar = n, score = 1000 - n }),
        });
    }
}
