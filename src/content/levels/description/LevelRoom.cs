namespace Plucky.Content;

/// <summary>A walled part of a level, indoors or out. The name says what it should look like; players never see it.</summary>
public sealed record LevelRoom(int Index, string Name, Footprint Area, FloorKind Floor, WallKind Walls);
