namespace Kelmora;

internal static class NullGuard
{
    /// <summary>
    /// Fails as calling a member on null would. For extensions that only hand their value on, so that they answer
    /// null in the same way as their neighbours that use it.
    /// </summary>
    public static T Required<T>(this T? value) where T : class => value ?? throw new NullReferenceException();
}
