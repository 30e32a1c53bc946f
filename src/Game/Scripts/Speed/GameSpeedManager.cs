using Kelmora;

namespace GameProject;

/// <summary>
/// Every tap outside the interface speeds the machines up; left alone, they slow down again. The multiplier is the
/// rate of the machines' clock, so that all of the shown machine runs faster, balls falling too, and not its motors
/// alone; game time, and all that waits on it, keeps its pace.
/// </summary>
public sealed class GameSpeedManager : Component
{
    private const string SPEED_TWEEN_ID = "speed_mult_tween";

    /// <summary>The gears' degrees a second on the machines' clock, which the multiplier speeds up.</summary>
    public required float gearDefaultRotateSpeed;

    /// <summary>Seconds of game time from the last tap to the start of the fall.</summary>
    public required float clickWaitThreshold;

    public required float speedIncrementAmount;

    /// <summary>The resting multiplier and the highest.</summary>
    public required Vector2 speedMultiplierBorder;

    /// <summary>The fall lasts the multiplier divided by this, in seconds.</summary>
    public float decreaseSpeed = 0.2f;

    /// <summary>The clock of the machines, which runs at the multiplier.</summary>
    public required Timeline machineClock;

    private float speedMultiplier;
    private Run? clickWaitRun;
    private bool debugClick;
    private bool isAutoClick;

    public float SpeedMultiplier
    {
        get => speedMultiplier;
        set
        {
            value.Clamp(speedMultiplierBorder.X, speedMultiplierBorder.Y);
            SetMultiplier(value);
            AnnounceSpeed();
        }
    }

    public void ActivateAutoClick()
    {
        isAutoClick = true;
        HoldAt(speedMultiplierBorder.Y);
        AnnounceSpeed();
    }

    public void FinishAutoClick()
    {
        isAutoClick = false;
        DecreaseSpeedMultiplier();
    }

    protected override void OnCreated()
    {
        SetMultiplier(speedMultiplierBorder.X);
        ActionManager.SpeedMultiplier = () => speedMultiplier;
        ActionManager.GearRotateSpeed = () => gearDefaultRotateSpeed;
        ActionManager.CurrentGameSpeedMultiplier = () => 1f;
        ActionManager.OnOfferActivated += OnOfferActivated;
        ActionManager.OnOfferCompleted += OnOfferCompleted;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.C))
            ToggleDebugClick();
        if (debugClick || isAutoClick || !Pointer.WentDown || SystemExt.IsPointerOverUI())
            return;

        IncreaseSpeedMultiplier();
        ScheduleFall();
    }

    // This is where the multiplier reaches the machines, and the only place: the motors run on the machines' clock at
    // their resting speed, so they hurry with everything else on it, and never at the multiplier's square. Before
    // anyone hears of it, so that the clock is in step with what they are told.
    private void SetMultiplier(float value) => (speedMultiplier, machineClock.Rate) = (value, value);

    private void AnnounceSpeed() => ActionManager.OnSpeedChanged?.Invoke(speedMultiplier, speedMultiplierBorder);

    private void ToggleDebugClick()
    {
        debugClick = !debugClick;
        if (debugClick)
            HoldAt(speedMultiplierBorder.Y);
        else
            ScheduleFall();
    }

    private void IncreaseSpeedMultiplier() => HoldAt(speedMultiplier + speedIncrementAmount);

    private void HoldAt(float multiplier)
    {
        Tweens.Kill(SPEED_TWEEN_ID);
        clickWaitRun?.Abort();
        SpeedMultiplier = multiplier;
    }

    private void ScheduleFall() => clickWaitRun = Run.After(clickWaitThreshold, DecreaseSpeedMultiplier);

    private void DecreaseSpeedMultiplier()
    {
        var seconds = speedMultiplier / decreaseSpeed;
        Tweens.Kill(SPEED_TWEEN_ID);
        Tweens.To(this, () => speedMultiplier, value => SpeedMultiplier = value, speedMultiplierBorder.X, seconds)
            .WithEase(Ease.Linear).WithId(SPEED_TWEEN_ID);
    }

    private void OnOfferActivated(OfferType offerType, bool isClickedFromPanel)
    {
        if (offerType == OfferType.AutoTap)
            ActivateAutoClick();
    }

    private void OnOfferCompleted(OfferType offerType)
    {
        if (offerType == OfferType.AutoTap)
            FinishAutoClick();
    }
}
