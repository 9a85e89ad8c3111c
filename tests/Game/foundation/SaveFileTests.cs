/*
 * Checks the save file from both sides: what the game writes is decrypted and inspected, and files
 * made or altered here are given to the game to read. The format is JSON in UTF-8, encrypted with
 * AES in ECB mode and written as Base64. Installed puts a file in place before the first start,
 * while Lacking quits a running game, edits its file and leaves the game to be started again.
 * Other tests block the file system to see how failed reads and writes are handled.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace FerroWind.Tests;

public class SaveFileTests
{
    /// <summary>
    /// Encrypt and Decrypt use this unless given another key. Its 32 letters make 32 bytes, the key
    /// length of AES-256, and it has to equal the game's default key.
    /// </summary>
    const string Key = "kfrmwtqzpbhnlvjdgcsyaeuoimqtbwrk";

    // Made with openssl: a few members in another order, one unknown, and levels beyond their tables.
    const string ForeignSave =
        "z5nrRRsdhWxgV3AX+3h+iito0no4j9IyxBadqF9PnpVvyL2ZuxXCeiuprCN8Du82My2HTU7SDnSPOBg5kCgia2u+27LaVK0hWa+G"
        + "yVoMSDyNSvlup8s0jcsVECHXIQPez9/SYtLHy291aGNLyz0i8JuqsktvmEpdpg3QupwpiPLyoT88cMQ59pkF+jEntVlHVg8hG7Qf"
        + "KtFY/YfHgjOvRiVldYIKr6vPUa19WH2Cx4eSLHzljoyxYTWMozU/nwYgEc7dzCyLaOenW5TEezAt2/wNnYZUtf4xtRlzcGp2mrks"
        + "4O0ud2xTv4KquJui5otHej4Gh4kOxgRjK8R9iLBKww==";

    [Fact]
    public void TheFirstStartWritesANewPlayersRecordInTheFileFormat()
    {
        using var game = new Playtest().Start();

        string json = Decrypt(File.ReadAllBytes(game.SavePath));
        // Adding or removing a saved member changes this count.
        Assert.Equal(83, JsonNode.Parse(json)!.AsObject().Count);
        // These pieces pin the spelling as well as the values: whole numbers of a double keep
        // their \".0\", a missing list is null, and the braces fix which members come first and
        // last.
        Assert.All(
            [
                "{\"MuteBgm\":false,\"MuteEffect\":false,\"VibrateState\":true,\"BgmVolume\":1.0,", "\"CoinsNum\":20000.0,",
                "\"SpaceUseList\":null,", "\"LastSignInDay\":\"2019-01-01T00:00:00\",",
                "\"LastEnterTime\":\"0001-01-01T00:00:00\",",
                "\"RallyTimes\":3,", "\"LastSpeedTime\":0.0,", "\"DeepLinkValue\":\"\"}",
            ],
            (string member) => Assert.Contains(member, json));
        // The offset is left open because it depends on the time zone of the machine.
        Assert.Matches(@"""ArenaOpenTime"":""2026-03-06T10:00:00[+-]\d\d:\d\d""", json);
    }

    [Fact]
    public void ASaveWrittenElsewhereIsReadAndPlayed()
    {
        using var game = Installed(ForeignSave).Start();

        Assert.Equal((1.5e21, "玩家01", 0), (game.Save.CoinsNum, game.Save.PlayerName, game.Save.ShootingBullet));
        // Compared in UTC, so the result is the same in any time zone. The 1234567 ticks are
        // 0.1234567 seconds, so all seven decimals must survive the reading.
        Assert.Equal(new DateTime(2026, 3, 5, 6, 7, 9).AddTicks(1234567), game.Save.LastSignInDay.ToUniversalTime());
        Assert.Equal(3, game.WaitForHome().Save.SpaceUseList![0]);
        Assert.Empty(game.Messages);
    }

    [Fact]
    public void AMemberThatTheSaveLacksIsPlayable()
    {
        using var game =
            Playtest.AtHome(save => (save.SpaceUseList, save.MaxGunLevel, save.PlayerLevel) = (Playtest.Board(5, 5), 6, 20));
        // Without MaxGunLevel the best gun has to be found from the rest of the save. The board's
        // cells count guns from 0, so the two 5s are level 6 and their merge is announced as level
        // 7.
        Lacking(game, "BgmVolume", "EffectVolume", "MaxGunLevel").Start().WaitForHome();
        Assert.Equal((1f, 1f), (ComAudio.Instance.bgm!.Volume, game.Save.EffectVolume));

        var unlocked = game.Drag(game.GunOn(0), game.GunOn(1)).Wait(1).Find<UnlockPanel>();
        Assert.Equal(("Lv.7", 7), (unlocked.text_Level.Value, game.Save.MaxGunLevel));
    }

    // Two guns of level 5 make one of level 6: new only to a player whose best gun, and chosen one, is below it.
    [Theory]
    [InlineData(12, 12, false)]
    [InlineData(6, 6, false)]
    [InlineData(3, 5, true)]
    public void ASaveWithoutItsBestGunKeepsTheChosenGunThroughAMerge(int chosen, int best, bool isNew)
    {
        using var game = Playtest.AtHome(save => (save.SpaceUseList, save.SelectGun) = (Playtest.Board(4, 4), chosen));
        Lacking(game, "MaxGunLevel").Start().WaitForHome();
        // The best level comes back as the higher of the chosen gun and the guns on the board.
        // Chosen 12 over two guns of level 5 gives 12, chosen 3 gives 5.
        Assert.Equal((best, chosen), (game.Save.MaxGunLevel, game.Save.SelectGun));

        game.Merge(0, 1).Wait(1);

        Assert.Equal(isNew, PanelManager.Instance.IsOpen(ComPanelType.UnlockPanel));
        // Only a merge that beats the best gun changes the choice: from (5, 3) both become 6,
        // while (6, 6) and (12, 12) stay as they were.
        Assert.Equal(isNew ? (6, 6) : (best, chosen), (game.Save.MaxGunLevel, game.Save.SelectGun));
    }

    /// <summary>
    /// The entries fail at different stages: no text, no Base64, a cut cipher text, another key,
    /// broken JSON, no object, a wrong type, a number too large for a double, and guns beyond the
    /// range. Twenty Base64 characters are 15 bytes, one short of an AES block. A cell of 40 means
    /// level 41, since cells count from 0.
    /// </summary>
    public static TheoryData<string> UnusableSaves =>
    [
        "",
        "not Base64!",
        Encrypt("{}")[..20],
        Encrypt("{\"CoinsNum\":5.0}", key: new string('x', 32)),
        Encrypt("{\"CoinsNum\":"),
        Encrypt("null"),
        Encrypt("{\"CoinsNum\":\"many\"}"),
        Encrypt("{\"CoinsNum\":1e999}"),
        Encrypt("{\"MaxGunLevel\":41}"),
        Encrypt("{\"SpaceUseList\":[0,40]}"),
    ];

    [Theory]
    [MemberData(nameof(UnusableSaves))]
    public void AnUnusableSaveIsMovedAsideAndThePlayerIsTold(string content)
    {
        using var game = Installed(content);
        // The name with number 1 is taken, so the game must go on to 2 and leave the earlier file
        // as it is.
        File.WriteAllText(game.SavePath + ".damaged-1", "an earlier one");

        game.Start();

        Assert.Equal("an earlier one", File.ReadAllText(game.SavePath + ".damaged-1"));
        Assert.Equal(content, File.ReadAllText(game.SavePath + ".damaged-2"));
        Assert.Contains("ComSave.damaged-2", Assert.Single(game.Messages));
        // A new player's record has replaced the unusable file, so the next start finds a good
        // one.
        Assert.Equal(20000, game.ReadSaveFile().CoinsNum);
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheStart()
    {
        using var game = new Playtest();
        // A folder in the file's place exists but cannot be read as a file. That must end the
        // start, not pass for a first start or a damaged save.
        Directory.CreateDirectory(game.SavePath);

        Assert.Contains("cannot be opened", Assert.Throws<CannotStartException>(() => game.Start()).Message);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTellsThePlayerOnce()
    {
        using var game = Playtest.AtHome(save => save.DiamondNum = 7).Leave().Return();
        // A folder of this name blocks the write, which works only as long as the game writes to
        // that name beside the save first.
        string obstacle = Path.Combine(Path.GetDirectoryName(game.SavePath)!, "writing-ComSave");
        Directory.CreateDirectory(obstacle);

        game.Save.DiamondNum = 8;
        // Both times of leaving fail to write, yet only one message may appear.
        game.Leave().Return().Leave().Return();
        Assert.Equal(7, game.ReadSaveFile().DiamondNum);
        Assert.Single(game.Messages);

        Directory.Delete(obstacle);
        // The 8 was kept in memory through the failures, so the first write after the folder is
        // gone stores it.
        Assert.Equal(8, game.Leave().ReadSaveFile().DiamondNum);
    }

    [Fact]
    public void TheSaveKeyIsASetting()
    {
        string key = new('k', 32);
        using var game = new Playtest(new PlaytestSetup { Settings = new GameSettings { SaveKey = key } }).Start();

        Assert.StartsWith("{\"MuteBgm\"", Decrypt(File.ReadAllBytes(game.SavePath), key));
    }

    /// <summary>Quits, and takes the members out of the file, as a build that lacked them would have written it.</summary>
    static Playtest Lacking(Playtest game, params string[] members)
    {
        // Quit comes first because it writes the file that is then edited, and no running game can
        // overwrite the edit.
        var record = JsonNode.Parse(Decrypt(File.ReadAllBytes(game.Quit().SavePath)))!.AsObject();
        foreach (string member in members)
            record.Remove(member);
        File.WriteAllText(game.SavePath, Encrypt(record.ToJsonString()));
        return game;
    }

    static Playtest Installed(string save)
    {
        // The game is not started here, so a caller can add further files first. The save's folder
        // has to be made, since no start has done so.
        var game = new Playtest();
        Directory.CreateDirectory(Path.GetDirectoryName(game.SavePath)!);
        File.WriteAllText(game.SavePath, save);
        return game;
    }

    /// <summary>
    /// ECB takes no initialisation vector, so the same text and key give the same result each time.
    /// </summary>
    static string Encrypt(string json, string key = Key) =>
        Convert.ToBase64String(Cipher(key).EncryptEcb(Encoding.UTF8.GetBytes(json), PaddingMode.PKCS7));

    static string Decrypt(byte[] file, string key = Key)
    {
        // Latin-1 turns each byte into one character, so a byte order mark or other stray byte
        // reaches the pattern and fails it. Ending with \\z also refuses a final line break, which
        // $ would let through.
        string text = Encoding.Latin1.GetString(file);
        Assert.Matches(@"^[A-Za-z0-9+/]+={0,2}\z", text);
        return Encoding.UTF8.GetString(Cipher(key).DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// The key must come to 16, 24 or 32 bytes in UTF-8, or AES refuses it.
    /// </summary>
    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
