/*
 * Holds the fallback values of the remote parameters as compile-time constants. Lists are packed
 * into single strings: commas separate entries, underscores the fields within an entry, and dashes
 * the numbers of a price list. Code that reads such a string depends on this layout, so a changed
 * value must keep its separators and field order.
 */
using Zumbralo.Services;

namespace Kelmora;

// What the remote parameters of the same names are while the server says nothing else. Read them from RemoteManager.
public static partial class KelmUtil
{
    public const bool CrossPromoIsActive = true;
    /// <summary>
    /// An interpolated string can be const only while each inserted part is a constant string, so
    /// OutsideServices.Host must remain one.
    /// </summary>
    public const string CrossPromoJsonURL = $"https://{OutsideServices.Host}/CrossPromo/CrossPromos.json";
    public const string CrossPromoGameFunnel = "3,4";
    public const int CrossPromoActivationLevel = 1440;
    public const int CrossPromoDisplayTime = 10;
    public const int CrossPromoCooldown = 50;
    public const int CrossPromoLongCooldown = 40;
    public const int CrossPromoLongCooldownCancelCount = 10;
    public const int CrossPromoChangeShowCount = 2;
    public const string CrossPromoCampaignName = "?campaign=from_zumbralo";

    /// <summary>
    /// Each entry has three fields: goldenball_45_true splits into goldenball, 45 and true.
    /// </summary>
    public const string OFFER_DATA_FUNNEL = "goldenball_45_true,autotap_45_true,maxnotch_45_true,duplicatetier_0_true";
    public const string OFFER_ACTIVATION_FUNNEL = "goldenball,autotap,maxnotch";
    /// <summary>
    /// The same three offers in the same order as OFFER_ACTIVATION_FUNNEL, each with the prefix
    /// rw_.
    /// </summary>
    public const string NEW_OFFER_FUNNEL = "rw_goldenball,rw_autotap,rw_maxnotch";
    public const string INTER_GIFT_DEPENDEND_BUTTONS_FUNNEL = "gear,ball,extend";

    public const string NEXT_TOY_PRICE_FUNNEL = "0-100000-500000";
    public const string BALL_PRICE_FUNNEL_FIRST_MAP = "1-4-15-50-157-481-1456-4384";
    /// <summary>
    /// Eight prices, each three times the one in the same place for the first map: 1 becomes 3, and
    /// 4384 becomes 13152.
    /// </summary>
    public const string BALL_PRICE_FUNNEL_SECOND_MAP = "3-12-45-150-471-1443-4368-13152";

    public const string INCREMENT_BUTTONS_FUNNEL_FIRST_MAP =
        "ball_1.1000_10.5000,merge_0.200_10.4000,gear_1.6_50.20000,extend_1.15_50.50000";

    /// <summary>
    /// Has the same four buttons in the same order as the first map. The last field differs for
    /// each of them, the middle one only for gear, with 1.8 in place of 1.6.
    /// </summary>
    public const string INCREMENT_BUTTONS_FUNNEL_SECOND_MAP =
        "ball_1.1000_1000.37500,merge_0.200_1000.250000,gear_1.8_1000.500000,extend_1.15_5000.25000000";

    public const string APP_OPEN_TOKEN = "k7q2mx";
    public const string EXTEND_1_4_TOKEN = "4hzr8d";
    public const string EXTEND_1_5_TOKEN = "w9c3fa";
    public const string EXTEND_1_6_TOKEN = "p2v6nj";
    public const string EXTEND_1_7_TOKEN = "e8t5yb";
    public const string EXTEND_1_8_TOKEN = "6ugs1k";
    public const string EXTEND_1_9_TOKEN = "r3d7lo";
    public const string EXTEND_2_1_TOKEN = "zx40hc";
}
