using static FerroWind.Game.GamEnum;

namespace FerroWind.Tests;

/// <summary>The first frame of a scene that a window may show holds the scene as it goes on, not as it was built.</summary>
public class FirstFrameTests
{
    public static TheoryData<string> Arrivals => ["a veteran's home", "a level", "the rally", "the arena", "home after a loss"];

    [Theory, MemberData(nameof(Arrivals))]
    public void TheFirstFrameShownOfAScenePicturesItSetUp(string arrival)
    {
        using var game = new Playtest();
        Func<string, bool> watched = IsHome;
        List<string> shown = [];
        game.AfterFrame = () =>
        {
            var run = game.Run.Enter();
            if (watched(Scenes.ActiveName) && run.IsSettled && shown.Count < 10)
                shown.Add(Picture());
        };
        void Watch(Func<string, bool> scene) => (watched, shown) = (scene, []);

        game.StartExperienced(save =>
        {
            (save.MaxGunLevel, save.shootingLevel, save.PlayerLevel) = (30, 10, 30);
            save.SpaceUseList = Playtest.Board([.. Enumerable.Range(18, SpacesManager.maxSpaceCount)]);
        }).WaitForHome();
        if (arrival != "a veteran's home")
        {
            Watch(scene => scene.StartsWith(Constant.SimpleMain, StringComparison.Ordinal));
            game.EnterLevel(arrival switch { "the rally" => eLevelType.Rally, "the arena" => eLevelType.Arena, _ => eLevelType.Normal })
                .Wait(0.2);
        }
        if (arrival == "home after a loss")
        {
            game.LoseLevel();
            Watch(IsHome);
            GameManager.GoTo(Constant.HomeScene);
            game.Frames(1).WaitForHome();
        }

        Assert.Equal(10, shown.Count);
        Assert.All(shown, picture => Assert.Equal(shown[^1], picture));
    }

    static bool IsHome(string scene) => scene == Constant.HomeScene;

    /// <summary>What is on the screen, told apart by what shows rather than by what moves: the running pictures and texts.</summary>
    static string Picture()
    {
        var texts = Scenes.FindAll<Text>().FindAll(text => text.IsRunning);
        return Invariant($"{Scenes.FindAll<Image>().Count(image => image.IsRunning)} images, {texts.Count} texts, ")
            + Invariant($"{texts.Count(text => text.Value.Length == 0)} of them empty");
    }
}
