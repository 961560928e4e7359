namespace Tidewick.Engine;

/// <summary>The keys that the game and its text fields answer to.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Enter, Backspace, Delete, Left, Right, Home, End,
}
