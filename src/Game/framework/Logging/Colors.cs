namespace Kelmora;

/// <summary>The colours of a log line. A member's name is written into the colour tag as it stands.</summary>
public enum Colors
{
    original,
    aqua,
    black,
    blue,
    brown,
    cyan,
    darkblue,
    fuchsia,
    green,
    grey,
    lightblue,
    lime,
    magenta,
    maroon,
    navy,
    olive,
    orange,
    purple,
    red,
    silver,
    teal,
    white,
    yellow,
    LightGreen,
}
