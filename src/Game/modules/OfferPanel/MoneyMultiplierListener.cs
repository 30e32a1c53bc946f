namespace Kelmora;

/// <summary>Serves the money factor, which is 1 unless the golden balls are running.</summary>
public sealed class MoneyMultiplierListener : Component
{
    private float goldenBallOfferMoneyMulitplier = 1f;

    protected override void OnCreated()
    {
        ActionManager.MoneyMultiplier = () => goldenBallOfferMoneyMulitplier;
        ActionManager.OnOfferActivated += OnOfferActivated;
        ActionManager.OnOfferCompleted += OnOfferCompleted;
    }

    private void OnOfferActivated(OfferType offerType, bool isClickedFromPanel)
    {
        if (offerType == OfferType.GoldenBall)
            goldenBallOfferMoneyMulitplier = RemoteManager.Instance.GoldenBallMoneyMultiplier;
    }

    private void OnOfferCompleted(OfferType offerType)
    {
        if (offerType == OfferType.GoldenBall)
            goldenBallOfferMoneyMulitplier = 1f;
    }
}
