/*
 * Describes the skeleton as a tree of bones with their joint limits, collider sizes and densities,
 * and checks that it is complete. CheckConsistency rebuilds the tree through PrepareBones, then
 * looks for shared and missing transforms. The building steps read the resulting bones and
 * rootBone, so they must follow a check that passed.
 */
using Kelmora;

namespace KelmoraExtension;

public sealed partial class RagdollHelper
{
    private const string Left = "Left ";
    private const string Right = "Right ";
    private const float TrunkDensity = 2.5f;
    private const float LegDensity = 1.5f;
    private const float LightDensity = 1f;

    private Vector3 worldRight = Vectors.Right;
    private Vector3 worldUp = Vectors.Up;
    private Vector3 worldForward = Vectors.Forward;
    /// <summary>
    /// Parents come before their children, with the pelvis first.
    /// </summary>
    private List<BoneInfo> bones = [];
    private BoneInfo rootBone = new();

    /// <summary>Whether every bone has a transform of its own. If not, <see cref="infoBoxMessage"/> says why.</summary>
    public bool CheckConsistency()
    {
        PrepareBones();
        // Only the first problem is reported, and a shared transform goes before a missing one.
        infoBoxMessage = SharedAnchorMessage() ?? MissingAnchorMessage() ?? "";
        if (HasMessage())
            Log.Message(infoBoxMessage);
        return !HasMessage();
    }

    private string? SharedAnchorMessage()
    {
        var owners = new Dictionary<Transform, BoneInfo>();
        // The first bone to claim a transform owns it, and the search stops at the next claimant.
        // If both left leg bones had one transform, Left Knee would be named first and Left Hips
        // second. Unassigned bones are passed over here and left to MissingAnchorMessage.
        return bones.Find(bone => Exists(bone.anchor) && !owners.TryAdd(bone.anchor, bone)) is { } later
            ? $"{later.name} and {owners[later.Anchor].name} may not be assigned to the same bone."
            : null;
    }

    private string? MissingAnchorMessage() =>
        bones.Find(bone => !Exists(bone.anchor)) is { } lacking ? $"{lacking.name} has not been assigned yet.\n" : null;

    private void PrepareBones()
    {
        // Without a pelvis the axes keep their earlier values, which does no harm to a build
        // because the check then fails.
        if (Exists(pelvis))
        {
            worldRight = pelvis.ToWorldDirection(right);
            worldUp = pelvis.ToWorldDirection(up);
            worldForward = pelvis.ToWorldDirection(forward);
        }

        rootBone = new BoneInfo { name = "Pelvis", anchor = pelvis, density = TrunkDensity };
        bones = [rootBone];
        // The numbers are the lowest and highest twist and the swing, in degrees, followed by the
        // radius as a share of the limb's length. A limb must be added after its parent, since
        // AddBone looks the parent up by name.
        AddLimbs("Hips", leftHips, rightHips, "Pelvis", new(worldRight, worldForward, -20, 70, 30), 0.3f, LegDensity);
        AddLimbs("Knee", leftKnee, rightKnee, "Hips", new(worldRight, worldForward, -80, 0, 0), 0.25f, LegDensity);
        // Has to come before the arms and the head, which hang on it.
        AddBone("Middle Spine", middleSpine, "Pelvis", new(worldRight, worldForward, -20, 20, 10), TrunkDensity);
        AddLimbs(
            "Arm", leftArm, rightArm, "Middle Spine", new(worldUp, worldForward, -70, 10, 50), 0.25f, LightDensity);
        AddLimbs("Elbow", leftElbow, rightElbow, "Arm", new(worldForward, worldUp, -90, 0, 0), 0.2f, LightDensity);
        AddBone("Head", head, "Middle Spine", new(worldRight, worldForward, -40, 25, 25), LightDensity);
    }

    private void AddLimbs(
        string name, Transform? leftAnchor, Transform? rightAnchor, string parentName, Freedom freedom,
        float radiusScale, float density)
    {
        foreach (var (side, anchor) in (ReadOnlySpan<(string, Transform?)>)[(Left, leftAnchor), (Right, rightAnchor)])
        {
            // A parent with no side in its name is shared by both limbs. "Pelvis" is found as it
            // stands, but "Hips" is not, so the left knee looks for "Left Hips".
            var isParentShared = bones.Exists(bone => bone.name == parentName);
            var limb = AddBone(side + name, anchor, isParentShared ? parentName : side + parentName, freedom, density);
            (limb.colliderType, limb.radiusScale) = (typeof(CapsuleCollider3D), radiusScale);
        }
    }

    private BoneInfo AddBone(string name, Transform? anchor, string parentName, Freedom freedom, float density)
    {
        // Throws if the parent has not been added yet.
        var parent = bones.First(other => other.name == parentName);
        // The radius scale of 1 is a default that AddLimbs overwrites for its capsules.
        var bone = new BoneInfo { name = name, anchor = anchor, parent = parent, radiusScale = 1f, density = density };
        (bone.axis, bone.normalAxis, bone.minLimit, bone.maxLimit, bone.swingLimit) = freedom;
        parent.children.Add(bone);
        bones.Add(bone);
        return bone;
    }

    /// <summary>
    /// AddBone unpacks this by position, so the order of the parameters must match the tuple there.
    /// </summary>
    private readonly record struct Freedom(Vector3 TwistAxis, Vector3 SwingAxis, float Low, float High, float Swing);
}
