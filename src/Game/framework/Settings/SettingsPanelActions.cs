/*
 * An empty class that holds no state and no behaviour.
 */
namespace Kelmora;

public sealed class SettingsPanelActions;
