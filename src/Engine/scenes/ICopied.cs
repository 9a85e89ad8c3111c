namespace FerroWind.Engine;

/// <summary>Marks a plain class whose instances belong to one component: a copy of the component gets copies of them.</summary>
public interface ICopied;
