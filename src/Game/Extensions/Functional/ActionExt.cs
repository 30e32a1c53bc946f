/*
 * Raises actions through extension methods, whose receiver may be null: the Call forms then do
 * nothing, and the CallOrDefault forms run a fallback.
 */
namespace KelmoraExtension;

/// <summary>Calls that are safe on an action without subscribers.</summary>
public static class ActionExt
{
    public static void Call(this Action? action) => action?.Invoke();

    /// <summary>
    /// The caller computes the argument even when the action is null, unlike with a direct
    /// ?.Invoke.
    /// </summary>
    public static void Call<T>(this Action<T>? action, T arg) => action?.Invoke(arg);

    public static void Call<T1, T2>(this Action<T1, T2>? action, T1 arg1, T2 arg2) => action?.Invoke(arg1, arg2);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 arg1, T2 arg2, T3 arg3) =>
        action?.Invoke(arg1, arg2, arg3);

    public static void Call<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        action?.Invoke(arg1, arg2, arg3, arg4);

    /// <summary>
    /// The fallback itself must not be null when self is.
    /// </summary>
    public static void CallOrDefault(this Action? self, Action defaultValue) => (self ?? defaultValue)();

    /// <summary>
    /// The fallback takes no parameters, so arg is dropped when it runs.
    /// </summary>
    public static void CallOrDefault<T>(this Action<T>? self, T arg, Action defaultValue)
    {
        if (self is null)
            defaultValue();
        else
            self(arg);
    }

    public static void CallOrDefault<T1, T2>(this Action<T1, T2>? self, T1 arg1, T2 arg2, Action defaultValue)
    {
        if (self is null)
            defaultValue();
        else
            self(arg1, arg2);
    }
}
