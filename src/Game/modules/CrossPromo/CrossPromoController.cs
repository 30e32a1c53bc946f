/*
 * Waits until enough minutes have passed since the first open, then downloads the catalogue and
 * slides a card in and out in an endless loop. OnCreated leads to Initialize, which either starts
 * the download through CheckActivation or sets a countdown that comes back to it. DisplayingLoopIE
 * keeps the rhythm and MoveCard runs the slide, whose completion calls SetCard to load the content
 * of the next showing. The close button sends the card away and may lengthen the cooldown, but the
 * loop keeps running.
 */
namespace Kelmora;

/// <summary>
/// The card that slides in now and then to advertise another of our games. It begins a set time after the first
/// open, and is kept across scene loads.
/// </summary>
public sealed class CrossPromoController : Component
{
    /// <summary>
    /// Anchored x of the card when it is away; 0 is its place on show.
    /// </summary>
    private const float AwayX = -400f;
    private const float SlideSeconds = 0.2f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.2f;
    private const int MostCatalogueBytes = 256 << 10;
    private const int LongestName = 60;

    private static CrossPromoController? instance;

    public required VideoPlayer videoPlayer;
    public required Label gameNameHeader;
    public required Button crossPromoButton;
    public required Button closeButton;
    public required RectTransform cardGO;

    private readonly List<GameInfo> crossPromosToDisplay = [];
    private GameInfo? displayingGameInfo;
    private RemoteManager remoteManager = null!;
    private int displayingGameIndex;
    /// <summary>
    /// Seconds the loop waits between cards, worked out anew after each tap on the close button.
    /// </summary>
    private int cooldown;

    /// <summary>Minutes from the first open to the first card.</summary>
    private int activationLevel;

    private int cancelCountLimit;
    private int changeShowCount;
    private string jsonURL = "";
    private string campaignName = "";
    private int showCounter;
    private Tween? closeButtonTween;
    private Tween? cardMovementTween;
    private bool isActivated;
    private Wait displayWait;

    protected override void OnCreated()
    {
        // The first controller survives scene loads, so one created by a later scene removes
        // itself before it can subscribe or start a second loop.
        if (Exists(instance))
        {
            SceneObject.Destroy();
            return;
        }

        instance = this;
        SceneObject.KeepAcrossScenes();
        Initialize();
    }

    private void Initialize()
    {
        // Asked only while no date is stored, so later launches do not move the first open
        // forward.
        if (!SettingsStore.Has(PrefManager.CROSS_PROMO_FIRST_OPEN_DATE))
            PrefManager.SetFirstOpenDate();

        remoteManager = RemoteManager.Instance;
        SetRemoteValues();
        displayWait = Wait.Seconds(remoteManager.CrossPromoDisplayTime);
        crossPromoButton.IsInteractable = false;
        cardGO.SceneObject.SetActive(false);
        crossPromoButton.Clicked.Add(OnCrossPromoClicked);
        closeButton.Clicked.Add(OnCloseClicked);
        // The countdown is needed only while the promotion is not yet activated. Without the
        // network's time StartCountdown is not called, and no card comes from this call.
        if (!CheckActivation())
            PrefManager.GetCPRemainingMinutes(activationLevel, StartCountdown);
    }

    private void SetRemoteValues()
    {
        jsonURL = remoteManager.CrossPromoJsonURL;
        activationLevel = remoteManager.CrossPromoActivationLevel;
        cancelCountLimit = remoteManager.CrossPromoLongCooldownCancelCount;
        // At least 1, because SetCard divides by it to get a remainder.
        changeShowCount = Math.Max(1, remoteManager.CrossPromoChangeShowCount);
        campaignName = remoteManager.CrossPromoCampaignName;
        SetCooldown();
    }

    /// <summary>
    /// With a limit of 3, counts 0 to 2 give the normal cooldown and 3 or more the long one.
    /// </summary>
    private void SetCooldown() => cooldown = PrefManager.GetCPCancelCount < cancelCountLimit
        ? remoteManager.CrossPromoCooldown
        : remoteManager.CrossPromoLongCooldown;

    /// <summary>
    /// The conversion drops the fraction and clamps to the range of int, so 12.9 becomes 12. A
    /// negative rest, meaning the time has already passed, makes the timer call back at once.
    /// </summary>
    private void StartCountdown(double minutes) =>
        KelmEnum.StartTimer(this, int.CreateSaturating(minutes), OnCrossPromoTimeHasCome);

