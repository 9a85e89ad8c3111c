/*
 * Builds the first-run guide as one layer of six hidden steps, each with a speech plate and one
 * pointing hand. The local helpers append each step and each finger to the panel's lists while the
 * tree is being built, so the order of the steps in the tree is their index in both lists. Steps
 * that light something wrap their finger in a spotlight, which looks its subject up when it is
 * enabled.
 */
namespace FerroWind.Content;

/// <summary>The first-run guide: the gunsmith says a line, and a hand points at the one thing that can be touched.</summary>
static class GuideOverlay
{
    /// <summary>
    /// Each ring grows from 60 to 60 * 3.5 = 210 while it fades; all hands share this one style.
    /// </summary>
    static readonly ParticleStyle ripples =
        new(Art.Get("ring")) { Burst = 1, Rate = 1, Size = 60, EndScale = 3.5f, FadeOut = 0.8f };

    public static void Register(AssetLibrary library) =>
        library.AddTemplates(PanelManager.TemplateFolder, new Template(nameof(TutorialPanel), Build));

    static SceneObject Build()
    {
        var panel = new TutorialPanel();
        SceneObject Step(string key, float speechY, params SceneObject[] parts) =>
            Layer(key).Hidden().Holding([.. parts, Speech(key).At(0, speechY)]).Set(panel.StepObjs.Add);

        // Each finger starts where its motion keeps its tip on the subject.
        SceneObject Finger(float x, float y) => Hand().At(x, y).Set(panel.Fingers.Add);

        // Adding, removing or swapping a step shifts the indices of both lists, so keep one finger
        // to a step.
        return Layer(nameof(TutorialPanel)).With(panel).Holding(
            Step("GuideStart", -440, Lit(home => home.btn_Start, Finger(170, -70))),
            Step("GuideBuy", -440, Lit(home => home.btn_Buy, Finger(170, 120).Turned(0, 0, 150))),
            Step("GuideMerge", -680, Lit(_ => (Cell(0), Cell(1)), Finger(-135, -10))),
            Step("GuidePicker", -250, Lit(home => home.btn_Change, Finger(90, -40))),
            // This step is over the picker, and leaves all of it in reach.
            Step("GuideTestFire", -790, Finger(40, PickerContent.RowY - 70)).With(new Canvas { Order = CanvasOrder.AbovePanels })
                .Set(it => (it.AnchorMin, it.AnchorMax) = (Anchor.Centre, Anchor.Centre)),
            Step("GuideWheel", -100, Lit(home => home.btn_RotateWheel, Finger(-20, -10).Turned(0, 0, -70))));
    }

    /// <summary>
    /// Called from inside a subject function, so the list is read when the step appears and not
    /// while the template is built.
    /// </summary>
    static DroppableSpace Cell(int index) => Economy.spacesManager.SpaceList[index];

    /// <summary>
    /// With the same element as first and last, the rectangle around both is just that element's
    /// own.
    /// </summary>
    static SceneObject Lit(Func<ComposeUIManager, IInScene> button, SceneObject finger) =>
        Lit(home => (button(home), button(home)), finger);

    /// <summary>
    /// The finger is a child of the opening, so its position counts from the opening's centre and
    /// follows it. The mask uses the same shade as the spotlight's rim, which fills the rounded
    /// corners without a visible seam.
    /// </summary>
    static SceneObject Lit(Func<ComposeUIManager, (IInScene, IInScene)> subject, SceneObject finger)
    {
        var opening = new Spotlight { Subject = subject }.Holding(finger);
        return Layer("Shade").With(new GuideMask { Target = opening, Color = Spotlight.Shade }).Holding(opening);
    }

    /// <summary>Its origin is the fingertip.</summary>
    static SceneObject Hand() =>
        Area("Finger").Holding(new ParticleEmitter { Style = ripples }, Picture("hand", 190).At(58, -80));

    static SceneObject Speech(string key) => Area("Speech").With(new Sway { Shift = new(0, 5, 0), Seconds = 2.4f }).Holding(
        Picture(new Plate(Palette.Cream.Mid, 48, 8) { Top = Color.White, Lip = Palette.Cream.Dark }, 980, 250)
            .Holding(Label(key, Style.Body.Sized(46).Left(), 610, 190).At(150, 6)),
        Picture("engineer", 360).At(-330, 56));
}
