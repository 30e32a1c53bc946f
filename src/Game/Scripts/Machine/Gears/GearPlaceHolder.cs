/*
 * Opens a notch by deactivating its own scene object, at once or after a blinking routine, and
 * closes it by activating the object again. A set activationCR means that a blink is under way;
 * StopBlinking clears it and puts the materials back, on closing and on disabling alike.
 */
using Kelmora;

namespace GameProject;

/// <summary>Blocks a notch that has not been bought yet.</summary>
public sealed class GearPlaceHolder : Component
{
    private const int Blinks = 4;
    private const float FirstBlinkSeconds = 0.25f;
    private const float HoleRadius = 0.1f;

    private MaterialManager materialManager = null!;
    private MeshRenderer placeHolderRenderer = null!;
    private Material[] ownMaterials = [];
    private Routine? activationCR;

    public void RemoveDirectly() => SceneObject.SetActive(false);

    /// <param name="isActive">Whether its gear is; otherwise it goes without the animation.</param>
    public void RemoveWithAnimation(bool isActive)
    {
        // A repeated call during the blink changes nothing, nor does one on a notch already open.
        if (!isActive)
            RemoveDirectly();
        else if (activationCR is null && SceneObject.IsActive)
            activationCR = StartRoutine(BlinkAway());
    }

    /// <summary>Closes the notch again, also in the middle of its opening.</summary>
    public void Activate()
    {
        // The object is still active during a blink, so without this the routine would run on and
        // open the notch again.
        StopBlinking();
        SceneObject.SetActive(true);
        // Balls in the notch go back to the spawn point, as the blocker now takes their place.
        ResetBallsInHole();
    }

    protected override void OnCreated()
    {
        materialManager = KelmoraManagers.Instance.MaterialManager!;
        placeHolderRenderer = SceneObject.GetInChildren<MeshRenderer>();
    }

    protected override void OnDisabled() => StopBlinking();

    private void ResetBallsInHole()
    {
        foreach (var collider in World2D.OverlapCircle(Transform.Position.XY(), HoleRadius))
            collider.SceneObject.Find<BallController>()?.TransportToSpawnPoint();
    }

    private IEnumerator<Wait> BlinkAway()
    {
        ownMaterials = placeHolderRenderer.SharedMaterials;
        for (var blink = 1; blink <= Blinks; blink++)
        {
            // Odd blinks flash and even ones show the own materials, ever shorter: 0.25, 0.125,
            // 0.083 and 0.0625 seconds, about 0.52 in all.
            placeHolderRenderer.SharedMaterials = blink % 2 == 1 ? [materialManager.flashMaterial] : ownMaterials;
            yield return Wait.Seconds(FirstBlinkSeconds / blink);
        }

        Effects.Play(ParticleType.MergeParticle, Transform.Position - Vectors.Forward);
        RemoveDirectly();
    }

    private void StopBlinking()
    {
        // Without a blink ownMaterials may still be empty, and restoring it would strip the
        // renderer.
        if (activationCR is null)
            return;

        activationCR.Stop();
        activationCR = null;
        placeHolderRenderer.SharedMaterials = ownMaterials;
    }
}
