namespace Ravelmoor.Game.Services;

/// <summary>The iOS side of <see cref="BDTrackAdapter"/>, which has no entries in this build.</summary>
public static class BDTrackAdapterIOS;
