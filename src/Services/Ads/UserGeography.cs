namespace Zumbralo.Services.Ads;

public enum UserGeography
{
    NotDetermined,

    /// <summary>Where personalised ads need the player's consent.</summary>
    Consent,
    Other,
}
