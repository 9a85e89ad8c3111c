using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace FerroWind.Desktop;

/// <summary>The window and its GL context. The game fills the largest 9:16 box inside it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Ferro Wind";

    const float Aspect = (float)Screen.Width / Screen.Height, ShareOfDisplay = 0.9f;
    const int SmallestHeight = 320, IconSize = 128;

    /// <summary>
    /// Frames in a row that may be left unshown while something new in them waits to start. One is all that a change of
    /// scene takes; the bound keeps a run that makes something at the end of every frame from freezing the picture.
    /// </summary>
    const int MostFramesUnshown = 3;

    readonly SDL_Window* window;
    string shownScene = "";
    int framesUnshown;

    /// <param name="height">None fits the display.</param>
    /// <exception cref="CannotStartException">There is no display, or no GL 3.3.</exception>
    public GameWindow(int? height = null, bool hidden = false)
    {
        DriverHeap.KeepRoomForFrames();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Through XInput2, a click that the window manager passes on arrives twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        // Merely looking for a Wayland server that is not there prints errors.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("Ferro Wind needs a display, and none could be opened.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        height ??= FittingHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Title, (int)(height * Aspect), height.Value,
            hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        if (window is null || SDL_GL_CreateContext(window) is null)
            throw new CannotStartException("Ferro Wind needs OpenGL 3.3, which this display does not offer.");
        SDL_SetWindowMinimumSize(window, (int)(SmallestHeight * Aspect), SmallestHeight);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public Renderer Renderer { get; }

    PixelBox GameBox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            int fitted = Math.Max(2, Math.Min(height, (int)MathF.Round(width / Aspect)));
            int across = (int)MathF.Round(fitted * Aspect);
            return new PixelBox((width - across) / 2, (height - fitted) / 2, across, fitted);
        }
    }

    /// <summary>Prints a message and, where there is a display, shows it in a box until the player dismisses it.</summary>
    public static void Tell(string message, bool inBox)
    {
        Console.Error.WriteLine(message);
        if (inBox)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Title, message, null);
    }

    public void Show(Runtime run)
    {
        Draw(run);
        Present();
    }

    /// <summary>
    /// Draws the frame that the run has just made, unless something new in it has yet to run what it does before its first
    /// frame, such as a scene that opened at its end: then the picture before it stays up, and the next frame, which starts
    /// them first thing, is drawn whole.
    /// </summary>
    /// <returns>Whether it drew, and so whether there is a frame to present.</returns>
    public bool DrawIfSettled(Runtime run)
    {
        if (!run.IsSettled && framesUnshown < MostFramesUnshown)
        {
            framesUnshown++;
            return false;
        }
        framesUnshown = 0;
        Draw(run);
        return true;
    }

    /// <summary>Draws a frame, which the window shows once it is presented.</summary>
    public void Draw(Runtime run)
    {
        Renderer.DrawInWindow(run, GameBox);
        CollectAfterChangeOfScene();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    // The old scene's objects have lived long enough to reach the oldest generation, which is seldom collected on its
    // own: without this, every trip to a level would leave its garbage behind. In play the collection runs beside the
    // game. On the loading screen it stops every thread and hands the freed memory back to the system: the bar waits a
    // frame, and no shot is lost.
    void CollectAfterChangeOfScene()
    {
        bool isNewScene = Scenes.ActiveName != shownScene;
        shownScene = Scenes.ActiveName;
        if (LoadingScreen.IsUp && (LoadingScreen.OwesCompaction() || isNewScene))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        else if (isNewScene)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    public void SyncToDisplay(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void SetIcon(Sprite icon)
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        icon.Paint(canvas, new Vector2(IconSize));
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(),
            bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>A mouse position in the game's screen units.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var box = GameBox;
        Vector2 pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        Vector2 fraction = (pixel - new Vector2(box.X, box.Y)) / new Vector2(box.Width, box.Height);
        return Screen.Area.At(fraction with { Y = 1 - fraction.Y });
    }

    /// <summary>Switches typing on, with the input method's candidates beside the field, or off.</summary>
    public void TakeTextFor(TextField? field)
    {
        if (field is null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var box = GameBox;
        float density = SDL_GetWindowPixelDensity(window), scale = box.Height / density / Screen.Height;
        Rect place = field.Object.ScreenRect;
        Vector2 corner = new Vector2(box.X, box.Y) / density
            + new Vector2(place.Min.X - Screen.Area.Min.X, Screen.Area.Max.Y - place.Max.Y) * scale;
        Vector2 size = place.Size * scale;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static int FittingHeight()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Max(SmallestHeight, (int)(MathF.Min(usable.h, usable.w / Aspect) * ShareOfDisplay) / 16 * 16)
            : Screen.Height / 2;
    }
}
