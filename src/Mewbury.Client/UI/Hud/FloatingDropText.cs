namespace Mewbury.Client.UI;

/// <summary>The amount of a drop beside its icon. It pops, rises, fades and is gone.</summary>
public sealed class FloatingDropText : Component
{
    public const string Path = PanelNames.SharedFolder + "UI/FloatingDropText";

    private const int BonusColor = 1;
    private const float PopSeconds = 0.1f;
    private const float RiseHeight = 80;
    private const float PopScale = 1.5f;
    private const float RiseSeconds = 0.6f;
    private const float FadeSeconds = 0.5f;

    /// <summary>The text starts to fade this long after it starts to rise, and is gone this long after that.</summary>
    private const float FadeDelaySeconds = 0.3f;

    /// <summary>How far apart two amounts from one place stand, to be read apart: the icon and a gap.</summary>
    private const float StackStep = 72;

    /// <summary>What the sum of a rise and a step may lose, and still count as a step apart.</summary>
    private const float HalfAUnit = 0.5f;

    private float startY;

    private Picture itemTexture = null!;
    private Label itemAmountLabel = null!;
    private Node itemBounsLabel = null!;
    private QzDorvLabelPositionScript itemGroup = null!;

    /// <summary>How high above its place the amount stands now.</summary>
    public float Rise => itemGroup.Node.LocalPosition.Y - startY;

    /// <summary>
    /// The lowest start, from the ground of the place, that keeps clear of the amounts still rising from there. They all
    /// rise alike, so what is clear at the start stays clear.
    /// </summary>
    public static float LowestClear(IReadOnlyCollection<float> rises) =>
        rises
            .Select(rise => rise + StackStep)
            .Prepend(0)
            .Order()
            .First(start => rises.All(rise => Math.Abs(start - rise) > StackStep - HalfAUnit));

    /// <param name="lift">How far above its place it starts, clear of the amounts still rising from there.</param>
    public void StartFloatingDropText(e_RewardType kind, string text, int rewardColor, float lift = 0)
    {
        if (
            kind
            is not (
                e_RewardType.Gold
                or e_RewardType.Exp
                or e_RewardType.SocialPoint
                or e_RewardType.MaxPop
                or e_RewardType.Pop
            )
        )
        {
            Node.SetActive(false);
            Node.Destroy();
            return;
        }
        itemBounsLabel.SetActive(rewardColor == BonusColor);
        itemTexture.ShowIcon(new(kind, 0, 0));
        itemAmountLabel.Text = text;
        itemGroup.SetChildCenterPosition(false);
        startY = itemGroup.Node.LocalPosition.Y;
        itemGroup.Node.LocalPosition += lift * Vector3.UnitY;
        itemBounsLabel.LocalPosition += lift * Vector3.UnitY;
        Run(Float(itemGroup.Node));
    }

    private IEnumerator Float(Node group)
    {
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(new(PopScale), PopSeconds);
        yield return Wait.Seconds(PopSeconds);
        Node.ScaleTo(Vector3.One, PopSeconds);
        group.MoveTo(group.LocalPosition + RiseHeight * Vector3.UnitY, RiseSeconds);
        yield return Wait.Seconds(FadeDelaySeconds);
        group.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeDelaySeconds);
        Node.Destroy();
    }

    [Template(Path)]
    private Node Layout()
    {
        var drop = Spot(
                "FloatingDropText",
                itemGroup = QzDorvLabelPositionScript.Of(
                    6,
                    itemTexture = Picture(64),
                    itemAmountLabel = Outlined(size: 46)
                ),
                itemBounsLabel = Tag(Texts.BonusMark).At(0, -56)
            )
            .With(out QzUIFollowTarget follow);
        // Over a widget it has no target, and simply stays where it was put.
        follow.destroyWithTarget = follow.disableIfInvisible = false;
        return drop;
    }
}
