using static Mewbury.Client.Data.e_QuestState;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>
/// The cards at the left of the town that show the next quests. Rewards that wait come first, and a tap on one takes
/// it; a tap on a quest to do follows its link.
/// </summary>
public sealed class QuestTracker : Component
{
    const int CardCount = 2;

    /// <summary>The banners under the cards share their width and the lettering of their subjects.</summary>
    public const float CardWidth = 410;
    const float CardGap = 14;
    const float CardHeight = 108;
    const float TextWidth = 286;
    const float TextLeft = 104;
    public const float SubjectSize = 28;
    public const int SubjectLines = 2;

    /// <summary>The room of one line of a subject; a card grows by it for each line after the first.</summary>
    public const float SubjectLineHeight = 34;
    const float SubjectBelowTop = 14;
    const float GaugeHeight = 34;
    const float GaugeAboveBottom = 17;

    /// <summary>Under the middle of the text.</summary>
    const float CollectX = TextLeft + (TextWidth - CardWidth) / 2;
    const float CollectAboveBottom = 10;

    /// <summary>
    /// A second click this soon after one belongs to it: on a card that has come to show another quest meanwhile, as the
    /// next one slides up into the place of a quest collected, it was meant for the quest that the first click took.
    /// </summary>
    const float DoubleClickSeconds = 0.5f;

    sealed record Face(Sprite Plate, Picture Icon, Label Subject, ProgressBar Progress, Node Collect);

    Face[] cards = [];
    readonly List<s_QuestData> shown = new(CardCount + 1);

    /// <summary>The quests that the cards showed at the last click, and when it came.</summary>
    readonly (int Line, int Quest)[] shownAtClick = new (int, int)[CardCount];
    float lastClickTime = float.NegativeInfinity;

    /// <summary>The lowest edge of the cards on show, in the world; none while no card shows.</summary>
    public float? ShownBottom =>
        Node.IsActiveInTree && cards.Any(card => card.Plate.Node.IsActive)
            ? cards.Where(card => card.Plate.Node.IsActive).Min(card => card.Plate.WorldArea.Min.Y)
            : null;

    public void Refresh()
    {
        shown.Clear();
        if (State.IsMyField)
        {
            AddFirstByKey(Quests.QuestCompleteUseDataList, static _ => true);
            AddFirstByKey(Quests.QuestUseDataList, static quest => quest.level <= User.UserLevel);
        }
        foreach (var (i, card) in cards.Index())
        {
            card.Plate.Node.SetActive(i < shown.Count);
            if (i < shown.Count)
                Fill(card, shown[i]);
        }
    }

    /// <summary>
    /// After the cards taken so far, the quests that pass with the lowest keys, in order, while cards are left. The town
    /// holds hundreds of quests, and the main screen asks each time it shows again, so they are not all sorted for two.
    /// </summary>
    void AddFirstByKey(Dictionary<(int Line, int Quest), s_QuestData> quests, Func<s_QuestData, bool> passes)
    {
        var taken = shown.Count;
        foreach (var quest in quests.Values)
        {
            var at = shown.Count;
            while (at > taken && quest.Key.CompareTo(shown[at - 1].Key) < 0)
                at--;
            if (at >= CardCount || !passes(quest))
                continue;
            shown.Insert(at, quest);
            if (shown.Count > CardCount)
                shown.RemoveAt(CardCount);
        }
    }

    static void Fill(Face card, s_QuestData quest)
    {
        bool isComplete = quest.questMarkState == Quest_Complete;
        (card.Icon.Texture, card.Subject.Text) = (MissionViews.GetQuestIconTexture(quest.icon), quest.OneLineSubject);
        card.Progress.Show(quest.ShownProgress.Count, quest.ShownProgress.Goal);
        card.Progress.SetActive(!isComplete);
        card.Collect.SetActive(isComplete);
        FitToSubject(card);
    }

    /// <summary>A long subject wraps onto a second line at its full size, and its card grows by that line.</summary>
    static void FitToSubject(Face card)
    {
        card.Plate.Height = CardHeight + SubjectLineHeight * (card.Subject.LineCount - 1);
        card.Plate.Node.Require<Flow>().Refresh();
    }

    void CardClick(int position)
    {
        if (TutorialGate.IsLocking || !State.IsNotActiveUIWork() || User.levelupChkStart)
            return;
        var quest = shown[position];
        if (IsLateHalfOfADoubleClick(position, quest))
            return;
        if (quest.questMarkState == Quest_Complete)
            Quests.TakeQuestReward(quest, cards[position].Collect.Position);
        else
            quest.FollowLink();
    }

    /// <summary>
    /// Notes the click, and tells whether it follows one in quick succession on a card that has changed since; the
    /// clicks of such a run all belong to its first.
    /// </summary>
    bool IsLateHalfOfADoubleClick(int position, s_QuestData quest)
    {
        bool isLate = Clock.Time - lastClickTime < DoubleClickSeconds && shownAtClick[position] != quest.Key;
        lastClickTime = Clock.Time;
        if (!isLate)
            for (int i = 0; i < CardCount; i++)
                shownAtClick[i] = i < shown.Count ? shown[i].Key : default;
        return isLate;
    }

    [Template(PanelNames.Folder + nameof(QuestTracker))]
    Node Layout()
    {
        cards = Many(CardCount, BuildCard);
        return Column(CardGap, cards.Select(card => card.Plate).ToArray()).Aligned(Pivot.Top).Live();
    }

    Face BuildCard(int position)
    {
        var (icon, subject, progress) = (
            Picture(80),
            Heading(size: SubjectSize)
                .Sized(TextWidth, SubjectLines * SubjectLineHeight)
                .Aligned(Pivot.TopLeft)
                .Named("Subject"),
            Gauge(TextWidth, height: GaugeHeight)
        );
        var collect = Tag(Texts.CollectQuest, Tone.Go).Pulse(1.06f);
        var plate = Sprite(Skin.Plate, CardWidth, CardHeight)
            .Named($"QuestCard{position + 1}")
            .Holding(
                icon.At(Pivot.Left, 16, 0),
                subject.At(Pivot.TopLeft, TextLeft, -SubjectBelowTop),
                progress.At(Pivot.BottomLeft, TextLeft, GaugeAboveBottom),
                collect.At(Pivot.Bottom, CollectX, CollectAboveBottom)
            )
            .Tap(() => CardClick(position))
            .Hidden();
        return new(plate, icon, subject, progress, collect);
    }
}
