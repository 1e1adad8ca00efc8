/*
 * Shows a quest's text with a button that follows the quest's link, opening above its node or,
 * when the node sits low, below it. Layout builds the pieces, InitTooltip then stores the callback
 * and the resting positions and hides the bubble, and SetTooltip fills and places it for one
 * quest. SetTooltip relies on those stored positions and leaves the node's visibility alone.
 * Following the link runs the callback and hides the bubble again.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A bubble with a quest's text and a button that follows its link.</summary>
public sealed class UITooltipQuest : Component
{
    const float BalloonWidth = 420;
    const float BalloonHeight = 210;

    /// <summary>Below this height the bubble opens the other way.</summary>
    const float gMidPosY = -60;

    /// <summary>The heights of the button, the bubble and the text when it opens downwards.</summary>
    const float gOppLocalPosButton = -170,
        gOppLocalPosBalloon = -BalloonHeight / 2 - 16,
        gOppLocalPosLabel = -90;

    /// <summary>The same when it opens upwards, as the layout puts them.</summary>
    const float ButtonY = 76,
        BalloonY = BalloonHeight / 2 + 16,
        LabelY = 170;

    Node gTrfButton = null!,
        gTrfSpriteBalloon = null!;
    Label gLabelQuest = null!;
    Vector3 gOriginLocalPosButton = new(0, ButtonY, 0),
        gOriginLocalPosBalloon = new(0, BalloonY, 0),
        gOriginLocalPosLabel = new(0, LabelY, 0);
    s_QuestData gQuestData;
    Action? gTooltipShorcutEvent;

    public void InitTooltip(Action? _tooltipDel)
    {
        gTooltipShorcutEvent = _tooltipDel;
        RememberPositions();
        Node.SetActive(false);
    }

    public void SetTooltip(s_QuestData _questData)
    {
        (gQuestData, gLabelQuest.Text) = (_questData, _questData.quest1_subject);
        // At a height of -61 the bubble opens downwards, with its centre at -210 / 2 - 16 = -121
        // instead of 121; at exactly -60 it still opens upwards.
        bool isTurned = Node.LocalPosition.Y < gMidPosY;
        Place(gTrfButton, gOriginLocalPosButton, isTurned ? gOppLocalPosButton : null);
        Place(gTrfSpriteBalloon, gOriginLocalPosBalloon, isTurned ? gOppLocalPosBalloon : null);
        Place(gLabelQuest.Node, gOriginLocalPosLabel, isTurned ? gOppLocalPosLabel : null);
        // The tail is a child of the bubble, so half a turn takes it from the bottom edge to the
        // top. The label is a sibling and stays upright.
        gTrfSpriteBalloon.LocalEuler = new(0, 0, isTurned ? 180 : 0);
    }

    public void OnClick_QuestLink()
    {
        if (!TutorialGate.Allows(MissionLinks.LinkStep))
            return;
        Sfx.Click();
        // In a friend's field the click sounds, but no link is followed and the bubble stays open.
        if (State.IsFriendField)
            return;
        gQuestData.FollowLink();
        TutorialGate.Report(MissionLinks.LinkStep);
        gTooltipShorcutEvent?.Invoke();
        Node.SetActive(false);
    }

    void RememberPositions() =>
        (gOriginLocalPosButton, gOriginLocalPosBalloon, gOriginLocalPosLabel) = (
            gTrfButton.LocalPosition,
            gTrfSpriteBalloon.LocalPosition,
            gLabelQuest.Node.LocalPosition
        );

    /// <summary>
    /// A null height restores the remembered place. Otherwise only Y is replaced, so repeated turns
    /// don't add up.
    /// </summary>
    static void Place(Node node, Vector3 origin, float? turnedY) =>
        node.LocalPosition = turnedY is { } y ? origin with { Y = y } : origin;

    [Template(PanelNames.Folder + nameof(UITooltipQuest))]
    Node Layout()
    {
        var node = Box(
            0,
            0,
            gTrfSpriteBalloon = Sprite(Skin.Bubble, BalloonWidth, BalloonHeight)
                .Holding(Sprite(Skin.BubbleTail, 44, 30).Corner(Pivot.Bottom, 0, -26))
                .At(0, BalloonY)
                .Node,
            gLabelQuest = Paragraph(width: BalloonWidth - 52, lines: 2, size: 28).At(0, LabelY),
            gTrfButton = SmallButton(Texts.Go, Tone.Info, OnClick_QuestLink).At(0, ButtonY).Node
        ).Node;
        return node;
    }
}
