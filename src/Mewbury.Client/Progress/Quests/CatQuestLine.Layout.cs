/*
 * Builds the nodes of a quest line's card: the level and the prize on one side, the line's quests
 * on the other. Build makes the component, lets Layout fill its fields, and then adds what depends
 * on them. Two sets of quest rows and a box for a line without quests share one place, and
 * UpdateItem and SetQuests later choose which of them is seen.
 */
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

public sealed partial class CatQuestLine
{
    const float QuestLineBoxWidth = 1294;
    const float QuestLineBoxHeight = 326;

    public Button gButtonQuestLineReward = null!;
    public Node gRewardComplete = null!;

    /// <summary>The "Collect" tag that a finished line shows under its prize.</summary>
    public Node gLineRewardBubbleObj = null!;
    public UITooltipQuest gTooltip = null!;
    UIPanelQuest gQuestPanel = null!;
    sMainQuestLineUIData gMainQuestLineUIData = null!;
    sSubQuestLineUIData gSubQuestLineUIData = null!;
    /// <summary>
    /// UpdateItem shows one of these two and hides the other, depending on whether the line has
    /// quests.
    /// </summary>
    Node gQuestLineBox = null!,
        gLevelBox = null!;
    Label gLvLabel = null!,
        gRewardLabel = null!,
        gRewardLineLabel = null!;
    Picture gRewardIconTex = null!;
    /// <summary>
    /// gTwScale runs for as long as the prize waits to be collected; stampTween plays once when it
    /// is taken, and its duration sets how long the card waits before it refreshes.
    /// </summary>
    ScaleTween gTwScale = null!,
        stampTween = null!;
    readonly Color gRewardLineEnableColor = Theme.Orange.Deep(),
        gRewardLineDisableColor = Theme.Faded;

    /// <summary>The level at which the friends list opens; a line of that level keeps its "go" buttons until then.</summary>
    int gFrirendShowLv;

    public static CatQuestLine Build(UIPanelQuest screen)
    {
        var card = new CatQuestLine { gQuestPanel = screen };
        var made = card.Layout().Driven(card);
        // Layout has to run before this, since gQuestLineBox, the tooltip's parent, is null until
        // then.
        var tooltip = Assets.Instantiate(PanelNames.Folder + nameof(UITooltipQuest), made.gQuestLineBox);
        card.gTooltip = tooltip.GetInChildren<UITooltipQuest>(includeInactive: true)!;
        // Read once per card. SetDefaultQuestUIData hides the reward button of quests in a line of
        // exactly this level while the user is below it.
        card.gFrirendShowLv = User.gMainMenuDataDic.GetValueOrDefault(eMainMenuDataType.FRIEND_LIST).showLevel;
        return made;
    }

    /// <summary>The list that holds the card, its parent once the screen's layout has put it there.</summary>
    UIPanelQuestWrapContent gUIQuestWrapContent => field ??= Node.Parent!.Require<UIPanelQuestWrapContent>();

    Widget Layout()
    {
        (gMainQuestLineUIData, gSubQuestLineUIData) = (new(this), new(this));
        // The prize and its tag both send -1, which matches no quest in the list, so
        // OnClick_QuestButton gets an empty quest with index 0 and collects the line.
        Surface(
                Skin.Tile,
                2,
                new(16, 12),
                gRewardLineLabel = Outlined(Texts.QuestLinePrize, 27),
                gRewardIconTex = Picture(128),
                gRewardLabel = Heading(size: 30).Sized(170, 40)
            )
            .Tinted(Theme.Gold.Lighter(0.55f))
            .Named("LinePrize")
            .Holding(
                // The tag hangs below the card, so it answers a tap on its own.
                gLineRewardBubbleObj = Tag(Texts.CollectQuest, Tone.Go)
                    .Corner(Pivot.Bottom, 0, -8)
                    .Tap(() => OnClick_QuestButton(LineRewardButton)),
                gRewardComplete = MissionViews.Tick(96).Popping(out stampTween).At(0, 0)
            )
            .Throbbing(out gTwScale)
            .Tap(out gButtonQuestLineReward, () => OnClick_QuestButton(LineRewardButton));
        // UpdateItem disables the button whenever the prize cannot be collected; with equal
        // colours it does not change colour then.
        gButtonQuestLineReward.DisabledColor = gButtonQuestLineReward.NormalColor;
        gLevelBox = Surface(
                Skin.Tile,
                2,
                default,
                Icon(Skin.Paw, 150).Tinted(Theme.Biscuit),
                Note(Texts.QuestLineBare, 30)
            )
            .Sized(QuestLineBoxWidth, QuestLineBoxHeight)
            .Hidden()
            .Node;
        return Row(
            18,
            Column(8, gLvLabel = Title(size: 46).Sized(220, 60), gButtonQuestLineReward),
            Stack(gQuestLineBox = Stack(gMainQuestLineUIData.mObj, gSubQuestLineUIData.mObj), gLevelBox)
        );
    }
}
