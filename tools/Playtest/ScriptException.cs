namespace Zumbralo.Playtest;

/// <summary>A command cannot be carried out. The message is one line that says why.</summary>
public sealed class ScriptException(string message) : Exception(message);
