namespace Kelmora;

/// <summary>The counted pause: game time stops with the first hold and runs again when the last is released.</summary>
public sealed class TimeScaleController : Component
{
    private int stopRequestCount;

    /// <summary>A release without a hold is ignored.</summary>
    public void ChangeTimeScaleStatus(bool stopTimeScale)
    {
        if (stopTimeScale)
        {
            stopRequestCount++;
            Clock.TimeScale = 0f;
        }
        else if (stopRequestCount > 0 && --stopRequestCount == 0)
        {
            Clock.TimeScale = 1f;
        }
    }

    protected override void OnCreated() => ActionManager.ChangeTimeScaleStatus += ChangeTimeScaleStatus;
}
