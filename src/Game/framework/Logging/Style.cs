/*
 * Chooses the decoration that Log.StrStyled puts around a text.
 */
namespace Kelmora;

public enum Style
{
    Normal,
    Bold,
    Italics,
}
