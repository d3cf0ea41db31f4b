namespace Plucky.Game;

/// <summary>Something happened to the gold box in a slot.</summary>
public delegate void PDGoldBoxEvent(PD_UserGoldBox sender, int idx);
