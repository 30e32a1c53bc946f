using Kelmora;

namespace GameProject;

internal static class DeviceClass
{
    /// <summary>A tablet counts as tall too, so it is asked about first.</summary>
    public static T Pick<T>(this SystemControlManager device, T tablet, T highPhone, T lowPhone) =>
        device.IsIpad ? tablet : device.AboveIphone8 ? highPhone : lowPhone;
}
