using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>A mouse button going down or up at a point of the window.</summary>
internal readonly record struct ButtonEvent(MouseButton Button, bool IsDown, Vector2 Position);
