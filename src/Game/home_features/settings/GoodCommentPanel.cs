/*
 * Leads through pages that are children of one object, with one visible at a time. Each button's
 * handler picks the next page and ChangePanel turns to it. selectInt carries the chosen star to
 * the page after the diamonds, and hasPaid limits the payment to one.
 */
namespace FerroWind.Game;

/// <summary>Asks once for a rating, thanks the player with diamonds, and leads on to the store page.</summary>
public sealed class GoodCommentPanel : FeaturePanel
{
    public const int Diamonds = 10;

    /// <summary>
    /// An index counted from 0, so 4 is the fifth star.
    /// </summary>
    const int FiveStars = 4;
    const float TurnSeconds = 0.3f;

    public SceneObject pages = null!;
    public SceneObject fiveStarPanel = null!, giveMoneyPanel = null!, ficeStarGotoStorePanel = null!;
    public SceneObject writeFeedbackPanel = null!, thaksPanel = null!;
    public List<Image> allStarImages = [];
    public List<Button> allStarObjs = [];
    public Button sureSelectStarBtn = null!, laterBtn = null!, getMoneySureBtn = null!, goToStoreSureBtn = null!;
    public Button writeCommentSureBtn = null!, thankYouSureBtn = null!;
    public TextField inputField = null!;

    int selectInt;
    bool hasPaid;

    public static void OpenAPPinMarket(string appid) => Services.Get<IDevice>().OpenPage("market://details?id=" + appid);

    /// <summary>
    /// Lights the stars up to and including the index: 2 lights three, and -1 lights none.
    /// </summary>
    public void ShowStar(int index)
    {
        selectInt = index;
        foreach (var (i, star) in allStarImages.Index())
            star.Alpha = i <= index ? 1 : 0;
    }

    public void ChangePanel(SceneObject willShowPanel)
    {
        // Drops a turn that is still running, so that two do not pull at the same scale.
        pages.KillTweens();
        pages.TweenScale(0, TurnSeconds).Then(() =>
        {
            // The pages are swapped at scale zero, where the change cannot be seen.
            ShowOnly(willShowPanel);
            pages.TweenScale(1, TurnSeconds);
        });
    }

    protected override void SetUp()
    {
        // Shown directly, for the first page has no earlier one to shrink away.
        ShowOnly(fiveStarPanel);
        ShowStar(-1);
        foreach (var (i, star) in allStarObjs.Index())
            star.Clicked += () => ShowStar(i);
        laterBtn.Clicked += Close;
        thankYouSureBtn.Clicked += Close;
        sureSelectStarBtn.Clicked += SureSelectStarClick;
        getMoneySureBtn.Clicked += SureGetMoneyClick;
        goToStoreSureBtn.Clicked += GotoComment;
        writeCommentSureBtn.Clicked += WriteCommentClick;
    }

    void ShowOnly(SceneObject page)
    {
        // The page must be a direct child of pages; with one that is not, every child is hidden.
        foreach (var each in pages.Children)
            each.SetActive(each == page);
    }

    void SureSelectStarClick()
    {
        selectInt = FiveStars;
        ChangePanel(giveMoneyPanel);
    }

    void SureGetMoneyClick()
    {
        // The button can be pressed again while its page is still shrinking, and the flag is what
        // stops a second payment. It lives in this panel and is not saved.
        if (hasPaid)
            return;
        hasPaid = true;
        ChangePanel(selectInt == FiveStars ? ficeStarGotoStorePanel : writeFeedbackPanel);
        Log.Info("给钱");
        Gains.Announce(Diamonds, 0);
    }

    void GotoComment()
    {
        OpenAPPinMarket(Constant.PackageId);
        Analytics.GiveFiveStar();
        Log.Info("前往五星评价");
        Close();
    }

    void WriteCommentClick()
    {
        Log.Info("发送的内容为：" + inputField.Value);
        Analytics.GiveAdvice();
        ChangePanel(thaksPanel);
    }
}
