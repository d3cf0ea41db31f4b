namespace Plucky.Content;

/// <summary>What a piece of ground is taken for, which decides how near other things may come.</summary>
internal enum GroundUse
{
    /// <summary>Has to be walked round.</summary>
    Solid,

    /// <summary>Can be walked on, but is something: grass, a conveyor, a row of boxes.</summary>
    Patch,

    /// <summary>Has to stay empty: a path, the approach to a doorway, a start position.</summary>
    Clearing,
}
