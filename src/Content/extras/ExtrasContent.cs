using FerroWind.Game.Extras;

namespace FerroWind.Content;

/// <summary>The developers' scenes and panel. No button of the game leads to them.</summary>
static class ExtrasContent
{
    public static void Register(AssetLibrary library)
    {
        library.AddTemplates(PanelManager.TemplateFolder, ConfigScreen.Template);
        library.AddScene(FreeMoveField.SceneName, FreeMoveField.Build);
        library.AddScene(SniperRange.SceneName, SniperRange.Build);
        library.AddLazy(GunsCollection.Path, () => SampleGuns.Collection);
    }
}
