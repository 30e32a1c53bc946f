/*
 * Loads the manager assets and makes them reachable from one root. The first use of Instance in a
 * scene without a root creates one, loads the assets and runs WakeUp, which binds the properties,
 * initializes four of the managers and connects the root to GameManager and ActionManager.
 * OnDemand caches the root before this runs, so code called during the wake-up can already use
 * Instance.
 */
namespace Kelmora;

/// <summary>Binds the manager assets by name and wakes them. A property is null when its asset is missing.</summary>
public sealed class KelmoraManagers : Component
{
    public const string Folder = "ScriptableManagers";

    private const int FrameRate = 60;

    private static KelmoraManagers? instance;

    public ScriptableBase[] managers = [];
    public GameManager? gameManager;

    public static KelmoraManagers Instance => OnDemand.Get(ref instance, static root =>
    {
        Application.TargetFrameRate = FrameRate;
        // Must precede WakeUp, since Bind searches this array and would leave every property null
        // if it were empty.
        root.managers = Resources.LoadAll<ScriptableBase>(Folder);
        root.WakeUp();
    });

    public AudioManager? AudioManager { get; private set; }
    public ColorManager? ColorManager { get; private set; }
    public DataManager? DataManager { get; private set; }
    public LevelManager? LevelManager { get; private set; }
    public ParticleManager? ParticleManager { get; private set; }
    public PrototypeManager? PrototypeManager { get; private set; }
    public SpriteManager? SpriteManager { get; private set; }
    public SystemControlManager? SystemControlManager { get; private set; }
    public MaterialManager? MaterialManager { get; private set; }

    /// <summary>
    /// Only composes a remark; the real setup is in WakeUp.
    /// </summary>
    public void Init() => Log.Message("Game Initialized", Colors.green);

    public void WakeUp()
    {
        // The properties must be bound before the Initialize calls, because a manager that is
        // still null is skipped without an exception.
        SetManagers();
        if (LevelManager is null)
            Log.Message("Level Manager Scriptable not found!", Colors.red);
        LevelManager?.Initialize();
        DataManager?.Initialize();
        ParticleManager?.Initialize();
        AudioManager?.Initialize();

        gameManager = GameManager.Instance;
        gameManager.GameStart += OnFlowEvent;
        gameManager.GameWin += OnFlowEvent;
        gameManager.GameFail += OnFlowEvent;

        // Assigned rather than added, so a new root replaces the providers of the last one. The
        // lambdas read the properties when called, not now.
        ActionManager.ParticleManager = () => ParticleManager;
        ActionManager.SpriteManager = () => SpriteManager;
        ActionManager.MaterialManager = () => MaterialManager;
    }

    // No manager asset follows the flow of the game.
    private static void OnFlowEvent()
    {
    }

    private void SetManagers()
    {
        AudioManager = Bind<AudioManager>();
        ColorManager = Bind<ColorManager>();
        DataManager = Bind<DataManager>();
        LevelManager = Bind<LevelManager>();
        ParticleManager = Bind<ParticleManager>();
        PrototypeManager = Bind<PrototypeManager>();
        SpriteManager = Bind<SpriteManager>();
        SystemControlManager = Bind<SystemControlManager>();
        MaterialManager = Bind<MaterialManager>();
    }

    /// <summary>
    /// Takes the first asset whose name contains the type's name, so "Main AudioManager" matches
    /// AudioManager. If that first match is of another type, the cast gives null and later assets
    /// are not tried.
    /// </summary>
    private T? Bind<T>() where T : ScriptableBase =>
        Array.Find(managers, asset => asset.Name.Contains(typeof(T).Name)) as T;
}
