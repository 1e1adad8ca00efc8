/*
 * Shows a bonus as an icon with a text at a unit, then lets it rise, fade and destroy itself.
 * FieldDecoGrid fills it through Show and starts the rise once the decoration is settled;
 * buildBuffState is set for the length of the rise.
 */
namespace Mewbury.Client.Town;

/// <summary>The mark that rises over a unit which a decoration's buff reaches.</summary>
public sealed class BuildBuff : Component
{
    public const string Path = "BuildBuff";
    const float Rise = 100;
    const float RiseSeconds = 1;

    AlphaTween mTweenAlpha = null!;
    PositionTween mTweenPosition = null!;
    FollowTarget follower = null!;
    Sprite icon = null!;
    Label amount = null!;

    public bool buildBuffState;

    public void Show(string sprite, string text)
    {
        (icon.SpriteName, amount.Text) = (sprite, text);
        Node.SetActive(true);
    }

    public void BuildBuffSet(FieldUnit unit) => follower.Target = unit.cur_Prefab;

    public void BuildBuffStart(FieldUnit unit)
    {
        // The depth is dropped: from (40, 20, 7) the mark moves from (40, 20, 0) to (40, 120, 0).
        var start = unit.Model.LocalPosition with { Z = 0 };
        buildBuffState = true;
        mTweenPosition.Play(start, start + Vector3.UnitY * Rise);
        mTweenAlpha.Finished = BuildBuffEnd;
        mTweenAlpha.Play(1, 0);
    }

    public void ResetBuildBuff()
    {
        // Stops the rise but keeps the node, so a mark caught halfway can be used again.
        mTweenAlpha.ResetToStart();
        mTweenPosition.ResetToStart();
        mTweenAlpha.Enabled = mTweenPosition.Enabled = buildBuffState = false;
    }

    public void BuildBuffEnd()
    {
        ResetBuildBuff();
        Node.SetActive(false);
        // The unit's BuildBuffIcon still refers to this node, so its readers must test that it
        // exists.
        Node.Destroy();
    }

    [Template(Path)]
    Node Layout() =>
        Layer(
                Row(6, icon = Icon(size: 48), amount = Outlined())
                    .WithTween(out mTweenAlpha, RiseSeconds)
                    .WithTween(out mTweenPosition, RiseSeconds)
            )
            .With(out follower);
}
