namespace Zumbralo.Content.Toys.Workshop;

/// <summary>The colours of a toy's cabinet and of the sky behind it.</summary>
internal sealed record ToyTheme(Swatch Sky, Color Board, Swatch Frame, Swatch Floor);
