namespace Mewbury.Client.Progress;

public sealed partial class CatQuestLine
{
    public Button gButtonQuestLineReward = null!;
    public Node gRewardComplete = null!;
    UIPanelQuest gQuestPanel = null!;
    QuestRows gMainQuestLineUIData = null!,
        gSubQuestLineUIData = null!;
    Node gQuestLineBox = null!,
        gLineRewardBubbleObj = null!;
    Label gLvLabel = null!,
        gRewardLabel = null!;
    Picture gRewardIconTex = null!;
    Button explainBtn = null!;
    ScaleTween gTwScale = null!,
        stampTween = null!;

    public static CatQuestLine Build(UIPanelQuest screen)
    {
        var card = new CatQuestLine { gQuestPanel = screen };
        return card.Layout().Driven(card);
    }

    Widget Layout()
    {
        (gMainQuestLineUIData, gSubQuestLineUIData) = (
            new(isMain: true, OnClick_QuestButton),
            new(isMain: false, OnClick_QuestButton)
        );
        explainBtn = HelpButton(null, "i");
        gMainQuestLineUIData.questUIList[0].displayObj.Holding(explainBtn.At(Pivot.TopRight, -10, -10));
        Surface(
                Skin.Tile,
                2,
                new(16, 12),
                Note(Texts.QuestLinePrize),
                gRewardIconTex = Picture(128),
                gRewardLabel = Heading(size: 30).Sized(170, 40)
            )
            .Tinted(Theme.Gold.Lighter(0.55f))
            .Named("LinePrize")
            .Holding(
                gLineRewardBubbleObj = Tag(Texts.CollectQuest, Tone.Go).Corner(Pivot.Bottom, 0, -8),
                gRewardComplete = MissionViews.Tick(96).Popping(out stampTween).At(0, 0)
            )
            .Throbbing(out gTwScale)
            .Tap(out gButtonQuestLineReward, () => OnClick_QuestButton(LineRewardButton));
        gButtonQuestLineReward.DisabledColor = gButtonQuestLineReward.NormalColor;
        return Row(
            18,
            Column(8, gLvLabel = Title(size: 46).Sized(220, 60), gButtonQuestLineReward),
            gQuestLineBox = Stack(gMainQuestLineUIData.mObj, gSubQuestLineUIData.mObj)
        );
    }
}
