namespace KelmoraExtension;

public sealed partial class RagdollHelper
{
    private sealed class BoneInfo
    {
        public string name = "";
        public Transform? anchor;
        public CharacterJoint? joint;
        public BoneInfo? parent;

        // In degrees.
        public float minLimit;
        public float maxLimit;
        public float swingLimit;

        // What it twists and swings about, in the world.
        public Vector3 axis;
        public Vector3 normalAxis;

        public float radiusScale;

        /// <summary>Null for the trunk and the head, whose colliders are fitted one by one.</summary>
        public Type? colliderType;

        public readonly List<BoneInfo> children = [];
        public float density;

        /// <summary>With everything that hangs on it.</summary>
        public float summedMass;

        /// <summary>For a rig that has passed its consistency check.</summary>
        public Transform Anchor => anchor!;

        public Body3D Body => PartOf<Body3D>(anchor);
    }
}
