namespace Kelmora;

public enum OfferPanelType
{
    /// <summary>An offer paid with a rewarded video. Remote funnels spell it this way.</summary>
    rw = 0,
}
