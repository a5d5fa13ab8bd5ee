namespace Cinderline.Engine;

/// <summary>The keys that the game can tell apart, by their physical place on a US keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape,
}
