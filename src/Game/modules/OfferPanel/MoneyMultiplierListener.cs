/*
 * Keeps the factor in one field, which a GoldenBall activation sets to the remote value and its
 * completion sets back to 1.
 */
namespace Kelmora;

/// <summary>Serves the money factor, which is 1 unless the golden balls are running.</summary>
public sealed class MoneyMultiplierListener : Component
{
    private float goldenBallOfferMoneyMulitplier = 1f;
    private RemoteManager remoteManager = null!;

    protected override void OnCreated()
    {
        remoteManager = RemoteManager.Instance;
        // The lambda reads the field at each call, so callers see changes without asking for a new
        // delegate.
        ActionManager.MoneyMultiplier = () => goldenBallOfferMoneyMulitplier;
        ActionManager.OnOfferActivated += OnOfferActivated;
        ActionManager.OnOfferCompleted += OnOfferCompleted;
    }

    private void OnOfferActivated(OfferType offerType, bool isClickedFromPanel)
    {
        // Assigned, not multiplied, so a repeated activation does not stack.
        if (offerType == OfferType.GoldenBall)
            goldenBallOfferMoneyMulitplier = remoteManager.GoldenBallMoneyMultiplier;
    }

    private void OnOfferCompleted(OfferType offerType)
    {
        if (offerType == OfferType.GoldenBall)
            goldenBallOfferMoneyMulitplier = 1f;
    }
}
