/*
 * Adds nothing to Slider except a type of its own.
 */
namespace Kelmora;

public sealed class KelmoraSlider : Slider;
