/*
 * Holds the offer settings of the remote configuration: the keys, a typed field for each and the
 * properties that hand them out. Init calls ReadOffers, which fills the fields through the shared
 * readers Float, Int, Bool and List; these look each key up in its declaration and fall back on
 * the default there. Until that has run, the lists are empty, the numbers 0 and the switches
 * false. Offer times get a further check of their own in OfferData before they are stored.
 */
namespace Kelmora;

public sealed partial class RemoteManager
{
    /// <summary>
    /// Each key serves both to ask the store and to find the declaration, and those of numbers and
    /// of the offer times also index Ranges, so a changed string changes which remote value is
    /// read.
    /// </summary>
    public const string OFFER_ACTIVATION_TIME = "offer_panel_activation_time";
    public const string OFFER_DATA_FUNNEL = "offer_data_funnel_v3";
    public const string OFFER_ACTIVATION_FUNNEL = "offer_activation_funnel_v2";
    public const string FIRST_OFFER_NO_THANKS_STATE = "first_offer_no_thanks_state_v2";
    public const string OFFER_NO_THANKS_DELAY = "offer_no_thanks_delay_v2";
    public const string OFFER_FIRST_ACTIVATION_COOLDOWN = "offer_first_activation_cooldown_v2";
    public const string OFFER_ACTIVATION_COOLDOWN = "offer_activation_cooldown_v2";
    public const string DUPLICATE_MAX_TIER_OFFER_LVL = "duplicate_max_tier_offer_min_lvl";
    public const string NEW_OFFER_FUNNEL = "new_offer_funnel";
    public const string NEW_OFFER_FUNNEL_COOLDOWN_FIRST = "new_offer_funnel_cooldown_first";
    public const string NEW_OFFER_FUNNEL_COOLDOWN_LOOP = "new_offer_funnel_cooldown_loop";
    public const string OFFER_FUNNEL_VERSION = "offer_funnel_version";
    public const string GOLDEN_BALL_MONEY_MULTIPLIER = "golden_ball_money_multiplier";
    public const string CONTROL_CLICK_FROM_PANEL = "control_click_from_panel";

    private float offerPanelActivationTime;
    private List<OfferDataRemoteFunnel> offerDataRemoteFunnel = [];
    private List<OfferType> offerActivationFunnel = [];
    private bool firstOfferNoThanksState;
    private float offerNoThanksDelay;
    private int offerFirstActivationCooldown;
    private int offerActivationCooldown;
    private int duplicateMaxTierMinLvl;
    private List<NewOfferFunnel> newOfferFunnel = [];
    private int newOfferFunnelCooldownFirst;
    private int newOfferFunnelCooldownLoop;
    private int offerFunnelVersion;
    private float goldenBallMoneyMultiplier;
    private bool controlClickFromPanel;

    /// <summary>Seconds of the panel's pop-in.</summary>
    public float OfferPanelActivationTime => offerPanelActivationTime;

    /// <summary>The order of the version-0 scheduler.</summary>
    public List<OfferType> OfferActivationFunnel => offerActivationFunnel;

    /// <summary>Whether a free first offer can be declined.</summary>
    public bool FirstOfferNoThanksState => firstOfferNoThanksState;

    /// <summary>Seconds before the decline button shows.</summary>
    public float OfferNoThanksDelay => offerNoThanksDelay;

    /// <summary>Seconds of the first wait of the version-0 scheduler.</summary>
    public int OfferFirstActivationCooldown => offerFirstActivationCooldown;

    /// <summary>
    /// Seconds. A remote value is taken as it stands only from 20 to 86400, since each offer pauses
    /// play.
    /// </summary>
    public int OfferActivationCooldown => offerActivationCooldown;

    /// <summary>The lowest merged tier that proposes the duplicate-tier offer.</summary>
    public int DuplicateMaxTierMinLvl => duplicateMaxTierMinLvl;

    /// <summary>The order of the version-1 scheduler.</summary>
    public List<NewOfferFunnel> NewOfferFunnel => newOfferFunnel;

