/*
 * Lays out the rating popup as five pages in the same place, each a picture on a stage, a text and
 * its own controls. Pages and controls are handed to the panel's fields, and the choice of page is
 * left to the panel.
 */
namespace FerroWind.Content;

static class RatingLayout
{
    const int Stars = 5;
    /// <summary>
    /// Five stars and four gaps of 14 take 696, less than the stage's 760.
    /// </summary>
    const float StarSize = 128;

    public static Template Template => Popup<GoodCommentPanel>("RateTitle", 1050, panel =>
    [
        panel.pages = Area("Pages").At(0, -34).Holding(
            panel.fiveStarPanel = Page(Picture("app_icon", 260), "RateQuestion",
                Row(14, Enumerable.Range(0, Stars).Select(_ => Star(panel))),
                Row(panel.laterBtn = Button("RateLater", Palette.Blue), panel.sureSelectStarBtn = Confirm())),
            panel.giveMoneyPanel = Page(Picture("diamond_pile", 300), "RateGift",
                Label(Style.Amount).After("diamond").Saying(Invariant($"+{GoodCommentPanel.Diamonds}")),
                panel.getMoneySureBtn = Button("GET", Palette.Green)),
            panel.ficeStarGotoStorePanel = Page(Picture("thumbs_up", 280), "RateInStore",
                panel.goToStoreSureBtn = Button("RateGo", Palette.Green, 420, icon: "shop")),
            panel.writeFeedbackPanel = Page(Picture("pencil", 240), "RateAdvice",
                panel.inputField = TextField("RateAdviceHint", 740),
                panel.writeCommentSureBtn = Confirm()),
            panel.thaksPanel = Page(Picture("heart", 260), "RateThanks", panel.thankYouSureBtn = Confirm())),
        panel.btn_Close = CloseButton(),
    ]);

    /// <summary>
    /// The text key also becomes the page's object name.
    /// </summary>
    static SceneObject Page(Image picture, string textKey, params SceneObject[] controls) =>
        Column(26, [Stage(760, 340, Palette.Blue, picture), Label(textKey, Style.Body.Sized(46), 780, 116), .. controls])
            .Named(textKey);

    /// <summary>
    /// Makes a new button for each call, since three pages each need their own.
    /// </summary>
    static Button Confirm() => Button("Confirm", Palette.Green);

    /// <summary>
    /// Adds to both lists at once, so the same index means the same star, from left to right.
    /// Because of this the sequence of stars must be walked only once; a second pass would add five
    /// more.
    /// </summary>
    static SceneObject Star(GoodCommentPanel panel)
    {
        // The lit star lies over the empty one, so hiding it leaves the empty star showing.
        var lit = Picture("big_star", StarSize);
        var star = Pressable(Picture("star_empty", StarSize)).Holding(lit);
        panel.allStarImages.Add(lit);
        panel.allStarObjs.Add(star);
        return star;
    }
}
