/*
 * Invokes functions that may have several subscribers and reduces their answers to one. Plain
 * invocation, as in Call, runs the whole chain and discards all results but the last, so All and
 * Any split the delegate through Subscribers first. A null delegate is accepted by Call alone.
 */
namespace Kelmora;

/// <summary>
/// <c>Call</c> gives the last subscriber's answer, or the stand-in result where there is none. <c>All</c> and
/// <c>Any</c> ask the subscribers one by one and stop at the first that decides.
/// </summary>
public static class FuncExt
{
    public static TResult Call<TResult>(this Func<TResult>? self, TResult result) => self is null ? result : self();

    public static TResult Call<T, TResult>(this Func<T, TResult>? self, T arg, TResult result) =>
        self is null ? result : self(arg);

    public static TResult Call<T1, T2, TResult>(this Func<T1, T2, TResult>? self, T1 arg1, T2 arg2, TResult result) =>
        self is null ? result : self(arg1, arg2);

    public static TResult Call<T1, T2, T3, TResult>(
        this Func<T1, T2, T3, TResult>? self, T1 arg1, T2 arg2, T3 arg3, TResult result) =>
        self is null ? result : self(arg1, arg2, arg3);

    /// <summary>
    /// If three subscribers would answer true, false, true, this returns false and the third does
    /// not run, whereas Call would return true.
    /// </summary>
    public static bool All(this Func<bool> self) => Subscribers(self).All(ask => ask());

    public static bool All<T>(this Func<T, bool> self, T arg) => Subscribers(self).All(ask => ask(arg));

    public static bool All<T1, T2>(this Func<T1, T2, bool> self, T1 arg1, T2 arg2) =>
        Subscribers(self).All(ask => ask(arg1, arg2));

    public static bool All<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 arg1, T2 arg2, T3 arg3) =>
        Subscribers(self).All(ask => ask(arg1, arg2, arg3));

    public static bool Any(this Func<bool> self) => Subscribers(self).Any(ask => ask());

    public static bool Any<T>(this Func<T, bool> self, T arg) => Subscribers(self).Any(ask => ask(arg));

    public static bool Any<T1, T2>(this Func<T1, T2, bool> self, T1 arg1, T2 arg2) =>
        Subscribers(self).Any(ask => ask(arg1, arg2));

    public static bool Any<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 arg1, T2 arg2, T3 arg3) =>
        Subscribers(self).Any(ask => ask(arg1, arg2, arg3));

    /// <summary>
    /// GetInvocationList yields untyped delegates, so the cast restores the signature needed to
    /// call them. It throws on a null func.
    /// </summary>
    private static IEnumerable<TFunc> Subscribers<TFunc>(TFunc func) where TFunc : Delegate =>
        func.GetInvocationList().Cast<TFunc>();
}
