namespace Kelmora;

/// <summary>
/// A dialog of the system covers the whole game, which stands still beneath it as it would on a phone: game time is
/// held through the counted pause, and the countdowns to the next coffee break and the next offer wait, so that
/// whatever falls due meanwhile opens only after the dialog has closed.
/// </summary>
public static class SystemDialog
{
    private static readonly PerRun<int> Showing = new(() => 0);

    /// <summary>From the request of a dialog until it has closed.</summary>
    public static bool IsShowing => Showing.Value > 0;

    /// <summary>True when a dialog is about to show, false when it has closed; a false without a true is ignored.</summary>
    public static void Hold(bool isShowing)
    {
        if (!isShowing && !IsShowing)
            return;

        Showing.Value += isShowing ? 1 : -1;
        ActionManager.ChangeTimeScaleStatus?.Invoke(isShowing);
    }

    /// <summary>
    /// Holds the game for a dialog that a call opens, and lets go again when the call fails, since no dialog will
    /// then close. Whoever sees it close calls <see cref="Hold"/> with false.
    /// </summary>
    public static T HoldWhile<T>(Func<T> open)
    {
        Hold(true);
        try
        {
            return open();
        }
        catch
        {
            Hold(false);
            throw;
        }
    }

    /// <inheritdoc cref="HoldWhile{T}"/>
    public static void HoldWhile(Action open) => HoldWhile(() =>
    {
        open();
        return true;
    });
}
