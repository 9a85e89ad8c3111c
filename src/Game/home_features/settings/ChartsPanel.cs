namespace FerroWind.Game;

/// <summary>A fixed chart of the guns, all of which is in its template.</summary>
public sealed class ChartsPanel : FeaturePanel;
