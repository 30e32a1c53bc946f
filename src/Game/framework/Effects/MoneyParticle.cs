using KelmoraExtension;
using Zumbralo.Services;

namespace Kelmora;

/// <summary>Shows a gift as coins that fly to their counter, and pays it when the first one lands.</summary>
public sealed class MoneyParticle : Singleton<MoneyParticle>
{
    private const int CoinCount = 5;
    private const float CoinInterval = 0.1f;
    private const float FlightTime = 1f;
    private const float GrowTime = 0.75f;
    private const float StartScale = 0.7f;

    private static readonly Vector3 Dip = new(0.5f, -0.5f, 0f);
    private static readonly Vector3 Bow = new(0.5f, 0f, 0f);

    public required CurrencyParticleStruct[] currencyParticles;

    private readonly List<Gift> unpaidGifts = [];
    private SceneObject moneyParentObject = null!;

    /// <param name="convertToUI">The start is a point of the game's world rather than of the interface's.</param>
    /// <param name="onComplete">Called when the last coin has left, which is before the gift is paid.</param>
    public void StartCurrencyFly(
        CurrencyType currencyType, int addCurrency, Vector3 currencyStartPos, float scaleFactor,
        bool convertToUI, Action? onComplete) =>
        StartRoutine(Fly(currencyType, addCurrency, currencyStartPos, scaleFactor, convertToUI, onComplete));

    protected override void OnEnabled() => moneyParentObject = new SceneObject("MoneyParent").Spawn();

    // A restart or a quit ends the flight, but what the player was shown is theirs.
    protected override void OnDestroyed() => unpaidGifts.ToList().ForEach(Pay);

    private static void Launch(Transform coin, Vector3 target, float scale, Action onLanded)
    {
        var start = coin.Position;
        Vector3[] path = [start, start + Dip, (start + target) / 2f + Bow, target];
        coin.TweenScale(scale, GrowTime).WithId(coin);
        coin.TweenRotation(Vector3.Zero, GrowTime).WithId(coin);
        var flight = coin.TweenPath(path, FlightTime, PathKind.CatmullRom).WithEase(Ease.InOutSine);
        flight.InRealTime().WithId(coin).OnComplete(() =>
        {
            Haptics.Play(HapticPreset.SoftImpact);
            onLanded();
            Tweens.Kill(coin);
            coin.SceneObject.Destroy();
        });
    }

    private IEnumerator<Wait> Fly(
        CurrencyType currency, int amount, Vector3 start, float scale, bool convertToUI, Action? onComplete)
    {
        if (amount == 0)
            yield return Wait.Frame;
        if (Array.Find(currencyParticles, entry => entry.currenyType == currency).particlePrototype is not { } template)
            yield break;

        var target = ActionManager.GetCurrencyPlaceTR?.Invoke(currency);
        var gift = new Gift(currency, amount);
        unpaidGifts.Add(gift);
        for (var i = 0; i < CoinCount; i++)
        {
            var coin = MakeCoin(template, i, start, scale * StartScale, convertToUI);
            Launch(coin, (target ?? coin).Position, scale, () => Pay(gift));
            yield return Wait.RealSeconds(CoinInterval);
        }

        onComplete?.Invoke();
    }

    private void Pay(Gift gift)
    {
        if (unpaidGifts.Remove(gift))
            KelmUtil.ChangeCurrency(gift.Currency, gift.Amount);
    }

    private Transform MakeCoin(Template template, int index, Vector3 start, float scale, bool convertToUI)
    {
        var coin = template.Spawn(start, moneyParentObject.Transform).Scaled(scale);
        coin.Name = index.ToString();
        if (convertToUI)
        {
            // Back under its own parent afterwards, since on the canvas its scale would be in canvas units.
            coin.Transform.Set3DObjectToUI(
                ObjectManager.Instance!.OrthoCamera, CanvasManager.Instance!.Transform, Vector3.One);
            coin.Transform.SetParent(moneyParentObject.Transform);
            coin.Scaled(scale);
        }

        return coin.Transform;
    }

    // Not a record: two gifts of the same amount are still two.
    private sealed class Gift(CurrencyType currency, int amount)
    {
        public CurrencyType Currency => currency;
        public int Amount => amount;
    }
}
