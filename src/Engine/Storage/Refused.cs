namespace Zumbralo.Engine.Storage;

/// <summary>A file of a set that the disk refused, and why.</summary>
internal sealed record Refused(string Path, Exception Failure);
