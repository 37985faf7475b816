namespace VostrikTools;

/// <summary>The quick path's clock, under the name that its login uses.</summary>
public abstract class Tools : Vostrik.Tools;
