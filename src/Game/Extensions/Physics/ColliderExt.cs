/*
 * Filters, switches and ranks groups of colliders. The closest and furthest lookups are the ranked
 * ones with n at 0, which sort the whole sequence by squared distance and let NthOrFirst pick from
 * it. The bulk setters change the colliders themselves, while FilterCollider leaves its input
 * array alone.
 */
using Kelmora;

namespace KelmoraExtension;

/// <summary>Distances are measured to a collider's transform, and a tie goes to the earlier collider.</summary>
public static class ColliderExt
{
    /// <summary>
    /// Keeps the input's order and gives an empty array when no tag matches.
    /// </summary>
    public static Collider3D[] FilterCollider(this Collider3D[] colliders, string filterTag) =>
        [.. colliders.Required().Where(collider => collider.SceneObject.Tag == filterTag)];

    public static void DisableAllColliders(this Collider3D[] colliders) => SetEnabled(colliders, false);

    public static void EnableAllColliders(this Collider3D[] colliders) => SetEnabled(colliders, true);

    public static void SetAllCollidersTrigger(this Collider3D[] colliders, bool isTrigger)
    {
        foreach (var collider in colliders)
            collider.IsTrigger = isTrigger;
    }

    /// <summary>
    /// An empty sequence throws an InvalidOperationException, since NthOrFirst has no first element
    /// to return.
    /// </summary>
    public static Collider3D GetClosestCollider<T>(this IEnumerable<T> colliders, Vector3 originPosition)
        where T : Collider3D => colliders.GetNClosestCollider(originPosition, 0);

    public static Collider3D GetFurthestCollider<T>(this IEnumerable<T> colliders, Vector3 originPosition)
        where T : Collider3D => colliders.GetNFurthestCollider(originPosition, 0);

    /// <param name="n">Counted from 0. Beyond the last, the closest is returned.</param>
    public static Collider3D GetNClosestCollider<T>(this IEnumerable<T> colliders, Vector3 originPosition, int n)
        where T : Collider3D =>
        NthOrFirst([.. colliders.Required().OrderBy(SquaredDistanceTo<T>(originPosition))], n);

    /// <param name="n">Counted from 0. Beyond the last, the furthest is returned.</param>
    public static Collider3D GetNFurthestCollider<T>(this IEnumerable<T> colliders, Vector3 originPosition, int n)
        where T : Collider3D =>
        NthOrFirst([.. colliders.Required().OrderByDescending(SquaredDistanceTo<T>(originPosition))], n);

    private static void SetEnabled(Collider3D[] colliders, bool isEnabled)
    {
        foreach (var collider in colliders)
            collider.IsEnabled = isEnabled;
    }

    /// <summary>
    /// Squares rank in the same order as the distances themselves, so no square root is needed.
    /// </summary>
    private static Func<T, float> SquaredDistanceTo<T>(Vector3 origin) where T : Collider3D =>
        collider => Vector3.DistanceSquared(collider.Transform.Position, origin);

    /// <summary>
    /// With three colliders, an n of 2 gives the last in rank and 3 falls back to the first. A
    /// negative n throws in the indexer.
    /// </summary>
    private static Collider3D NthOrFirst(List<Collider3D> ranked, int n) =>
        n < ranked.Count ? ranked[n] : ranked.First();
}
