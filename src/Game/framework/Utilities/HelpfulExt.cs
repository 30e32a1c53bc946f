namespace Kelmora;

// These are plain statics: as extensions they would be ambiguous with their twins in the extension library.
public static class HelpfulExt
{
    public static void SetActiveElements(SceneObject[] elements, bool isActive) =>
        Array.ForEach(elements, element => element.SetActive(isActive));

    public static bool Contains<T>(List<T>? list, Predicate<T> predicate) => list?.Exists(predicate) ?? false;

    public static T? Find<T>(T[] array, Predicate<T> predicate) => Array.Find(array, predicate);

    public static void ForEach<T>(T[] array, Action<T> callback) => Array.ForEach(array, callback);
}