    /// <returns>Whether this very call found that the time has come.</returns>
    private bool CheckActivation()
    {
        // A second call must not start a second download and loop.
        if (isActivated)
            return false;

        isActivated = PrefManager.IsCPActivated;
        // When the promotion is switched off remotely nothing starts, yet the result is still
        // true, so Initialize sets no countdown either.
        if (isActivated && remoteManager.CrossPromoIsActive)
            StartRoutine(InitializeCrossPromo());
        return isActivated;
    }

    private void OnCrossPromoTimeHasCome()
    {
        // Stored first, because CheckActivation reads the state back from PrefManager.
        PrefManager.CPActivated();
        CheckActivation();
    }

    private IEnumerator<Wait> InitializeCrossPromo()
    {
        var request = Http.Get(jsonURL);
        while (!request.IsDone)
            yield return Wait.Frame;

        // The pattern also fails on a missing answer. A catalogue may have up to 262,144 bytes; a
        // longer one is treated like a failed request.
        if (request.Answer is not { IsSuccess: true, Bytes.Length: <= MostCatalogueBytes })
        {
            Log.Message("Connection error");
            yield break;
        }

        crossPromosToDisplay.AddRange(GameList.Pick(request.Answer.Text, remoteManager.CrossPromoGameFunnel));
        if (crossPromosToDisplay.Count > 0)
            StartRoutine(DisplayingLoopIE());
        else
            EngineLog.Warning("No game is promoted: the catalogue is malformed or does not fit the funnel.");
    }

    private IEnumerator<Wait> DisplayingLoopIE()
    {
        // The first card needs its content before it slides in; later ones get theirs from
        // OnCardLeft.
        SetCard();
        while (true)
        {
            // Read on each pass, so a cooldown changed by the close button counts from the next
            // wait.
            yield return Wait.Seconds(cooldown);
            MoveCard(bring: true);
            yield return displayWait;
            MoveCard(bring: false);
        }
    }

    private void SetCard()
    {
        // Moves to the next game after changeShowCount calls. With 3 games and a count of 2, the
        // calls pick the indices 1, 1, 2, 2, 0, 0 and then start over.
        if (showCounter % changeShowCount == 0)
        {
            showCounter = 0;
            displayingGameIndex = (displayingGameIndex + 1) % crossPromosToDisplay.Count;
        }

        showCounter++;
        displayingGameInfo = crossPromosToDisplay[displayingGameIndex];
        crossPromoButton.IsInteractable = true;
        videoPlayer.Url = displayingGameInfo.videoURL ?? "";
        var name = displayingGameInfo.gameName ?? "";
        gameNameHeader.Text = name[..Math.Min(name.Length, LongestName)];
    }

    private void MoveCard(bool bring)
    {
        // The kill handler is removed first; otherwise this kill would call MoveCard again with
        // the old direction.
        cardMovementTween?.OnKill(null).Kill();

        // A restart kills every tween, and this card outlives it: it must not be left half-way.
        cardMovementTween = cardGO.TweenAnchoredX(bring ? 0f : AwayX, SlideSeconds)
            .WithEase(Ease.InOutQuad)
            .OnComplete(bring ? OnCardArrived : OnCardLeft)
            .OnKill(() => MoveCard(bring));
        // The card is made visible for the way in and hidden only in OnCardLeft. The close button
        // works from arrival until the card starts to leave, so one showing cannot count two
        // cancels.
        if (bring)
            cardGO.SceneObject.SetActive(true);
        else
            closeButton.IsInteractable = false;
    }

    private void OnCardArrived() => closeButton.IsInteractable = true;

    private void OnCardLeft()
    {
        SetCard();
        cardGO.SceneObject.SetActive(false);
    }

    private void OnCrossPromoClicked()
    {
        // The campaign text is appended as it stands, so it must bring its own separator.
        if (displayingGameInfo is not null)
            Application.OpenUrl(displayingGameInfo.playStoreLink + campaignName);
    }

    private void OnCloseClicked()
    {
        MoveCard(bring: false);
        // Counted before SetCooldown, which compares the count with the limit.
        PrefManager.CPCanceled();
        SetCooldown();
        // Two yoyo loops shrink the button to 0.9 and bring it back, 0.4 seconds in all. An
        // earlier pulse is killed so that two do not fight over the scale.
        closeButtonTween?.Kill();
        closeButtonTween = closeButton.Transform.TweenScale(PulseScale, PulseSeconds)
            .From(Vector3.One)
            .WithLoops(2, LoopMode.Yoyo);
    }
}
