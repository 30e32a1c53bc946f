/*
 * Turns game and movement events into the integer that the animator reads as its mode. OnStart
 * subscribes to the game's start and to the static movement event, and OnDestroyed undoes both.
 * Both handlers go through SetAnimation, which remembers the last mode and passes on only changes.
 */
namespace Kelmora;

/// <summary>Idle until the game starts, then running, and from there on whatever the movement reports.</summary>
public sealed class PlayerAnimatorController : Component
{
    /// <summary>The animator's integer that holds an <see cref="AnimationType"/>.</summary>
    public const string ModeParameter = "AnimMode";

    /// <summary>The animator's float that quickens the stride with the forward speed.</summary>
    public const string SpeedParameter = "anim_speed";

    private const float SprintSpeed = 7f;
    private const float SprintPace = 3f;

    public required PlayerMovementSettings movementSettings;
    public required Animator animator;

    private AnimationType activeAnimationType = AnimationType.Idle;
    private GameManager? gameManager;

    public Animator Animator { get => animator; set => animator = value; }

    public void SetAnimation(AnimationType type)
    {
        if (type == activeAnimationType)
            return;

        activeAnimationType = type;
        animator.SetInteger(ModeParameter, (int)type);
    }

    protected override void OnStart()
    {
        SetAnimation(AnimationType.Idle);
        gameManager = GameManager.Instance;
        gameManager.GameStart += Initialize;
        ActionManager.OnPlayerMovementStatusChanged += OnStatusChanged;
        // Set once, so a later change of the forward speed does not reach the animator. A speed of
        // 0 plays at 1 and 7 at 3, so 3.5 gives 2.
        animator.SetFloat(SpeedParameter, movementSettings.ForwardSpeed.Remap(0f, SprintSpeed, 1f, SprintPace));
    }

    protected override void OnDestroyed()
    {
        // The manager is still null when the object is destroyed before OnStart has run.
        gameManager?.GameStart -= Initialize;
        ActionManager.OnPlayerMovementStatusChanged -= OnStatusChanged;
    }

    private void Initialize() => SetAnimation(AnimationType.Running);

    /// <summary>
    /// A plain cast would swap two modes, since Walking is 1 here but 2 in AnimationType. An
    /// unknown status maps to the current mode, which SetAnimation then ignores.
    /// </summary>
    private void OnStatusChanged(MovementStatus status) => SetAnimation(status switch
    {
        MovementStatus.Idle => AnimationType.Idle,
        MovementStatus.Walking => AnimationType.Walking,
        MovementStatus.Running => AnimationType.Running,
        _ => activeAnimationType,
    });
}
