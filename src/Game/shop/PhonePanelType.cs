/*
 * Names the device classes by which ShopManager picks one panel layout.
 */
namespace Kelmora;

public enum PhonePanelType
{
    LowPhone,
    HighPhone,
    Ipad,
}
