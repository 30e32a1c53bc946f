namespace Kelmora;

public static partial class UiEventExt
{
    /// <summary>Adds a new listener each time, so the action cannot be used to remove it again.</summary>
    public static void AddListener(this UiEvent self, Action call) => self.Add(() => call());
}
