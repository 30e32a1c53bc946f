namespace Zumbralo.Content.Styles;

/// <summary>Sizes are canvas units. Vary one with <c>with { Size = ... }</c>.</summary>
public static class TextStyles
{
    /// <summary>White with an ink edge: readable on anything.</summary>
    public static readonly TextStyle Button = new(56f, Color.White)
    {
        Outline = Palette.Ink,
        OutlineWidth = 0.11f,
        OutlineDrop = 0.06f,
        Sprites = [Icons.Coin, Icons.Video],
    };

    public static readonly TextStyle Title = Button with { Size = 68f };
    public static readonly TextStyle Caption = Button with { Size = 32f, OutlineWidth = 0.13f };
    public static readonly TextStyle Money = Button with { Color = Palette.Money };

    /// <summary>White without an edge, for dark ground.</summary>
    public static readonly TextStyle Plain = new(44f, Color.White) { Sprites = Button.Sprites };

    /// <summary>Running text on a card.</summary>
    public static readonly TextStyle Body = Plain with { Size = 46f, Color = Palette.Ink, Wraps = true };
}