    /// <summary>Seconds of the first wait of the version-1 scheduler.</summary>
    public int NewOfferFunnelCooldownFirst => newOfferFunnelCooldownFirst;

    /// <summary>
    /// Seconds, held to the same 20 to 86400 as the first wait.
    /// </summary>
    public int NewOfferFunnelCooldownLoop => newOfferFunnelCooldownLoop;

    /// <summary>Which scheduler runs: 0 or 1.</summary>
    public int OfferFunnelVersion => offerFunnelVersion;

    /// <summary>
    /// A remote factor is taken as it stands from 1 to 100, so it cannot make the reward smaller.
    /// </summary>
    public float GoldenBallMoneyMultiplier => goldenBallMoneyMultiplier;

    /// <summary>Whether only offers taken in the panel restart the version-1 scheduler.</summary>
    public bool ControlClickFromPanel => controlClickFromPanel;

    /// <summary>
    /// The first entry of that type wins. Null when the list has none, which includes an entry that
    /// OfferData left out, so callers must handle it.
    /// </summary>
    public OfferDataRemoteFunnel? GetOfferRemoteData(OfferType offerType) =>
        offerDataRemoteFunnel.Find(entry => entry.offerType == offerType);

    private void ReadOffers()
    {
        // Float and Int must match how the key is declared: Number throws
        // InvalidOperationException on a mismatch, which would end Init before the later values
        // are read.
        offerPanelActivationTime = Float(OFFER_ACTIVATION_TIME);
        offerDataRemoteFunnel = List(OFFER_DATA_FUNNEL, OfferData);
        offerActivationFunnel = List(OFFER_ACTIVATION_FUNNEL, KelmEnum.ConvertOfferActivationFunnel);
        // Switches pass through no range; Bool only gives the store the declared default to fall
        // back on.
        firstOfferNoThanksState = Bool(FIRST_OFFER_NO_THANKS_STATE);
        offerNoThanksDelay = Float(OFFER_NO_THANKS_DELAY);
        offerFirstActivationCooldown = Int(OFFER_FIRST_ACTIVATION_COOLDOWN);
        offerActivationCooldown = Int(OFFER_ACTIVATION_COOLDOWN);
        duplicateMaxTierMinLvl = Int(DUPLICATE_MAX_TIER_OFFER_LVL);
        newOfferFunnel = List(NEW_OFFER_FUNNEL, KelmEnum.GetWholeOfferFunnel);
        newOfferFunnelCooldownFirst = Int(NEW_OFFER_FUNNEL_COOLDOWN_FIRST);
        newOfferFunnelCooldownLoop = Int(NEW_OFFER_FUNNEL_COOLDOWN_LOOP);
        // The range is 0 to 1, so a remote 2 reads as 1 or as the default, depending on the
        // declaration's rule.
        offerFunnelVersion = Int(OFFER_FUNNEL_VERSION);
        goldenBallMoneyMultiplier = Float(GOLDEN_BALL_MONEY_MULTIPLIER);
        controlClickFromPanel = Bool(CONTROL_CLICK_FROM_PANEL);
    }

    /// <summary>Each offer runs for a time within its range. The duplicate-tier offer's range is its own.</summary>
    private static List<OfferDataRemoteFunnel> OfferData(string text) => KelmEnum.ConvertOfferData(text).ConvertAll(
        offer =>
        {
            // An ordinary offer may run 5 to 600 seconds, the duplicate-tier one 0 to 600. A time
            // of 3 therefore stays for the latter, while for any other offer it becomes 5 or costs
            // the list that entry, as the declaration's rule says.
            var declared = Declaration<RemoteList>(OFFER_DATA_FUNNEL);
            var range = offer.offerType == OfferType.DuplicateTier ? ExtraBallSeconds : declared.Range!.Value;
            // A null from Entry drops just this offer, because OfType filters nulls out and the
            // rest of the list stays.
            return Entry(OFFER_DATA_FUNNEL, $"the time of {offer.offerType}", offer.cooldown, range, declared.Beyond)
                is { } seconds
                ? offer with { cooldown = seconds }
                : null;
        }).OfType<OfferDataRemoteFunnel>().ToList();
}
