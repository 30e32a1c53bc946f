/*
 * Selects what TextLanguageUpdater.UpdateText writes; Default stands for KelmUtil.DEFAULT.
 */
namespace Kelmora;

public enum TextName
{
    Default,
}
