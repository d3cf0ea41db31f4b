namespace Plucky.Engine;

/// <summary>The keys that the game or a text field can use.</summary>
public enum Key
{
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
    Space,
    Enter,
    Tab,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Shift,
    Control,
    F1,
    F2,

    /// <summary>The back key.</summary>
    Escape,

    /// <summary>The left button is a pointer; the right one is only a key.</summary>
    RightMouseButton,
}
