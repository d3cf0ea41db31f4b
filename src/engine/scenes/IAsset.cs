namespace Plucky.Engine;

/// <summary>Marks a type that clones share instead of copying: a mesh, a clip, a sprite, a table.</summary>
public interface IAsset;
