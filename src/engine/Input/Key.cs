namespace quib.engine;

/// <summary>The keys that the game can read.</summary>
public enum Key
{
    None, Escape, Enter, Space, Backspace, Delete, Tab, Home, End, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
