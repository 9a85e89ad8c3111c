/*
 * Keeps two saved values, the time of the last sign-in and the index of the next day to pay, and
 * derives the view from them. OnEnter draws the week and presents the video only while today's
 * sign-in is open. The plain button and the video's event both end in SignIn, with a factor of 1
 * or 2, which saves, redraws, pays and then tells the red point.
 */
namespace FerroWind.Game;

/// <summary>Diamonds once a day, over a cycle of seven days; doubled for a video.</summary>
public sealed class SignInPanel : FeaturePanel
{
    public Button btn_SignIn = null!, btn_Double = null!, btn_DoubleGray = null!;
    public Text text_Welcome = null!;
    public List<SignInDay> SignInItem = [];

    protected override AudioType CloseSound => AudioType.Medal;

    static bool CanSignIn => Days.IsNewDaySince(Save.LastSignInDay);
    static List<SignInData> Week => Tables.Sheet<SignInPool>().signInDatas;
    /// <summary>
    /// A saved index past the sheet's end counts as the last day: with seven entries, 9 gives 6.
    /// The sheet must not be empty, or Clamp throws.
    /// </summary>
    static int Today => Math.Clamp(Save.SignInTimes, 0, Week.Count - 1);

    public override void OnEnter()
    {
        base.OnEnter();
        TotalInit(signed: Today);
        if (CanSignIn)
            Video!.Present();
    }

    protected override void SetUp()
    {
        var video = new VideoOffer(this, AdReason.SignIn, btn_Double, btn_DoubleGray, "签到", "双倍签到")
        {
            OnPress = Analytics.TryPlayAd_SighIn,
        };
        Offer(video, ComEventTypeEnum.SignInAdCallBack, () => SignIn(2, "双倍签到"));
        btn_SignIn.OnPress(() => SignIn(1, "普通签到"));
    }

    void TotalInit(int signed)
    {
        foreach (var (i, day) in SignInItem.Index())
        {
            (day.DayText.Value, day.DiamondText.Value) = (Translate("dayNum", i + 1), Invariant($"x{Week[i].rewarddiamond}"));
            day.Kuang.SetActive(i == signed && CanSignIn);
            SetItemMask(day, isSigned: i < signed);
        }
        ComputeTime();
    }

    static void SetItemMask(SignInDay day, bool isSigned) => day.Mask.SetActive(isSigned);

    // The day test, shown: the buttons while today's sign-in is open, the welcome once it is done.
    void ComputeTime()
    {
        text_Welcome.SetActive(!CanSignIn);
        btn_SignIn.Object.ActiveSelf = btn_Double.Object.ActiveSelf = CanSignIn;
        btn_DoubleGray.SetActive(false);
    }

    void SignIn(int times, string method)
    {
        // The video's reward can arrive after the plain button has been used, and this keeps the
        // day from being paid twice.
        if (!CanSignIn)
            return;
        // Read before the save below, which moves Today on to the next day.
        int day = Today;
        (Save.LastSignInDay, Save.SignInTimes) = (Clock.Now, (day + 1) % Week.Count);
        Video!.StopWaiting();
        // Today has wrapped to 0 after the seventh day and would uncover the whole week; day + 1
        // is 7 then and covers it.
        TotalInit(signed: day + 1);
        PlaySound(AudioType.Medal);
        Gains.Diamonds(Week[day].rewarddiamond * times, method);
        ComEventCenter.Broadcast(ComEventTypeEnum.setRedPoint);
    }
}
