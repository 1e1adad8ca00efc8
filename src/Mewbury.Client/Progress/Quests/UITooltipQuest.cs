using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A bubble with a quest's text and a button that follows its link.</summary>
public sealed class UITooltipQuest : Component
{
    /// <summary>Below this height the bubble opens the other way.</summary>
    const float gMidPosY = -60;
    const float BalloonHeight = 130;

    Node gTrfSpriteBalloon = null!,
        tail = null!;
    Label gLabelQuest = null!;
    s_QuestData gQuestData;
    Action? gTooltipShorcutEvent;

    public void InitTooltip(Action? _tooltipDel)
    {
        gTooltipShorcutEvent = _tooltipDel;
        Node.SetActive(false);
    }

    public void SetTooltip(s_QuestData _questData)
    {
        (gQuestData, gLabelQuest.Text) = (_questData, _questData.quest1_subject);
        bool isTurned = Node.LocalPosition.Y < gMidPosY;
        gTrfSpriteBalloon.SetLocalY(isTurned ? -BalloonHeight : BalloonHeight);
        tail.SetLocalY(isTurned ? -20 : 20);
        tail.LocalEuler = new(0, 0, isTurned ? 180 : 0);
    }

    public void OnClick_QuestLink()
    {
        const string key = "QuestLinkBtnClick";
        if (!TutorialGate.Allows(key) || State.IsFriendField)
            return;
        gQuestData.FollowLink();
        TutorialGate.Report(key);
        gTooltipShorcutEvent?.Invoke();
        Node.SetActive(false);
    }

    [Template(PanelNames.Folder + nameof(UITooltipQuest))]
    Node Layout() =>
        Box(
            0,
            0,
            gTrfSpriteBalloon = Surface(
                    Skin.Bubble,
                    10,
                    new(26, 20),
                    gLabelQuest = Paragraph(width: 360, lines: 2, size: 28),
                    SmallButton(Texts.Go, Tone.Info, OnClick_QuestLink)
                )
                .At(0, BalloonHeight),
            tail = Sprite(Skin.BubbleTail, 44, 30).At(0, 20)
        );
}
