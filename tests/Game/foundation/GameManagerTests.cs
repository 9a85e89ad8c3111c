/*
 * Covers the rules beneath the screens: day and week changes, names, level rewards, barrier draws,
 * table reading, events and sounds. Most checks start a game, set up a state in the save or a
 * manager, call one operation and compare the result. The event test needs only a Workbench, since
 * EventCenter works without the game.
 */
using FerroWind.Game.CompoundInterface;

namespace FerroWind.Tests;

public class GameManagerTests
{
    /// <summary>
    /// A week begins on Sunday: from Sunday 31 March to Monday 1 April is a new day but not a new
    /// week. The dates are compared, not the hours, so two minutes across midnight are enough for a
    /// new day.
    /// </summary>
    [Theory]
    [InlineData("2019-05-20 08:00", "2019-05-20 23:00", false, false)]
    [InlineData("2019-03-31 23:59", "2019-04-01 00:01", true, false)]
    [InlineData("2019-05-25 12:00", "2019-05-26 12:00", true, true)] // Saturday to Sunday
    [InlineData("2019-05-19 12:00", "2019-05-25 12:00", true, false)] // Sunday to Saturday
    [InlineData("2019-01-28 12:00", "2019-02-05 12:00", true, true)]
    [InlineData("2019-05-03 12:00", "2019-04-29 12:00", false, false)] // set back
    public void ANewDayRefillsTicketsAndANewWeekClearsScores(DateTime lastOpen, DateTime now, bool newDay, bool newWeek)
    {
        using var game = new Playtest { Calendar = { Now = now } };

        // No tickets and a score of 50 are the marks: a refill lifts the first above 0, and a new
        // week clears the second.
        game.Start(save => (save.LastOpenGameTime, save.RallyTimes, save.TotalScore) = (lastOpen, 0, 50)).Frames(1);

        Assert.Equal((newDay, newWeek), (game.Save.RallyTimes > 0, game.Save.TotalScore == 0));
        // A clock that was set back must not pull the stored time back with it.
        Assert.True(game.Save.LastOpenGameTime >= lastOpen);
    }

    [Fact]
    public void NamesAreShortAndOfLettersDigitsAndChinese()
    {
        using var game = new Playtest().Start().Frames(3);

        Assert.All(["玩家01", "Abcdefghijk1"], name => Assert.True(GameManager.Instance.isWord(name), name));
        // Thirteen letters are one too many, as the twelve characters above pass. The trailing
        // line break is there because a pattern that ends in $ would let it through.
        Assert.All(["", "two words", "Abcdefghijklm", "Ann\n", "Zoë"], name =>
            Assert.False(GameManager.Instance.isWord(name), name));
    }

    /// <summary>
    /// Double turns the 7 diamonds into 14. A normal level pays them into the save at once, a rally
    /// keeps them waiting in DiamondFromLevel, and Reset drops them. Only the normal win raises
    /// shootingLevel; the arena counts its own level.
    /// </summary>
    [Theory]
    [InlineData(GamEnum.eLevelType.Normal, GamEnum.PassToReward.Double, 14, 0, 2, 0)]
    [InlineData(GamEnum.eLevelType.Rally, GamEnum.PassToReward.Double, 0, 14, 1, 0)]
    [InlineData(GamEnum.eLevelType.Arena, GamEnum.PassToReward.Reset, 0, 0, 1, 1)]
    public void AWonLevelIsSettledByItsMode(GamEnum.eLevelType mode, GamEnum.PassToReward pay, int paid, int waiting, int level,
        int arena)
    {
        using var game = new Playtest().Start();
        var manager = GameManager.Instance;
        (manager.LevelType, manager.IsVictory) = (mode, true);
        manager.AddAward(GamEnum.AwredType.Diamond, 7, 0);

        manager.LevelOverRewards(pay, isnextwave: true);

        Assert.Equal((paid, waiting, level, arena),
            (game.Save.DiamondNum, manager.DiamondFromLevel, game.Save.shootingLevel, game.Save.ArenaLevel));
    }

