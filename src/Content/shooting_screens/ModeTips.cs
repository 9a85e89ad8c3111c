/*
 * Builds a card of three rules for each of two modes. Rally and Arena supply the pictures and
 * keys, Rule sets a picture beside its text, and Card frames the rules over a dimmed screen and
 * returns the start button through an out parameter, straight into a field of the ShootingUI.
 */
namespace FerroWind.Content;

/// <summary>The cards that explain the rally and the arena, and start them.</summary>
static class ModeTips
{
    public static SceneObject Rally(ShootingUI ui) => Card("RallyTipTitle", Palette.Orange, out ui._btnStartRally,
        Rule(Picture("flag", 116), Palette.PaleBlue, "RallyTipGoal"),
        Rule(Picture("heart", 116), Palette.PaleViolet, "RallyTipLives", Config.PlayerHp_Rally),
        Rule(Picture("diamond", 116), Palette.PaleGold, "RallyTipDiamonds"));

    public static SceneObject Arena(ShootingUI ui) => Card("ArenaTipTitle", Palette.Violet, out ui._btnStartArena,
        Rule(Picture("clock", 116).Holding(ui._textTotalArenaTime = Label(Style.Heading, 90).At(36, -38)),
            Palette.PaleBlue, "ArenaTipTime"),
        Rule(Picture("target", 116), Palette.PaleGold, "ArenaTipRings"),
        Rule(Picture("bomb", 116), Palette.PaleViolet, "ArenaTipBombs"));

    static SceneObject Card(string titleKey, Shades ribbon, out Button start, params SceneObject[] rules) =>
        Dimmer(0.55f).Holding(Frame(titleKey, FrameWidth, 1000, ribbon).With(new PopIn()).Holding(
            Column(20, rules).At(0, 70),
            start = Button("ModeStart", Palette.Green, 460, 140).At(Anchor.Bottom, 0, 150)));

    /// <summary>
    /// The numbers are put into the translated text as the card is built, so a later change of,
    /// say, the rally's lives would not show in it.
    /// </summary>
    static SceneObject Rule(Image picture, Color ground, string key, params object[] numbers) => Kit.Card(780, 190).Holding(
        Well(150, 146, ground).At(Anchor.Left, 96, 6).Holding(picture),
        Label(Style.Body.Left(), 550, 140).Saying(Translate(key, numbers)).At(84, 6));
}
