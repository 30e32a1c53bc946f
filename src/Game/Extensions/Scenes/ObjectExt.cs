namespace Kelmora;

/// <summary>The place for what extends every object; nothing does yet.</summary>
public static class ObjectExt;
