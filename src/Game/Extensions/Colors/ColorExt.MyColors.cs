using ByteColor = System.Drawing.Color;
using KnownColor = System.Drawing.KnownColor;

namespace Kelmora;

public static partial class ColorExt
{
    public static class MyColors
    {
        /// <summary>The 140 opaque colour keywords of CSS level 3, in alphabetical order.</summary>
        public static readonly ByteColor[] colors =
        [
            .. Enum.GetValues<KnownColor>()
                .Where(known => known is >= KnownColor.AliceBlue and <= KnownColor.YellowGreen)
                .Select(ByteColor.FromKnownColor)
                .OrderBy(color => color.Name, StringComparer.OrdinalIgnoreCase),
        ];

        /// <remarks>Reseeds the shared generator, as <see cref="IEnumerableExt.RandomAt"/> does.</remarks>
        public static Color GetRandomColor() => Color.Hex((uint)colors.RandomAt().ToArgb());
    }
}
