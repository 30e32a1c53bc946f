/*
 * Initialize destroys the LevelControllers left in the scene, then SetLevel counts the level
 * assets and chooses one by the stored number. InitializeLevel spawns the chosen level and hands
 * its data to the LevelController in it; with no level chosen it spawns nothing.
 */
namespace Kelmora;

/// <summary>Picks the level asset that goes with the stored level number.</summary>
public sealed class LevelManager : ScriptableBase
{
    public LevelScriptable? activeLevel;
    public SceneObject? level;
    public int totalLevelCount;
    public bool cloneLevelData = true;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var leftover in Scene.FindAll<LevelController>())
            leftover.SceneObject.Destroy();
        SetLevel();
    }

    public void SetLevel()
    {
        // Counted first because GetLevel wraps by it: with 5 assets, level 6 finds none of its own
        // and loads (6 - 1) % 5 + 1 = 1.
        totalLevelCount = Resources.LoadAll<LevelScriptable>(KelmUtil.LEVELS).Length;
        activeLevel = GetLevel();
        if (cloneLevelData && activeLevel is not null)
            activeLevel = Clone(activeLevel);
    }

    /// <summary>Past the last asset the levels begin again.</summary>
    public LevelScriptable? GetLevel() =>
        Load(PrefManager.GetLevel)
        ?? (totalLevelCount > 0 ? Load((PrefManager.GetLevel - 1) % totalLevelCount + 1) : null);

    public int GetTotalLevelCount() => totalLevelCount;

    public void InitializeLevel()
    {
        level = activeLevel?.levelPrototype.Spawn();
        level?.Find<LevelController>()?.ActiveLevelScriptable = activeLevel;
    }

    private static LevelScriptable? Load(int number) => Resources.Load<LevelScriptable>(KelmUtil.LEVELS_PATH + number);
}
