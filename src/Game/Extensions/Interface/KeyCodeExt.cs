namespace Kelmora;

public static class KeyCodeExt
{
    /// <summary>It is held.</summary>
    public static bool GetKey(this Key self) => Keyboard.IsDown(self);

    /// <summary>It went down in this frame.</summary>
    public static bool GetKeyDown(this Key self) => Keyboard.WentDown(self);
}
