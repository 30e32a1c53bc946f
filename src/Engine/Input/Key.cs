namespace Zumbralo.Engine.Input;

/// <summary>The keys that the game can hear.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Return, Escape, Left, Right, Up, Down,
}
