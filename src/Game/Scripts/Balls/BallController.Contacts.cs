/*
 * Hands trigger contacts to the machine's pieces, which answer through callbacks that pay, mark
 * the ball as inside, push it or send it on a ride. PrepareContacts must run before the first
 * contact, since it creates those callbacks. Recycle takes the ball from physics and EndRide gives
 * it back.
 */
using Kelmora;

namespace GameProject;

// What the pieces of a machine do to a ball that touches them.
public partial class BallController : ITriggerEnterHandler, ITriggerStayHandler
{
    private const float ForceScale = 250f;
    private const float RideSeconds = 1.5f;
    private const float LaunchSpeed = 15f;

    // Made once, because contacts come many times a step.
    private Action onCheckPoint = null!;
    private Action onEntrance = null!;
    private Action<Vector3[]> onRecycler = null!;
    private Action<Vector2, float> onForce = null!;

    /// <summary>
    /// The last amount and its label, so that a new string is built only when the amount changes.
    /// </summary>
    private int labelledMoney;
    private string? moneyLabel;

    public void OnTriggerEntered(Collider2D other)
    {
        var piece = other.SceneObject;
        piece.Find<IMoneyPoint>()?.OnBallInteractEnter(onCheckPoint);
        piece.Find<IRecycler>()?.OnBallInteract(onRecycler);
        piece.Find<IPin>()?.OnBallInteract(Transform.Position);
        piece.Find<ISystemEntrance>()?.OnEnteredSystem(onEntrance);
    }

    public void OnTriggerStayed(Collider2D other) => other.SceneObject.Find<IForceField>()?.OnInteractEnter(onForce);

    private void PrepareContacts() =>
        (onCheckPoint, onEntrance, onRecycler, onForce) = (OnCheckPointEntered, EnterSystem, Recycle, ApplyForce);

    private void EnterSystem() => inSystem = true;

    private void ApplyForce(Vector2 direction, float force) => rb.AddForce(direction * force * ForceScale);

    private void OnCheckPointEntered()
    {
        if (!ballSpawner.PaysAtCheckpoints)
            return;

        // Rounded up: a prize of 5 at 1.1 pays 6. Without a multiplier the plain prize is paid.
        var money = (int)MathF.Ceiling((ActionManager.MoneyMultiplier?.Invoke() ?? 1f) * BallPrize);
        if (moneyLabel is null || money != labelledMoney)
            (labelledMoney, moneyLabel) = (money, $"${money}");

        var position = Transform.Position;
        ActionManager.GetItemFromPool?.Invoke(PoolType.GhostText, position, null)
            ?.Get<GhostText>().Pop(position - Vectors.Forward, moneyLabel, ballSpawner.Cabinet);
        // Paid even when the pool supplied no label to show.
        PrefManager.ChangeMoney(money);
    }

    private void Recycle(Vector3[] points)
    {
        inSystem = false;
        // This kills the running tween, so it must come before the new one is stored.
        BeginCarry();
        moveTween = Transform.TweenPath(points, RideSeconds, PathKind.Straight)
            .WithEase(Ease.InQuad).OnComplete(EndRide);
    }

    private void EndRide()
    {
        isCarried = false;
        // On an unfocused map the body stays frozen; with isCarried already cleared, SetMapFocus
        // can wake it later.
        if (!mapIsOnFocus)
            return;

        ActivateBody(true);
        rb.Velocity = Vector2.UnitX * LaunchSpeed;
    }
}
