namespace Corvane.Engine;

/// <summary>The keys that the game can tell apart.</summary>
public enum Key
{
    None = 0,
    Space = 1,
    Enter = 2,
    Tab = 3,
    A = 15, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Shift = 51,
    Alt = 53,
    Control = 55,
    Escape = 60,
    Left,
    Right,
    Up,
    Down,
    Backspace,
    Home = 68,
    End,
    Delete = 71,
}
