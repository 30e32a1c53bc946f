/*
 * The values index GameEndPanel.panels, so that array must keep this order.
 */
namespace Kelmora;

public enum PanelType
{
    GameWin,
    GameFail,
}
