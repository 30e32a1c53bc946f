/*
 * Pairs the panel and the offer of one entry like rw_goldenball.
 */
namespace Kelmora;

public sealed record NewOfferFunnel(OfferPanelType panelType, OfferType offerType);
