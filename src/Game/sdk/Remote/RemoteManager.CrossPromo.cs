/*
 * Keeps the remote settings of the cross-promotion card: where its catalogue is, which games it
 * shows, and when it appears and pauses. ReadCrossPromo fills the fields that the properties hand
 * out; before it runs, the card is inactive, the texts and the game list are empty and the numbers
 * are 0.
 */
namespace Kelmora;

public sealed partial class RemoteManager
{
    public const string CP_IS_ACTIVE = "cross_promo_is_active";
    public const string CP_JSON_URL = "cross_promo_json_url";
    public const string CP_GAME_FUNNEL = "cross_promo_game_funnel";
    public const string CP_ACTIVATION_LEVEL = "cross_promo_activation_level";
    public const string CP_DISPLAY_TIME = "cross_promo_display_time";
    public const string CP_COOLDOWN = "cross_promo_cooldown";
    public const string CP_LONG_COOLDOWN = "cross_promo_long_cooldown";
    public const string CP_LONG_COOLDOWN_CANCEL_COUNT = "cross_promo_long_cooldown_cancel_count";
    public const string CP_CHANGE_SHOW_COUNT = "cross_promo_change_show_count";
    public const string CP_CAMPAIGN_NAME = "cross_promo_campaign_name";

    private bool cpActive;
    private string crossPromoJsonURL = "";
    private int[] cpGameFunnel = [];
    /// <summary>
    /// In minutes, although the field speaks of an index and the key of a level; the default 1440
    /// is one day.
    /// </summary>
    private int cpActivationIndex;
    private int cpDisplayTime;
    private int cpCooldown;
    private int cpLongCooldown;
    private int cpLongCooldownCancelCount;
    private int cpChangeShowCount;
    private string cpCampaignName = "";

    public bool CrossPromoIsActive => cpActive;
    public string CrossPromoJsonURL => crossPromoJsonURL;

    /// <summary>The catalogue indices that are shown in turn.</summary>
    public int[] CrossPromoGameFunnel => cpGameFunnel;

    /// <summary>Minutes from the first app open until the card starts.</summary>
    public int CrossPromoActivationLevel => cpActivationIndex;

    /// <summary>In seconds, like the two cooldowns.</summary>
    public int CrossPromoDisplayTime => cpDisplayTime;

    public int CrossPromoCooldown => cpCooldown;
    public int CrossPromoLongCooldown => cpLongCooldown;

    /// <summary>The number of closes from which the long cooldown applies.</summary>
    public int CrossPromoLongCooldownCancelCount => cpLongCooldownCancelCount;

    /// <summary>Showings of one game before the next.</summary>
    public int CrossPromoChangeShowCount => cpChangeShowCount;

    /// <summary>Appended to the store link.</summary>
    public string CrossPromoCampaignName => cpCampaignName;

    private void ReadCrossPromo()
    {
        cpActive = Bool(CP_IS_ACTIVE);
        crossPromoJsonURL = Text(CP_JSON_URL);
        // ConvertCPFunnel throws on a piece that is no integer, where the parsers of names skip
        // what they don't know. The numbers must be 0 or more, and one below that keeps the
        // default "3,4" whole, so "3,-1" doesn't shrink to 3.
        cpGameFunnel = List(CP_GAME_FUNNEL, Pieces(CP_GAME_FUNNEL, KelmEnum.ConvertCPFunnel));
        // The top is 35791394 minutes, which is 2147483640 seconds and so still fits an int.
        cpActivationIndex = Int(CP_ACTIVATION_LEVEL);
        cpDisplayTime = Int(CP_DISPLAY_TIME);
        // Both cooldowns run from 1 second to a day, so 0 reads as 1.
        cpCooldown = Int(CP_COOLDOWN);
        cpLongCooldown = Int(CP_LONG_COOLDOWN);
        cpLongCooldownCancelCount = Int(CP_LONG_COOLDOWN_CANCEL_COUNT);
        cpChangeShowCount = Int(CP_CHANGE_SHOW_COUNT);
        cpCampaignName = Text(CP_CAMPAIGN_NAME);
    }
}
