namespace FerroWind.Content;

public static partial class Kit
{
    /// <summary>A progress bar from 0 to 1.</summary>
    public static Slider Bar(Shades shades, float width, float height = 40, Color? track = null)
    {
        var fill = Picture(new Plate(shades.Mid, height, 0) { Top = shades.Light }, width - 5, height - 5);
        return Pill(width, height, track).Named("Bar").Holding(fill).Object.Add(new Slider { FillImage = fill });
    }

    /// <summary>A bar with a knob that the player drags.</summary>
    public static Slider Slider(float width)
    {
        var knob = Pill(60, 60, Color.White).Holding(Pill(22, 22, Palette.Blue.Mid, outline: 0));
        return Bar(Palette.Blue, width, 34).Holding(new HitArea().Sized(width + 60, 90), knob).Set(it => it.Handle = knob);
    }

    /// <summary>A clipped window onto content that is taller than it, or wider: usually a column, row or grid.</summary>
    public static ScrollView ScrollList(float width, float height, SceneObject content, bool horizontal = false) =>
        ScrollList<ScrollView>(width, height, content, horizontal);

    public static T ScrollList<T>(float width, float height, SceneObject content, bool horizontal = false)
        where T : ScrollView, new()
    {
        // Room for the outlines of the first and the last row.
        content.Get<Layout>()?.Padding = 14;
        content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        return new T { Content = content.At(content.Pivot, 0, 0), Horizontal = horizontal }
            .Sized(width, height).With(new HitArea(), new Clipper()).Holding(content);
    }

    public static TextField TextField(string hintKey, float width, float height = 100)
    {
        var field = new TextField
        {
            Display = Label(Style.Body.Sized(height * 0.46f), width - 56),
            Placeholder = Label(hintKey, Style.Note.Sized(height * 0.38f).Colored(Palette.Grey.Dark), width - 56),
            Caret = Picture((Sprite?)null, 5, height * 0.55f).Tinted(Palette.Blue.Dark).Hidden(),
        };
        Well(width, height, Color.White).Named(hintKey).Set(it => it.TakesPointer = true).With(field);
        return field.Holding(field.Placeholder, field.Display, field.Caret);
    }

    /// <summary>Its list opens downwards, so make it the last of its siblings.</summary>
    public static DropDown DropDown(float width, float listHeight = 480)
    {
        const float Height = 96;
        var row = CaptionButton(Palette.Blue, width - 40, 84).Hidden();
        var list = Well(width, listHeight).At(0, -(Height + listHeight) / 2 - 8).Hidden()
            .Holding(ScrollList(width, listHeight - 8, Column(14, row)));
        var caption = Label(Style.Body, width - 130).At(-26, 0);
        return Well(width, Height, Color.White).Named("DropDown").Set(it => it.TakesPointer = true)
            .Holding(caption, Picture("arrow", 48).At(Anchor.Right, -48, 0).Turned(0, 0, -90), list)
            .Object.Add(new DropDown { Caption = caption, List = list, RowTemplate = row });
    }
}
