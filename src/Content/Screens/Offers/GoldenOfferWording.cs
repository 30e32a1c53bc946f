namespace Zumbralo.Content.Screens.Offers;

/// <summary>Makes the golden offer promise what it pays. It must wake before the panel copies the offers.</summary>
internal sealed class GoldenOfferWording : Component
{
    public const string Usual = "Every ball earns double";

    protected override void OnCreated()
    {
        var factor = RemoteManager.Instance.GoldenBallMoneyMultiplier;
        var offer = Resources.Load<OfferScriptable>($"{OfferScriptable.ResourceFolder}/{OfferType.GoldenBall}")!;
        offer.offerDescription = factor == 2f ? Usual : FormattableString.Invariant($"Every ball earns x{factor:0.##}");
    }
}
