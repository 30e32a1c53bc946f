namespace Kelmora;

/// <summary>
/// The framework's names for four operations of the extension library. They are called as plain statics, since as
/// extensions they would be ambiguous with their twins.
/// </summary>
public static class HelpfulExt
{
    public static void SetActiveElements(SceneObject[] elements, bool isActive) => elements.SetActiveElements(isActive);

    public static bool Contains<T>(List<T>? list, Predicate<T> predicate) => list.Contains(predicate);

    public static T? Find<T>(T[] array, Predicate<T> predicate) => array.Find(predicate);

    public static void ForEach<T>(T[] array, Action<T> callback) => array.ForEach(callback);
}
