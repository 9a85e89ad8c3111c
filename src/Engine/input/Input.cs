namespace FerroWind.Engine;

/// <summary>
/// Where the host puts what the player does. Events queue up and reach the game in order at the start of a frame, so a tap
/// shorter than a frame is never lost, and its release always comes at least a frame after its press.
/// </summary>
public sealed class Input
{
    readonly Queue<Event> queue = [];
    readonly HashSet<Key> keysHeld = [], keysPressed = [];

    enum Kind { Move, Press, Release, Wheel, KeyDown, KeyUp, Type, Compose }

    public Pointer Pointer { get; } = new();

    /// <summary>The text field that takes typing now. The host switches its text entry on while there is one.</summary>
    public TextField? EditedField { get; internal set; }

    /// <summary>The key went down in this frame.</summary>
    public static bool WasPressed(Key key) => Runtime.Current.OwnInput.keysPressed.Contains(key);

    public void Move(Vector2 to) => queue.Enqueue(new Event(Kind.Move, to));

    public void Press(Vector2 at) => queue.Enqueue(new Event(Kind.Press, at));

    public void Release(Vector2 at) => queue.Enqueue(new Event(Kind.Release, at));

    public void Wheel(Vector2 at, float notches) => queue.Enqueue(new Event(Kind.Wheel, at, Notches: notches));

    public void SetKey(Key key, bool down) => queue.Enqueue(new Event(down ? Kind.KeyDown : Kind.KeyUp, Key: key));

    public void Type(string text) => queue.Enqueue(new Event(Kind.Type, Text: text));

    public void Compose(string text) => queue.Enqueue(new Event(Kind.Compose, Text: text));

    internal void Deliver()
    {
        keysPressed.Clear();
        bool pressedThisFrame = false;
        while (queue.TryPeek(out var next) && !(pressedThisFrame && next.Kind == Kind.Release) && Runtime.Current.Overlay is null)
        {
            pressedThisFrame |= queue.Dequeue().Kind == Kind.Press;
            Log.Guard((input: this, next), static delivery => delivery.input.Handle(delivery.next));
        }
    }

    /// <summary>Forgets what is queued and releases whatever is held.</summary>
    internal void LetGo()
    {
        queue.Clear();
        keysHeld.Clear();
        Pointer.Cancel();
    }

    void Handle(Event next)
    {
        if (next.Kind is Kind.Move or Kind.Press or Kind.Release or Kind.Wheel)
            Pointer.Move(next.Position);
        switch (next.Kind)
        {
            case Kind.Press:
                if (EditedField is { } field && !field.Object.CoversScreenPoint(next.Position))
                    field.EndEdit();
                Pointer.Press();
                break;
            case Kind.Release:
                Pointer.Release();
                break;
            case Kind.Wheel:
                Pointer.Turn(next.Notches);
                break;
            case Kind.KeyDown when EditedField is not null:
                if (next.Key == Key.Backspace)
                    EditedField.Backspace();
                else if (next.Key is Key.Enter or Key.Escape)
                    EditedField.EndEdit();
                break;
            case Kind.KeyDown when keysHeld.Add(next.Key):
                keysPressed.Add(next.Key);
                break;
            case Kind.KeyUp:
                keysHeld.Remove(next.Key);
                break;
            case Kind.Type:
                EditedField?.Type(next.Text);
                break;
            case Kind.Compose:
                EditedField?.Compose(next.Text);
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Position = default, float Notches = 0, Key Key = default, string Text = "");
}
