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

    private Picture itemTexture = null!;
    private Label itemAmountLabel = null!;
    private Node itemBounsLabel = null!;
    private QzDorvLabelPositionScript itemGroup = null!;

    public void StartFloatingDropText(e_RewardType kind, string text, int rewardColor)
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
