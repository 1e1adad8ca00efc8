/*
 * Swims the whale out from its home position and later back, and can also place it directly in
 * either state. EventAction stops the running routine and starts GoToDelivery or ComebackDelivery;
 * both move it through Travel and set position, clip and facing together through Show. The target
 * is computed from originPosition, which OnCreated takes from the node.
 */
namespace Mewbury.Client.Town;

/// <summary>The whale, which is away at sea while one of its deliveries is under way.</summary>
public sealed class WhaleEventObject : TravellingModel
{
    /// <summary>A way out shorter than this has no direction, and the whale stays at home.</summary>
    const float Aimless = 1e-5f;

    public record struct s_OneWayMove(Vector3 direction, float distance, float speed, float startDaley);

    /// <param name="skipDistance">The percentage of the way home that is not swum.</param>
    public record struct s_RoundtripMove(float skipDistance, float speed);

    public s_OneWayMove oneWayMove;
    public s_RoundtripMove roundtripMove;
    public ClipPlayer animation = null!;
    public string idleClip = "";
    public string moveClip = "";
    public Node whaleModelParent = null!;
    public Vector3 originPosition;

    public Vector3 targetPosition => originPosition + Outwards * oneWayMove.distance;

    Vector3 Outwards =>
        oneWayMove.direction.Length() <= Aimless ? Vector3.Zero : Vector3.Normalize(oneWayMove.direction);

    /// <summary>
    /// With skipStart the whale returns at once, with its sound; otherwise it sets out.
    /// </summary>
    public void EventAction(bool skipStart)
    {
        StopRoutines();
        if (skipStart)
            Sfx.Play(Sounds.SeaCreature);
        Run(skipStart ? ComebackDelivery(true) : GoToDelivery());
    }

    public void SetWhaleToHomingState() => Show(originPosition, idleClip, Outwards);

    public void SetWhaleToDeliveryState() => Show(targetPosition, moveClip, -Outwards);

    public IEnumerator GoToDelivery()
    {
        yield return Wait.Seconds(oneWayMove.startDaley);
        Show(Node.Position, moveClip, Outwards);
        yield return Travel(targetPosition, oneWayMove.speed);
        animation.CrossFade(idleClip);
    }

    public IEnumerator ComebackDelivery(bool skipWaiting)
    {
        if (!skipWaiting)
            yield return Wait.Seconds((float)SocialShopManager.Instance.whaleDeliveryWaitTimeSpan.TotalSeconds);
        // Starts part of the way home: with home at z 0, target at z 18 and a skip of 40, it
        // appears at z 10.8 and swims the rest.
        Show(
            Maths.Lerp(targetPosition, originPosition, roundtripMove.skipDistance / Percentage.Whole),
            moveClip,
            -Outwards
        );
        yield return Travel(originPosition, roundtripMove.speed);
        Show(originPosition, idleClip, Vector3.UnitZ);
    }

    protected override void OnCreated() => originPosition = Node.Position;

    void Show(Vector3 position, string clip, Vector3 facing)
    {
        Node.Position = position;
        animation.CrossFade(clip);
        // Turns only the model's parent node, by looking at a point one facing vector away, so the
        // root keeps its rotation.
        whaleModelParent.LookAt(whaleModelParent.Position + facing);
    }
}
