namespace Prindle.Engine;

/// <summary>The keys that the game can read.</summary>
public enum Key
{
    /// <summary>The back key.</summary>
    Escape,
    Enter, Space, Tab, Backspace, Delete, Home, End, Shift, Control,
    Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
}
