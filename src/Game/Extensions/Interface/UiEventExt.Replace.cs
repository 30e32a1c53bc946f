namespace Kelmora;

public static partial class UiEventExt
{
    /// <summary>Takes the place of every listener that was added at run time.</summary>
    public static void SetListener(this UiEvent self, Action call)
    {
        self.Clear();
        self.AddListener(call);
    }
}
