/*
 * Holds one line of text, fed by typing, backspaces and an input method, and mirrors it in
 * Display. Committed text goes through the Value setter, which cuts it to MaxLength, redraws, then
 * raises Changed if it differs; composing is drawn after it but stays out of it. The field being
 * edited is kept in the runtime's input as EditedField, so one field at most is edited at a time.
 */
namespace FerroWind.Engine;

/// <summary>One line of typed text. A press starts the edit; Enter or a press elsewhere ends it.</summary>
public sealed class TextField : Component, IPressHandler
{
    const double BlinkSeconds = 1;

    public Text Display = null!;
    public SceneObject? Placeholder, Caret;
    public int MaxLength = 64;

    /// <summary>Shows a dot for each character.</summary>
    public bool IsSecret;

    string value = "", composing = "";

    public event Action<string>? Changed, EditEnded;

    public string Value
    {
        get => value;
        set
        {
            string before = this.value;
            this.value = value.Length > MaxLength ? value[..MaxLength] : value;
            Show();
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    public bool IsEditing => Runtime.Current.OwnInput.EditedField == this;

    internal void Type(string text)
    {
        // Cleared first, because the Value setter redraws and would otherwise show the composed
        // text after the typed text.
        composing = "";
        Value += string.Concat(text.Where(character => !char.IsControl(character)));
    }

    /// <summary>Shows what an input method has so far; it becomes part of the value only when it is typed.</summary>
    internal void Compose(string text)
    {
        composing = text;
        Show();
    }

    internal void Backspace()
    {
        // Does nothing while text is being composed. A surrogate pair is one character in two
        // chars, so both go: an "a" and an emoji, length 3, become length 1.
        if (value != "" && composing == "")
            Value = value[..^(value.Length > 1 && char.IsLowSurrogate(value[^1]) ? 2 : 1)];
    }

    internal void EndEdit()
    {
        Runtime.Current.OwnInput.EditedField = null;
        // Takes unfinished composition off the display; it is not part of the value that EditEnded
        // reports.
        Compose("");
        EditEnded?.Invoke(value);
    }

    void IPressHandler.OnPointerDown(Pointer pointer) => Runtime.Current.OwnInput.EditedField = this;

    protected override void OnFrame()
    {
        Caret?.SetActive(IsEditing && Clock.RealTime % BlinkSeconds < BlinkSeconds * 0.6);
        if (Caret is { ActiveSelf: true })
            Caret.Position = Display.Object.ToWorld(new Vector3(Display.Extent.Max.X + Caret.Size.X, Display.Extent.Centre.Y, 0));
    }

    protected override void OnDisable()
    {
        if (IsEditing)
            Runtime.Current.OwnInput.EditedField = null;
    }

    void Show()
    {
        Display.Value = IsSecret ? new string('•', value.Length + composing.Length) : value + composing;
        Placeholder?.SetActive(Display.Value == "");
    }
}
