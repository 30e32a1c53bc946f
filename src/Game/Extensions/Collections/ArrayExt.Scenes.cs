using static Kelmora.SceneQueries;

namespace Kelmora;

// The "nearest" members are filters: they keep the array's order. Without controlYPosition heights do not count.
// A rectangle's size is the full width, height and depth of a box along the world axes.
public static partial class ArrayExt
{
    public static void SetActiveElements(this SceneObject[] array, bool isActive) =>
        array.ForEach(element => element.SetActive(isActive));

    public static void SetActiveElements(this Component[] array, bool isActive) =>
        array.ForEach(element => element.SceneObject.SetActive(isActive));

    /// <summary>The first such component of each element; elements without one are skipped.</summary>
    public static T[] GetComponentsInElements<T>(this SceneObject[] self) where T : class =>
        [.. ComponentsOn<T>(self)];

    /// <inheritdoc cref="GetComponentsInElements{T}(SceneObject[])"/>
    public static T[] GetComponentsInElements<T>(this Component[] self) where T : class =>
        [.. ComponentsBeside<T>(self)];

    /// <inheritdoc cref="GetComponentsInElements{T}(SceneObject[])"/>
    public static T[] GetComponentsInElements<T>(this Transform[] self) where T : class =>
        [.. ComponentsBeside<T>(self)];

    public static SceneObject[] FindNearestWithinRadius(
        this SceneObject[] myArray, Transform origin, float radius, bool controlYPosition) =>
        myArray.FindAll(element => IsWithinRadius(element.Transform, origin, radius, controlYPosition));

    public static Transform[] FindNearestWithinRadius(
        this Transform[] myArray, Transform origin, float radius, bool controlYPosition) =>
        myArray.FindAll(element => IsWithinRadius(element, origin, radius, controlYPosition));

    public static Component[] FindNearestWithinRadius(
        this Component[] myArray, Transform origin, float radius, bool controlYPosition) =>
        myArray.FindAll(element => IsWithinRadius(element.Transform, origin, radius, controlYPosition));

    public static SceneObject[] FindNearestWithinRectangle(this SceneObject[] myList, Transform origin, Vector3 size)
    {
        var isInside = InsideBox(origin, size);
        return myList.FindAll(element => isInside(element.Transform));
    }

    public static Transform[] FindNearestWithinRectangle(this Transform[] myList, Transform origin, Vector3 size) =>
        myList.FindAll<Transform>(InsideBox(origin, size));

    public static Component[] FindNearestWithinRectangle(this Component[] myList, Transform origin, Vector3 size) =>
        myList.FindAll(InsideBox(origin, size));
}
