namespace Tagrun.Game;

/// <summary>A fixed place on the maps.</summary>
public sealed class PlaceMapProjectable : MapProjectable;
