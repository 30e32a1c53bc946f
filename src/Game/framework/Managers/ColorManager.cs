/*
 * A manager asset without behaviour of its own, which KelmoraManagers binds by name.
 */
namespace Kelmora;

public sealed class ColorManager : ScriptableBase;
