global using FerroWind.Game.CompoundInterface;
global using static FerroWind.Content.Kit;
global using static FerroWind.Game.Shortcuts;
