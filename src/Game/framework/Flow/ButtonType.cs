/*
 * Tells GameEndButtonController whether its button goes on to the next level or restarts.
 */
namespace Kelmora;

public enum ButtonType
{
    NextButton,
    RetryButton,
}