    [Fact]
    public void NoHardBarrierComesTwiceUntilMostHaveBeenDrawn()
    {
        using var game = new Playtest().Start();
        var registry = ResourceMananger.Instance;
        registry.AddRallyBarrierName([.. "abcdefghij".Select(letter => letter.ToString())]);

        // Eight of the ten names go in each round. Only two unused ones are left for the next, so
        // the pool has to be renewed without a repeat inside a round.
        for (int round = 0; round < 3; round++)
            Assert.Distinct(Enumerable.Range(0, 8).Select(_ => registry.GetRallyBarrierName(GamEnum.eBarrierTpInRally.Hard))
                .ToList());
    }

    [Fact]
    public void SheetsReadListsAndPercentsAndSurviveAMissingColumn()
    {
        using var game = new Playtest().Start(save => save.OpenMobleDebug = true);

        // The x is no number and reads as 0, a single price still becomes a list of one, and the
        // AD_gift column is left out on purpose.
        var offer = new QuickBuyPool(SheetPage.FromCsv("gun_level,diamond_buy,coin_buy\nx,10/20/30,15")).quickBuyPools[0];
        var chance =
            new FreeLevelUpPool(SheetPage.FromCsv("minus_level,freelevelup_chance,plus_level\n4,35,1")).freeLevelUpDatas[0];

        Assert.Equal([10, 20, 30], offer.diamondBuy);
        Assert.Equal((0, 15, 0), (offer.level, Assert.Single(offer.coinsBuy), offer.AdGift));
        Assert.Equal(0.35, chance.levelupchance, 5);
        Assert.Contains("该条目不存在，请检查DataLibrarySheets表中的“快捷买车”页，Level:1,条目:AD_gift", game.LogLines);
    }

    [Fact]
    public void EventsKeepTheirOrderAndRefuseAnotherPayload()
    {
        using var bench = new Workbench();
        const EventTypeEnum Code = EventTypeEnum.ComboKill;
        var heard = new List<int>();
        var owner = new CanvasGroup();
        owner.Object.Spawn();
        // The first listener fixes the payload of this code as int. Until the listeners are gone,
        // a broadcast or a listener of another kind throws.
        EventCenter.Listen<int>(owner, Code, heard.Add);
        EventCenter.Listen<int>(owner, Code, count => heard.Add(-count));

        EventCenter.Broadcast(Code, 3);
        Assert.Contains("ComboKill", Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(Code, true)).Message);
        Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener(Code, () => { }));
        // The listeners go with their owner. After a frame the code is free again, so the bool
        // broadcast that threw before now passes unheard.
        owner.Object.Destroy();
        bench.Frames(1);
        EventCenter.Broadcast(Code, true);

        Assert.Equal([3, -3], heard);
        Assert.Equal("移除监听错误：没有事件码ComboKill",
            Assert.Throws<InvalidOperationException>(() => EventCenter.RemoveListener(Code, () => { })).Message);
    }

    [Fact]
    public void SoundsReuseTheirSourcesAndOneSwitchMutesAll()
    {
        using var game = Playtest.AtHome();
        int Sources() => Scenes.FindAll<SoundSource>(includeInactive: true).Count(source => source.Clip?.Name == "zuolun");
        void Play() => ComAudio.Instance.PlaySound(AudioType.zuolun);

        // Two plays at once need two sources. After 10.1 seconds both are free, so the third play
        // adds none.
        Play();
        Play();
        game.Wait(10.1);
        Play();
        Assert.Equal(2, Sources());

        ComAudio.Instance.ChangeBgm(AudioType.FightBGM1, loop: true);
        game.Save.MuteEffect = true;
        // Muted, this play is not counted among the sounds, and the change of music below leaves
        // nothing playing.
        Play();
        ComAudio.Instance.ChangeBgm(AudioType.GameBgm, loop: true);
        Assert.Equal(3, game.Sounds.Count(name => name == "zuolun"));
        Assert.Null(ComAudio.Instance.bgm!.Playing);
    }
}
