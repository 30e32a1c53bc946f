/*
 * A manager asset that KelmoraManagers binds but does not initialize.
 */
namespace Kelmora;

public sealed class PrototypeManager : ScriptableBase;
