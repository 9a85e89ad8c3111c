/*
 * Lays out the mission popup: two tabs over one well that holds both the daily page and the
 * achievement list. Both kinds of row start from the same card, which creates the row component
 * and fills its fields; the daily and achievement builders then add what differs.
 */
namespace FerroWind.Content;

static class MissionLayout
{
    /// <summary>
    /// The tabs' height follows from these: -85 + 1150 / 2 + 54 = 544, just above the well's top
    /// edge at 490.
    /// </summary>
    const float ListWidth = 880, ListHeight = 1150, ListY = -85, TabWidth = 420;
    const int MostStars = 3;

    /// <summary>
    /// The daily tab starts switched on and the achievement list starts hidden; the two settings
    /// have to agree.
    /// </summary>
    public static Template Template => Popup<MissionPanel>("MissionTitle", 1440, panel =>
    [
        Row(14,
            panel.btn_Daily = Tab("MissionDaily", TabWidth, "calendar").Set(it => it.IsOn = true)
                .Holding(panel.point1 = RedDot()),
            panel.btn_Achievement = Tab("MissionAchievements", TabWidth, "medal").Holding(panel.point2 = RedDot())
        ).At(0, ListY + ListHeight / 2 + 54),
        Well(ListWidth, ListHeight).At(0, ListY).Holding(
            panel.DailyPanel = DailyPage(panel),
            panel.AchievementPanel =
                ScrollList(ListWidth, ListHeight - 8, Column(18, panel.AchievementItem = Achievement(panel))).Hidden()),
        panel.btn_Close = CloseButton(),
    ], width: 980);

    static SceneObject DailyPage(MissionPanel panel) => Layer("Daily").Holding(
        Column(18,
            panel.VideoMission =
                Daily("MissionVideos", "video", Missions.VideosNeeded, "diamond", Invariant($"{Missions.VideoDiamonds}")),
            panel.MergeMission =
                Daily("MissionMerges", "auto_merge", Missions.MergesNeeded, "coin", Money.GetString(Missions.MergeCoins))
        ).At(Anchor.Top, 0, -248),
        Prize(Picture("engineer", 400), 380, Color.White).At(0, -170),
        Label("MissionComeBack", Style.Note.Sized(40), 780, 110).At(0, -470));

    /// <summary>
    /// Needs two texts for each key: the key itself for the name, and the key with "Goal" added,
    /// which receives the goal number, for the description.
    /// </summary>
    static MissionRow Daily(string key, string art, int goal, string currency, string reward)
    {
        var row = MissionCard(Palette.PaleViolet, currency);
        (row.ItemName.Value, row.Description.Value) = (Translate(key), Translate(key + "Goal", goal));
        (row.Picture.Sized(140, 140).Sprite, row.GetButton.Label!.Value) = (Art.Get(art), reward);
        return row;
    }

    /// <summary>
    /// Builds a single hidden row and also gives the panel its lit star; the row itself starts with
    /// empty stars.
    /// </summary>
    static MissionRow Achievement(MissionPanel panel)
    {
        panel.star_Yellow = Art.Get("big_star");
        var row = MissionCard(Palette.PaleBlue, "diamond").Hidden();
        // Raised to make room for the stars along the bottom of the well.
        row.Picture.At(0, 20);
        // The stars stand at x = -370, -318 and -266, so the middle one is centred under the
        // picture's well.
        row.StarPool = [.. Enumerable.Range(0, MostStars).Select(i => Picture("star_empty", 50).At(-370 + 52 * i, -50))];
        return row.Holding(row.StarPool.Select(star => star.Object));
    }

    static MissionRow MissionCard(Color ground, string currency)
    {
        // Name, description and progress bar share a left edge: -14 - 380 / 2 = -204 and -14 - 74
        // - 232 / 2 = -204.
        const float TextWidth = 380, TextX = -14, ButtonX = 300;
        // The component has to exist before the children are built, because they are assigned to
        // its fields as they are made.
        var row = Card(844, 220).Object.Add(new MissionRow());
        return row.Holding(
            Well(180, 176, ground).At(-318, 6).Holding(row.Picture = Picture((Sprite?)null, 164, 110)),
            row.ItemName = Label(Style.Body.Left(), TextWidth).At(TextX, 66),
            row.Description = Label(Style.Note.Left(), TextWidth).At(TextX, 14),
            row.Slider = Bar(Palette.Orange, 232, 42).At(TextX - 74, -48),
            row.PercentText = Label(Style.Body.Sized(36).Left(), 146).At(TextX + 127, -48),
            row.GetButton = CaptionButton(Palette.Green, 204, 110, currency).At(ButtonX, -18)
                .Holding(Label("GET", Style.Note, 200).At(0, 84)),
            row.HaveGet = Column(4, Picture("check", 92), Label("RECEIVED", Style.Note.Colored(Palette.Green.Dark), 200))
                .At(ButtonX, 6));
    }
}
