using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>The cards at the left of the town that show the next quests. Rewards that wait come first.</summary>
public sealed class QuestTracker : Component
{
    const int CardCount = 2;
    const float CardWidth = 380;
    const float CardHeight = 108;
    const float TextWidth = 256;

    sealed record Face(Node Root, Picture Icon, Label Subject, ProgressBar Progress, Node Collect);

    Face[] cards = [];
    List<s_QuestData> shown = [];

    public void Refresh()
    {
        var open = Quests.QuestUseDataList.Values.Where(quest => quest.level <= User.UserLevel);
        shown = State.IsMyField
            ?
            [
                .. Quests
                    .QuestCompleteUseDataList.Values.OrderBy(quest => quest.Key)
                    .Concat(open.OrderBy(quest => quest.Key))
                    .Take(CardCount),
            ]
            : [];
        foreach (var (i, card) in cards.Index())
        {
            card.Root.SetActive(i < shown.Count);
            if (i < shown.Count)
                Fill(card, shown[i]);
        }
    }

    static void Fill(Face card, s_QuestData quest)
    {
        bool isComplete = quest.questMarkState == Quest_Complete;
        (card.Icon.Texture, card.Subject.Text) = (MissionViews.GetQuestIconTexture(quest.icon), quest.OneLineSubject);
        card.Progress.Show(quest.ShownProgress.Count, quest.ShownProgress.Goal);
        card.Progress.SetActive(!isComplete);
        card.Collect.SetActive(isComplete);
    }

    void CardClick(int position)
    {
        if (TutorialGate.IsLocking || !State.IsNotActiveUIWork() || User.levelupChkStart)
            return;
        var quest = shown[position];
        if (quest.questMarkState == Quest_Complete)
            Ui.Open<UIPanelQuest>(e_UiPanel.Quest).StartUI(quest);
        else
            quest.FollowLink();
    }

    [Template(PanelNames.Folder + nameof(QuestTracker))]
    Node Layout()
    {
        cards = Many(CardCount, BuildCard);
        return Column(14, cards.Select(card => card.Root).ToArray());
    }

    Face BuildCard(int position)
    {
        var (icon, subject, progress) = (
            Picture(80),
            Heading(size: 28).Sized(TextWidth, 38).Left(),
            Gauge(TextWidth, height: 34)
        );
        var collect = Tag(Texts.CollectQuest, Tone.Go).Pulse(1.06f);
        var plate = Sprite(Skin.Plate, CardWidth, CardHeight)
            .Named($"QuestCard{position + 1}")
            .Holding(
                icon.At(Pivot.Left, 16, 0),
                subject.At(Pivot.Right, -20, 21),
                progress.At(Pivot.Right, -20, -20),
                collect.At(42, -21)
            )
            .Tap(() => CardClick(position))
            .Hidden();
        return new(plate, icon, subject, progress, collect);
    }
}
