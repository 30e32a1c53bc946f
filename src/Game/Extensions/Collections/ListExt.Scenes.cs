using static Kelmora.SceneQueries;

namespace Kelmora;

// Whatever returns a list here returns a new one. The sorts go by world position and keep the order of equal keys.
public static partial class ListExt
{
    /// <summary>Unlike the general form, fails on an empty list.</summary>
    public static SceneObject GetLast(this List<SceneObject> objects) => objects[^1];

    /// <summary>A copy without the objects that are null or destroyed.</summary>
    public static List<SceneObject> RemoveNull(this List<SceneObject> objects) => objects.FindAll(Entity.Exists);

    public static void SetActiveElements(this List<SceneObject>? list, bool isActive) =>
        list?.ForEach((element, _) => element.SetActive(isActive));

    public static List<SceneObject> SortByDistance(this List<SceneObject> objects, Vector3 mesureFrom) =>
        SortByPosition(objects, position => position.Distance(mesureFrom));

    public static List<SceneObject> SortByXValue(this List<SceneObject> objects) => SortByPosition(objects, at => at.X);

    public static List<SceneObject> SortByYValue(this List<SceneObject> objects) => SortByPosition(objects, at => at.Y);

    public static List<SceneObject> SortByZValue(this List<SceneObject> objects) => SortByPosition(objects, at => at.Z);

    /// <summary>The first such component of each element; elements without one are skipped.</summary>
    public static List<T> GetComponentsInElements<T>(this List<SceneObject> self) where T : class =>
        ComponentsOn<T>(self);

    /// <inheritdoc cref="GetComponentsInElements{T}(List{SceneObject})"/>
    public static List<T> GetComponentsInElements<T>(this List<Component> self) where T : class =>
        ComponentsBeside<T>(self);

    /// <inheritdoc cref="GetComponentsInElements{T}(List{SceneObject})"/>
    public static List<T> GetComponentsInElements<T>(this List<Transform> self) where T : class =>
        ComponentsBeside<T>(self);

    /// <summary>Those within the radius, in list order. Heights count only with controlYPosition.</summary>
    public static List<SceneObject> FindNearestWithinRadius(
        this List<SceneObject> myList, Transform origin, float radius, bool controlYPosition) =>
        myList.FindAll(element => IsWithinRadius(element.Transform, origin, radius, controlYPosition));

    /// <inheritdoc cref="FindNearestWithinRadius(List{SceneObject}, Transform, float, bool)"/>
    public static List<Transform> FindNearestWithinRadius(
        this List<Transform> myList, Transform origin, float radius, bool controlYPosition) =>
        myList.FindAll(element => IsWithinRadius(element, origin, radius, controlYPosition));

    /// <inheritdoc cref="FindNearestWithinRadius(List{SceneObject}, Transform, float, bool)"/>
    public static List<Component> FindNearestWithinRadius(
        this List<Component> myList, Transform origin, float radius, bool controlYPosition) =>
        myList.FindAll(element => IsWithinRadius(element.Transform, origin, radius, controlYPosition));

    private static List<SceneObject> SortByPosition(List<SceneObject> objects, Func<Vector3, float> key) =>
        [.. objects.Required().OrderBy(element => key(element.Transform.Position))];
}
