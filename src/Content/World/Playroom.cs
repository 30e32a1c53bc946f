namespace Zumbralo.Content.World;

/// <summary>Everything in the world: the saved game, the toys that it describes, and what drives them.</summary>
internal static class Playroom
{
    private static readonly Vector3 MergeSpot = new(0f, 0.5f, 5f);

    public static SceneObject Build() => Build(new Timeline { StepsPhysics2D = true });

    /// <param name="machineClock">The toys' clock, and their physics', which the speed multiplier drives.</param>
    private static SceneObject Build(Timeline machineClock) => new("Playroom")
    {
        new Gravity(),
        new SceneObject("GameData") { new GameDataController { dataManager = ManagerAssets.Get<DataManager>() } },
        new SceneObject("Speed")
        {
            new GameSpeedManager
            {
                // No whole number of notches may take six seconds of the toys' clock, on which the stuck check waits
                // and against which a motor keeps this speed: a ball on a short lap would be seen at the same spot
                // twice, and the stuck check would take it for stuck.
                gearDefaultRotateSpeed = 77.5f,
                speedMultiplierBorder = new Vector2(1f, 2f),
                speedIncrementAmount = 0.1f,
                clickWaitThreshold = 0.8f,
                machineClock = machineClock,
            },
        },
        Balls.Pools(),
        new SceneObject("PinVibration") { new PinVibrationManager() },
        LockedView.Build(out var lockedText).As(out var lockedView),
        new SceneObject("Maps")
        {
            machineClock,
            new MapManager
            {
                levels = Resources.LoadAll<LevelScriptable>(KelmUtil.LEVELS),
                lockedMapImage = lockedView,
                lockedText = lockedText,
            },
        },

        // Merges happen in front of the camera, so that the player sees them wherever it has been dragged.
        Cameras.World().With(new SceneObject("MergePoint", MergeSpot).As(out var mergePoint)),
        new SceneObject("Merges") { new MergeManager { mergePoint = mergePoint.Transform } },
    };
}
