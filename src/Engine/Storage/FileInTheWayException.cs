namespace Zumbralo.Engine.Storage;

/// <summary>A folder stands where a file is to be written, so that no write can succeed until it is moved.</summary>
public sealed class FileInTheWayException(string path) : IOException($"A folder is in the way at {path}.");
