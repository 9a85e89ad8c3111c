using System.Reflection;
using System.Runtime.CompilerServices;

namespace FerroWind.Desktop;

/// <summary>
/// Does on other threads, while the window opens and the loading bar runs, what would later make a frame stumble.
/// </summary>
public static class WarmUp
{
    const BindingFlags EveryMethod =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly TaskCompletionSource<SystemLanguage> language = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public static void Start()
    {
        Task.Run(() => Art.Get("loading_backdrop").Prepare()).ContinueWith(_ => GameContent.Prepare());
        Task.Run(() => Fonts.Prepare("Ferro 铁")).ContinueWith(async _ =>
        {
            Compile(typeof(Runtime), typeof(GameManager), typeof(GameContent), typeof(WarmUp));
            // The home screen comes first, and its texts are in the player's language.
            var (sprites, meshes) = Rehearsal.OpenTheHomePanels(await language.Task);
            SpriteTextures.Expect(sprites);
            MeshPainter.Expect(meshes);
            RehearseAShatter();
        });
    }

    /// <summary>Tells the warm-up the language that the game will speak, once the system has been asked.</summary>
    public static void SpeakIn(SystemLanguage spoken) => language.TrySetResult(spoken);

    /// <summary>In a run of its own, which nobody sees. It gets the physics library compiled.</summary>
    static void RehearseAShatter()
    {
        using var run = new Runtime(new RunSetup(new AssetLibrary(), new Services())).Enter();
        var box = new Shatterable().With(new MeshRenderer { Mesh = new MeshBuilder().Box(1, 1, 1, Color.White).Build() });
        box.Object.Spawn();
        box.Throw();
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++)
            run.Frame(1f / Clock.FramesPerSecond);
    }

    /// <summary>Otherwise a method is compiled at its first call, and a first shot calls hundreds.</summary>
    static void Compile(params Type[] oneOfEachAssembly)
    {
        foreach (var type in oneOfEachAssembly.SelectMany(sample => sample.Assembly.GetTypes()))
            foreach (var method in type.GetMethods(EveryMethod))
                if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
