namespace Kelmora;

/// <summary>Probes while the game has the focus, until a probe fails; a good retry sets it off again.</summary>
public sealed class KelmoraNetworkListener : Component, IFocusListener
{
    /// <summary>Seconds of real time between two probes.</summary>
    public float listeningWaitTime = 10f;

    private bool hasInternetConnection;
    private Wait wait;

    // Null from a failed probe until the retry. A probe that was only interrupted leaves it set.
    private Routine? networkListenerRoutine;

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            StopAllRoutines();
        else if (networkListenerRoutine is not null)
            Listen();
    }

    protected override void OnCreated()
    {
        wait = Wait.RealSeconds(listeningWaitTime);
        ActionManager.OnInternetConnectionSuccess += OnInternetConnectionSuccess;
        Listen();
    }

    private void OnInternetConnectionSuccess() => Listen();

    private void Listen()
    {
        StopAllRoutines();
        networkListenerRoutine = StartRoutine(ProbeUntilOffline());
    }

    private IEnumerator<Wait> ProbeUntilOffline()
    {
        while (true)
        {
            bool? answer = null;
            KelmoraNetworkConnection.CheckInternetConnection(isOnline => answer = isOnline);
            while (answer is null)
                yield return Wait.Frame;

            hasInternetConnection = answer.Value;
            if (!hasInternetConnection)
                break;
            yield return wait;
        }

        networkListenerRoutine = null;
        ActionManager.OnInternetConnectionFailed?.Invoke();
    }
}
