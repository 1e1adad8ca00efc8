/*
 * Plays a one-shot shooting effect under its own node. Both start methods end in the Shoot
 * coroutine, which spawns a burst and a trail, moves the trail for moveTime, swaps it for the
 * arrival burst, then destroys the node and reports through MoveEndCallback.
 */
namespace Mewbury.Client.UI;

/// <summary>An effect that shoots from one point to another: a burst, a trail, and a burst on arrival.</summary>
public sealed class QzMeteorEff : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/QzMeteorEff";

    /// <summary>
    /// Shared by the wait in Shoot and the grow and fade in Burst, so the node goes just as the
    /// arrival burst has faded.
    /// </summary>
    private const float EndEffectSeconds = 0.5f;

    public Qz_VoidDelegate? MoveEndCallback;
    public Template? effStartObj;
    public Template? effMoveObj;
    public Template? effEndObj;

    public void StartQzMeteorUiMove(Vector3 start, Vector3 end, float moveTime = 0.2f)
    {
        Node.Position = start;
        Run(Shoot(end, moveTime));
    }

    /// <summary>
    /// A town point with no UI position makes the flight start from the origin.
    /// </summary>
    public void StartQzMeteorFieldMove(Vector3 townStart, Vector3 end, float moveTime = 0.2f) =>
        StartQzMeteorUiMove(Placing.TownToUi(townStart) ?? Vector3.Zero, end, moveTime);

    protected override void OnDisabled() => Node.Destroy();

    private IEnumerator Shoot(Vector3 endPosition, float moveTime)
    {
        effStartObj?.Instantiate(Node);
        var trail = effMoveObj?.Instantiate(Node);
        trail?.MoveTo(Node.PointToLocal(endPosition), moveTime);
        yield return Wait.Seconds(moveTime);
        trail?.Destroy();
        effEndObj?.Instantiate(Node).Position = endPosition;
        yield return Wait.Seconds(EndEffectSeconds);
        Node.Destroy();
        // Runs half a second after the trail lands, 0.7 s after the start with the default
        // moveTime, when the node is already destroyed.
        MoveEndCallback?.Invoke();
    }

    [Template(Path)]
    private Node Layout()
    {
        effStartObj = effEndObj = new("Burst", Burst);
        effMoveObj = new(
            "Comet",
            () => Sprite(Skin.Glow, 150, 150).Tinted(Theme.Gold).Holding(Icon(Skin.Star, 64).Spin(0.6f))
        );
        return Spot("QzMeteorEff");
    }

    private static Node Burst()
    {
        var rays = Sprite(Skin.Rays, 120, 120).Tinted(Theme.Gold).Node;
        rays.ScaleTo(new(2.2f), EndEffectSeconds).Ease = Ease.Out;
        rays.FadeTo(0, EndEffectSeconds);
        return rays;
    }
}
