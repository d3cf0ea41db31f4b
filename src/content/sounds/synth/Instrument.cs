namespace Plucky.Content;

/// <summary>Turns one note into the voices that sound it.</summary>
public delegate Voice[] Instrument(float hertz, float seconds);
