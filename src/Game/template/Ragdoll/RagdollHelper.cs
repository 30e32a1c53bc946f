using Kelmora;

namespace KelmoraExtension;

/// <summary>Turns the humanoid rig under its object into a ragdoll, finding the bones by their names.</summary>
public sealed partial class RagdollHelper : Component
{
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Green = new(0f, 1f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    public Transform? pelvis;
    public Transform? leftHips;
    public Transform? leftKnee;
    public Transform? leftFoot;
    public Transform? rightHips;
    public Transform? rightKnee;
    public Transform? rightFoot;
    public Transform? leftArm;
    public Transform? leftElbow;
    public Transform? rightArm;
    public Transform? rightElbow;
    public Transform? middleSpine;
    public Transform? head;

    public float totalMass = 20f;
    public float strength;

    /// <summary>The head's radius, as a multiple of the distance between the shoulders.</summary>
    public float headColliderRadius = 4f;

    // The character's axes in the space of its pelvis.
    public Vector3 right = Vectors.Right;
    public Vector3 up = Vectors.Up;
    public Vector3 forward = Vectors.Forward;

    /// <summary>Only stored: joints always use projection.</summary>
    public bool enebleProjection = true;

    public bool flipForward;

    /// <summary>What the last consistency check found wrong; empty when it passed.</summary>
    public string infoBoxMessage = "";

    private Transform?[] SimulatedBones =>
        [pelvis, leftHips, leftKnee, rightHips, rightKnee, leftArm, leftElbow, rightArm, rightElbow, middleSpine, head];

    /// <summary>The character's axes, for a tool to draw over the scene; none without a pelvis.</summary>
    public IEnumerable<(Ray Ray, Color Color)> SceneAids => Exists(pelvis)
        ? [(FromPelvis(right), Red), (FromPelvis(up), Green), (FromPelvis(forward), Blue)]
        : [];

    /// <summary>Finds the bones. In a rig without a pelvis the others are left as they were.</summary>
    public void Reset()
    {
        pelvis = Transform.FindDeepChild("mixamorig:Hips");
        if (pelvis is null)
        {
            Log.WarningMessage("Mixamo Rig Not Found");
            return;
        }

        leftHips = Transform.FindDeepChild("mixamorig:LeftUpLeg");
        leftKnee = Transform.FindDeepChild("mixamorig:LeftLeg");
        leftFoot = Transform.FindDeepChild("mixamorig:LeftFoot");
        rightHips = Transform.FindDeepChild("mixamorig:RightUpLeg");
        rightKnee = Transform.FindDeepChild("mixamorig:RightLeg");
        rightFoot = Transform.FindDeepChild("mixamorig:RightFoot");
        leftArm = Transform.FindDeepChild("mixamorig:LeftArm");
        leftElbow = Transform.FindDeepChild("mixamorig:LeftForeArm");
        rightArm = Transform.FindDeepChild("mixamorig:RightArm");
        rightElbow = Transform.FindDeepChild("mixamorig:RightForeArm");
        middleSpine = Transform.FindDeepChild("mixamorig:Spine");
        head = Transform.FindDeepChild("mixamorig:Head");
    }

    /// <summary>Replaces any earlier ragdoll. A rig that fails <see cref="CheckConsistency"/> is left alone.</summary>
    public void CreateRagdoll()
    {
        if (!CheckConsistency())
            return;

        Cleanup();
        BuildCapsules();
        AddBreastColliders();
        AddHeadCollider();
        BuildBodies();
        BuildJoints();
        CalculateMass();
        UpdateRagdollStatus(true);
    }

    public void CreateRagdoll(
        float totalMass, float strength, float headColliderRadius, bool enebleProjection, bool flipForward)
    {
        (this.totalMass, this.strength, this.headColliderRadius) = (totalMass, strength, headColliderRadius);
        (this.enebleProjection, this.flipForward) = (enebleProjection, flipForward);
        CreateRagdoll();
    }

    /// <summary>Removes every joint, body and collider under the object at once; without a joint, nothing.</summary>
    public void DeleteRagdoll()
    {
        if (Below<CharacterJoint>() is not [_, ..] joints)
        {
            Log.ErrorMessage("Joints not found");
            return;
        }

        foreach (var part in (Component[])[.. joints, .. Below<Body3D>(), .. Below<Collider3D>()])
            part.DestroyComponentNow();

        T[] Below<T>() where T : Component => Transform.GetComponentsInChildrenWithoutSelf<T>();
    }

    /// <param name="isActive">Limp and simulated; otherwise the bones are left to their animation.</param>
    public void UpdateRagdollStatus(bool isActive)
    {
        foreach (var bone in SimulatedBones)
            ActiveBone(bone, isActive);
    }

    public void ActiveBone(Transform? bone, bool boolActive)
    {
        PartOf<Body3D>(bone).IsKinematic = !boolActive;
        PartOf<Collider3D>(bone).IsEnabled = boolActive;
    }

    public void ForceRagdoll(Vector3 force) => ForceRagdoll(force, ForceMode.Force);

    public void ForceRagdoll(Vector3 force, ForceMode forceMode) =>
        PartOf<Body3D>(middleSpine).AddForce(force, forceMode);

    /// <summary>Works out the character's axes from where its head and its right elbow are.</summary>
    public void CalculateAxes()
    {
        if (Exists(pelvis) && Exists(head))
            up = CalculateDirectionAxis(pelvis.ToLocalPoint(head.Position));
        if (Exists(pelvis) && Exists(rightElbow))
        {
            DecomposeVector(out _, out var sideways, pelvis.ToLocalPoint(rightElbow.Position), up);
            right = CalculateDirectionAxis(sideways);
        }

        forward = Vector3.Cross(right, up) * (flipForward ? -1f : 1f);
    }

    public bool HasMessage() => infoBoxMessage.Length > 0;

    public Color GetColor() => CheckConsistency() ? Green : Red;

    protected override void OnCreated() => Reset();

    // Not the object's own search, which still finds the parts of an earlier build until the frame ends.
    private static T PartOf<T>(Transform? bone) where T : Component =>
        bone?.SceneObject.GetComponentInterface<T>()
        ?? throw new InvalidOperationException("The ragdoll has not been created.");

    private Ray FromPelvis(Vector3 axis) => new(pelvis!.Position, pelvis.ToWorldDirection(axis));
}
