/*
 * Carries the text that explains a failed load or showing.
 */
namespace Zumbralo.Services.Ads;

public sealed record AdError(string Message);
