namespace Plucky.Engine;

/// <summary>The points in a frame at which routines go on.</summary>
internal enum RoutinePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
