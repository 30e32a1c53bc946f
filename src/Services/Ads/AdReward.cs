/*
 * Pairs the label of an ad's reward with its amount.
 */
namespace Zumbralo.Services.Ads;

public sealed record AdReward(string Label, int Amount);
