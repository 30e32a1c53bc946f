namespace Kelmora;

public static class UiEventExt
{
    /// <summary>Adds a new listener each time, so the action cannot be used to remove it again.</summary>
    public static void AddListener(this UiEvent self, Action call) => self.Add(() => call());

    /// <summary>Takes the place of every listener that was added at run time.</summary>
    public static void SetListener(this UiEvent self, Action call)
    {
        self.Clear();
        self.AddListener(call);
    }
}
