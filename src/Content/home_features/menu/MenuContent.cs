namespace FerroWind.Content;

/// <summary>The panels about the player and the game itself: missions, gifts, the rank board, settings.</summary>
static class MenuContent
{
    public static void Register(AssetLibrary library) => library.AddTemplates(PanelManager.TemplateFolder,
        MissionLayout.Template,
        VideoGiftLayouts.DailyGifts,
        VideoGiftLayouts.FreeDiamonds,
        RankLayout.Template,
        ChartsLayout.Template,
        RatingLayout.Template,
        SettingsLayouts.Settings,
        SettingsLayouts.BackDoor);
}
