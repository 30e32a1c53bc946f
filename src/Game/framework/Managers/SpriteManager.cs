/*
 * A manager asset that KelmoraManagers hands out through ActionManager.SpriteManager.
 */
namespace Kelmora;

public sealed class SpriteManager : ScriptableBase;
