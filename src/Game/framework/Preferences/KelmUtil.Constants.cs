/*
 * Collects the strings that modules must spell alike: setting keys, scene and level names, file
 * name parts, player texts, and the names of material properties, animator parameters, tags and
 * layers. It is one part of a partial class, so a name used here cannot be declared again in
 * another part. Many values are looked up by exact text, so changing one means changing whatever
 * it refers to as well.
 */
namespace Kelmora;

// Texts and keys that several modules share.
public static partial class KelmUtil
{
    // Keys of stored settings.
    public const string PKEY_MONEY = "Money";
    /// <summary>
    /// Keys identify values already stored: after a change, a setting saved under the old key is no
    /// longer found under the new one.
    /// </summary>
    public const string PKEY_LEVEL = "Level";
    public const string PKEY_BYPASS = "Bypass";
    public const string PKEY_SOUND = "Sound";
    public const string PKEY_MUSIC = "Music";
    public const string PKEY_VIBRATION = "Vibration";

    // Levels and scenes.
    public const string LEVEL = "Level";
    public const string LEVELS = "Levels";
    public const string MAIN_SCENE = "Main";
    public const string PLAYER_POINT = "PlayerPoint";
    /// <summary>
    /// Twenty level numbers joined by dashes, in rising order.
    /// </summary>
    public const string DEFAULT_LEVEL_ORDER = "1-2-3-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18-19-20";
    /// <summary>
    /// Holds the same twenty numbers as the default order, with only the first and third swapped.
    /// </summary>
    public const string DEFAULT_LOOP_LEVEL_ORDER = "3-2-1-4-5-6-7-8-9-10-11-12-13-14-15-16-17-18-19-20";
    /// <summary>
    /// Path.Join runs at run time, so this cannot be a const or serve where a constant is required.
    /// With a forward slash as separator the value is "Levels/Level ", and its final space
    /// separates whatever is appended, as in "Levels/Level 7".
    /// </summary>
    public static readonly string LEVELS_PATH = Path.Join(LEVELS, "Level ");

    // Record files.
    public const string SAVED_JSONS = "SavedJson";
    /// <summary>
    /// Includes the dot, so it is appended to a bare file name.
    /// </summary>
    public const string EXT_JSON = ".json";
    public const string EDITOR = "Editor";
    /// <summary>
    /// Also the text that TextLanguageUpdater writes for TextName.Default, so a change here shows
    /// on those labels.
    /// </summary>
    public const string DEFAULT = "Default";

    // Texts for the player.
    public const string TOAST_MESSAGE_AD = "Ad is not ready!";
    public const string TOAST_MESSAGE_AD_FAIL = "Ad is not completed!";
    public const string TOAST_MESSAGE_MAX_LEVEL = "Reached Max!";
    public const string WAIT_FOR_OFFER_COMPLETE = "Wait for active offer complete!";
    public const string INTERNET_CONNECTION_FAILED = "Internet connection failed!";
    public const string UI_ON_TEXT = "On";
    public const string UI_OFF_TEXT = "Off";

    // Headings for authoring tools.
    public const string TITLE_OFFER_PANEL_ELEMENTS = "Offer Panel Elements";
    public const string TITLE_OFFER_PANEL_CONTENT_REFERENCES = "Offer Panel Content References";

    // Material properties.
    public const string PROP_EMISSION_COLOR = "_EmissionColor";
    public const string PROP_EMISSION_TEXTURE = "_EmissionMap";
    public const string PROP_MAIN_TEXTURE = "_MainTex";
    public const string PROP_COLOR = "_Color";
    /// <summary>
    /// The same property as PROP_MAIN_TEXTURE, so setting a texture through one name replaces what
    /// was set through the other.
    /// </summary>
    public const string PROP_ALBEDO = "_MainTex";
    public const string PROP_SMOOTHNESS = "_Glossiness";
    public const string PROP_METALLIC = "_Metallic";
    public const string PROP_ALPHA_CUTOFF = "_Cutoff";

    // Animator parameters.
    public const string ANIM_SPEED = "anim_speed";
    public const string ANIM_RUN = "Run";
    public const string ANIM_IDLE = "Idle";
    public const string ANIM_MODE = "AnimMode";

    // Tags and layers.
    public const string TAG_UNTAGGED = "Untagged";
    public const string TAG_PLAYER = "Player";
    public const string TAG_FINISH = "Finish";
    public const string TAG_RESPAWN = "Respawn";
    public const string TAG_EDITOR_ONLY = "EditorOnly";
    public const string TAG_MAIN_CAMERA = "MainCamera";
    public const string TAG_GAME_CONTROLLER = "GameController";
    public const string LAYER_DEFAULT = "Default";
    public const string LAYER_TRANSPARENT_FX = "TransparentFX";
    public const string LAYER_IGNORE_RAYCAST = "Ignore Raycast";
    public const string LAYER_WATER = "Water";
    public const string LAYER_UI = "UI";
}
