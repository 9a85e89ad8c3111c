namespace FerroWind.Tools;

// Finding things on the screen and touching them. Every touch goes through the real hit test.
public sealed partial class Playtest
{
    const int DragFrames = 6;

    Vector2 finger;

    public PanelBase? TopPanel => Inside(() => PanelManager.Instance.GetPopPeek());

    /// <summary>The active component of a type.</summary>
    public T Find<T>() where T : class =>
        InFront(Scenes.Find<T>) ?? throw new PlaytestException($"There is no active {typeof(T).Name}.");

    /// <summary>The active element of that name which a finger can reach, else the last one that is active.</summary>
    public SceneObject Find(string name)
    {
        var named = InFront(() =>
            Scenes.Roots.SelectMany(root => root.Tree()).Where(found => found.ActiveInScene && found.Name == name).ToList());
        return named.Find(CanTouch) ?? named.LastOrDefault() ?? throw new PlaytestException($"There is no active \"{name}\".");
    }

    /// <summary>Every text that is on show, covered or not.</summary>
    public List<Text> ShownTexts() => InFront(() => Scenes.FindAll<Text>())
        .FindAll(text => text is { Value: not "", Alpha: > 0, Object.WorldScale.X: not 0 }
            && !text.Object.ScreenRect.Intersect(Screen.Area).IsEmpty);

    public bool Shows(string text) => ShownTexts().Exists(shown => shown.Value.Contains(text));

    /// <summary>Whether a finger on the element's centre would land on it, or on something in it.</summary>
    public bool CanTouch(IInScene element)
    {
        Vector2 place = PlaceOf(element);
        var touched = Screen.Area.Contains(place) ? InFront(() => Canvas.ElementAt(place)) : null;
        while (touched is not null && touched != element.Object)
            touched = touched.Parent;
        return touched is not null;
    }

    /// <summary>Every element with such a handler that a finger can reach.</summary>
    public List<SceneObject> Touchable<THandler>() where THandler : class =>
        [.. InFront(() => Scenes.FindAll<THandler>()).Cast<Component>().Select(it => it.Object).Distinct().Where(CanTouch)];

    /// <summary>Pushes a panel that no button leads to, and waits for it to arrive.</summary>
    public T Open<T>() where T : PanelBase
    {
        var panel = Inside(() => PanelManager.Instance.PushPanel(Enum.Parse<ComPanelType>(typeof(T).Name)));
        Wait(0.3);
        return (T)panel;
    }

    public Playtest Tap(string name) => Tap(Find(name));

    public Playtest Tap(IInScene element) => Press(element).Release();

    /// <summary>Taps a point, whatever is there.</summary>
    public Playtest Tap(Vector2 point) => Press(point).Release();

    public Playtest Press(IInScene element) => CanTouch(element) ? Press(PlaceOf(element)) : throw new PlaytestException(
        $"{element.Object.Path} cannot be touched; "
        + $"in its place is {InFront(() => Canvas.ElementAt(PlaceOf(element)))?.Path ?? "nothing"}.");

    public Playtest Press(Vector2 point)
    {
        Run.Input.Press(finger = point);
        return Frames(1);
    }

    public Playtest MoveTo(Vector2 point, int frames = DragFrames)
    {
        Vector2 from = finger;
        for (int step = 1; step <= frames; step++)
        {
            Run.Input.Move(finger = Vector2.Lerp(from, point, (float)step / frames));
            Frames(1);
        }
        return this;
    }

    public Playtest Release()
    {
        Run.Input.Release(finger);
        return Frames(1);
    }

    public Playtest Drag(IInScene from, IInScene to) => Press(from).MoveTo(PlaceOf(to)).Release();

    public Playtest Drag(IInScene from, Vector2 by, int frames = DragFrames) => Press(from).MoveTo(finger + by, frames).Release();

    /// <summary>
    /// Turns the wheel over the element's list until the element is in the middle of it, or as near as it gets.
    /// </summary>
    public Playtest ScrollTo(IInScene element)
    {
        var list = element.GetInParents<ScrollView>() ?? throw new PlaytestException($"{element.Object.Path} is in no list.");
        Vector2 away = PlaceOf(element) - PlaceOf(list);
        Run.Input.Wheel(finger = PlaceOf(list), (list.Horizontal ? -away.X : away.Y) / ScrollView.WheelStep);
        return Frames(2);
    }

    /// <summary>Replaces a field's text, as typed.</summary>
    public Playtest Type(TextField field, string text)
    {
        Tap(field);
        for (int left = field.Value.Length; left > 0; left--)
            Run.Input.SetKey(Key.Backspace, down: true);
        Run.Input.Type(text);
        return Hit(Key.Enter);
    }

    public Playtest Hit(Key key)
    {
        Run.Input.SetKey(key, down: true);
        Frames(1).Run.Input.SetKey(key, down: false);
        return Frames(1);
    }

    public static Vector2 PlaceOf(IInScene element) => element.Object.ScreenRect.Centre;

    /// <summary>Looks at what the player is looking at: the overlay, while there is one.</summary>
    T InFront<T>(Func<T> read)
    {
        (Run.Overlay ?? Run).Enter();
        T result = read();
        Run.Enter();
        return result;
    }
}
