namespace Kelmora;

/// <summary>Typed access to the stored settings: here the player's money and progress.</summary>
public static partial class PrefManager
{
    public const string PKEY_DIAMOND = "diamond";
    public const string PKEY_CURRENT_MAP_INDEX = "current_map_index";
    public const string TUTOR_IS_COMPLETE = "is_tutorial_complete";
    public const string TUTOR_CURRENT_STEP = "current_tutorial_step";

    public const int TapTapStepIndex = 0;
    public const int AddBallStepIndex = 1;
    public const int MergeStepIndex = 2;
    public const int DragStepIndex = 3;

    private const int StartingDiamonds = 100;

    public static int GetMoney => SettingsStore.GetInt(KelmUtil.PKEY_MONEY);
    public static int GetDiamond => SettingsStore.GetInt(PKEY_DIAMOND, StartingDiamonds);
    public static int GetLevel => SettingsStore.GetInt(KelmUtil.PKEY_LEVEL, 1);
    public static bool IsByPass => GetFlag(KelmUtil.PKEY_BYPASS);

    /// <summary>One past the last map while the locked view shows.</summary>
    public static int CURRENT_MAP_INDEX => SettingsStore.GetInt(PKEY_CURRENT_MAP_INDEX);

    public static bool IsTutorialComplete => GetFlag(TUTOR_IS_COMPLETE);
    public static int CurrentTutorialStep => SettingsStore.GetInt(TUTOR_CURRENT_STEP);

    /// <summary>
    /// Money stored beyond what an int holds, or below zero, which play never leaves on the disk, would read as none
    /// or as a debt that earnings pay off unseen. A sum too large is brought to the largest that is kept; a debt is
    /// forgiven, since the counter shows none and no purchase would be in reach.
    /// </summary>
    public static void KeepMoneyInRange()
    {
        var stored = SettingsStore.GetNumber(KelmUtil.PKEY_MONEY);
        if (stored is null or (>= 0 and <= int.MaxValue))
            return;

        var kept = stored > 0 ? int.MaxValue : 0;
        SettingsStore.SetInt(KelmUtil.PKEY_MONEY, kept);
        EngineLog.Warning($"The stored money {stored:0} is beyond what the game keeps, and was brought to {kept}.");
    }

    public static void SetMoney(int money)
    {
        SettingsStore.SetInt(KelmUtil.PKEY_MONEY, money);
        ActionManager.OnMoneyChanged?.Invoke();
    }

    /// <summary>
    /// A gain that would overflow is dropped whole. A loss is not checked: callers test the price first.
    /// </summary>
    public static void ChangeMoney(int delta)
    {
        if (delta <= 0 || int.MaxValue - delta >= GetMoney)
            SetMoney(GetMoney + delta);
    }

    public static void SetDiamond(int diamonds)
    {
        SettingsStore.SetInt(PKEY_DIAMOND, diamonds);
        ActionManager.OnDiamondChanged?.Invoke();
    }

    public static void ChangeDiamond(int delta) => SetDiamond(GetDiamond + delta);

    public static void SetLevel(int level) => SettingsStore.SetInt(KelmUtil.PKEY_LEVEL, level);

    public static void ResetLevel() => SetLevel(1);

    public static void IncrementLevel() => SetLevel(GetLevel + 1);

    public static void DecrementLevel() => SetLevel(GetLevel - 1);

    public static void SetByPass(bool bypass) => SetFlag(KelmUtil.PKEY_BYPASS, bypass);

    public static void SetCurrentMapIndex(int index) => SettingsStore.SetInt(PKEY_CURRENT_MAP_INDEX, index);

    public static void TutorialCompleted() => SetFlag(TUTOR_IS_COMPLETE, true);

    public static void StepPassed()
    {
        SettingsStore.SetInt(TUTOR_CURRENT_STEP, CurrentTutorialStep + 1);
        ActionManager.OnTutorailStepPassed?.Invoke();
    }

    private static bool GetFlag(string key, bool fallback = false) => SettingsStore.GetFlag(key, fallback);

    private static void SetFlag(string key, bool value) => SettingsStore.SetInt(key, value ? 1 : 0);
}
