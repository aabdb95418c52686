namespace Ridgehaul.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,

    /// <summary>Either shift key.</summary>
    Shift,
}
