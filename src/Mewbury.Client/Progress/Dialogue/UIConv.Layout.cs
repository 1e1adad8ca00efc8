namespace Mewbury.Client.Progress;

public sealed partial class UIConv
{
    const float SpeakerScale = 720;

    /// <summary>Where the middle of the bubble lies among the positions of its texts.</summary>
    const float TextMiddle = 472;

    const float BubbleWidth = 1404;
    const float BubbleHeight = 344;

    /// <summary>
    /// A line starts this far in from the bubble's edge on the speaker's side (its text stands at 11 from the
    /// speaker's end of the texts' positions), and keeps a narrower margin on the far side; it wraps at the width
    /// between, whichever side speaks and in every language.
    /// </summary>
    const float SpeakerSideInset = 241;

    const float FarSideMargin = 64;
    const float TextWidth = BubbleWidth - SpeakerSideInset - FarSideMargin;
    const float ChoiceScale = 0.76f;

    /// <summary>The gift of a line: a window with its title on a ribbon across the top edge, as other rewards show.</summary>
    static readonly Vector2 RewardSize = new(560, 400);
    const float RewardRibbonWidth = 500;

    /// <summary>The castle story's title band, in from the upper left corner with room for its ears.</summary>
    const float StoryTitleWidth = 700;
    const float StoryTitleInset = 48;
    const float StoryTitleDrop = 104;

    public Label talkText = null!;
    public Node talkChoice = null!;
    public Button panelBack = null!;
    Node heroModelFrameLeft = null!;
    Node heroModelFrameRight = null!;
    Node talkUiObj = null!;
    AlphaTween talkFade = null!;
    ScaleTween talkScale = null!;
    Sprite talkUiBack = null!;
    Node panelBackFinger = null!;
    Typewriter typewriter = null!;
    Label characterName = null!;
    Label Choice1 = null!;
    Label Choice2 = null!;
    Sprite choice1Back = null!;
    Sprite choice2Back = null!;
    HitArea choice1Box = null!;
    HitArea choice2Box = null!;
    Picture backImg = null!;
    Node backImgObj = null!;
    Button skipButton = null!;
    Node attackBubble = null!;
    Sprite whiteStorySprite = null!;
    Label castleStoryTitle = null!;
    Widget castleStoryCard = null!;
    Node convReward = null!;
    Label convRewardTitleLabel = null!;
    Label convRewardLabel = null!;
    Picture itemTexture = null!;
    Sprite newMenuIcon = null!;
    Node heroStarGroup = null!;
    Label specialQuestName = null!;
    Sprite specialQuestIcon = null!;
    Picture specialQuestIconBuild = null!;

    [Template(PanelNames.Folder + "UIPanelConv")]
    Node Layout() =>
        Screen(
            panelBack = Backdrop(TapConv, clear: true).Named("TapArea").Hidden(),
            BackgroundPicture(),
            convReward = RewardBox().At(0, 150).Hidden(),
            talkUiObj = TalkBox().Edge(Pivot.Bottom, 0, UiRoot.DesignSize.Y / 2).Hidden(),
            heroModelFrameLeft = SpeakerFrame("LeftSpeaker", 155, side: -1),
            heroModelFrameRight = SpeakerFrame("RightSpeaker", 205, side: 1),
            whiteStorySprite = Wallpaper(Theme.Cream).WithTween(out AlphaTween _, 1.5f).Hidden(),
            castleStoryCard = StoryTitleCard().Edge(Pivot.TopLeft, StoryTitleInset, -StoryTitleDrop).Hidden(),
            skipButton = SmallButton(Texts.SkipDialogue, Tone.Plain, SkipNextConvSearch).Edge(Pivot.TopRight, -36, -32)
        ).Node;

    Widget BackgroundPicture()
    {
        var holder = Spot("Background", backImg = Picture(100).At(0, 0).WithTween(out ScaleTween _)).At(0, 0).Hidden();
        backImgObj = holder.Node;
        return holder;
    }

    /// <summary>The chapter's name on the title band, which stays a while and then fades.</summary>
    Widget StoryTitleCard()
    {
        var card = Ribbon(castleStoryTitle = Lettering(size: 56), StoryTitleWidth).WithTween(out AlphaTween fade, 1);
        fade.Delay = 3;
        return card;
    }

    /// <summary>A speaker stands out from the middle by the window's extra width, and stays beside its side as it changes.</summary>
    static Widget SpeakerFrame(string name, float yaw, int side)
    {
        var frame = Spot(name).At(OutOfSightX, FrameY);
        (frame.Node.LocalScale, frame.Node.LocalEuler) = (new(SpeakerScale), new(0, yaw, 0));
        frame.Node.Add<KeptToSide>().Sides = new(side, -1);
        return frame;
    }

    Widget TalkBox()
    {
        talkUiBack = Sprite(Skin.Window, BubbleWidth, BubbleHeight).At(0, -348).WithTween(out talkScale, 0.2f);
        talkScale.From = new(0.97f);
        talkText = Paragraph(width: TextWidth, lines: 4, size: 42).At(0, 0).With(out typewriter);
        return Spot(
                "TalkBox",
                talkUiBack,
                attackBubble = Icon("anger-symbol", 130).Pulse().At(0, -170).Hidden(),
                Spot("Name", characterName = Outlined(size: 52).At(0, 0)).At(-TextMiddle - 46, 44),
                Spot("Text", talkText).At(-TextMiddle, 50),
                panelBackFinger = Icon(Skin.Down, 44).Tinted(Theme.Orange).Pulse(1.25f).At(0, -478),
                Choices()
            )
            .WithTween(out talkFade);
    }

    Widget Choices()
    {
        (choice1Back, choice1Box) = Answer(Choice1 = Lettering(size: 46), Tone.Warm, NextConvSearchUp);
        (choice2Back, choice2Box) = Answer(Choice2 = Lettering(size: 46), Tone.Go, NextConvSearchDown);
        var holder = Spot("Choices", talkChoice = Spot("Pair", choice1Back, choice2Back));
        holder.Node.LocalScale = new(ChoiceScale);
        return holder.At(-TextMiddle * ChoiceScale, -95);
    }

    static (Sprite Back, HitArea Box) Answer(Label label, Tone tone, Action onClick)
    {
        var back = Sprite(Skin.Button(tone), 900, ChoiceHeight)
            .Holding(label.At(0, 5))
            .Tap(out Button button, onClick)
            .At(0, 0);
        label.Outline = Theme.Of(tone).Deep();
        return (back, button.HitArea);
    }

    Widget RewardBox() =>
        Spot(
            "Reward",
            Shine(760),
            Sprite(Skin.Window, RewardSize.X, RewardSize.Y).At(0, 0),
            Ribbon(convRewardTitleLabel = Lettering(size: 40), RewardRibbonWidth).At(0, RewardSize.Y / 2),
            Stack(
                    itemTexture = Picture(170),
                    newMenuIcon = Icon(size: 150),
                    specialQuestIcon = Icon(size: 170),
                    specialQuestIconBuild = Picture(170)
                )
                .OnTile(Theme.Peach)
                .At(0, 5),
            heroStarGroup = Spot("Stars", Many(CatRules.TopGrade, _ => Icon(Skin.Star, 40).At(0, 0))).At(0, -85),
            convRewardLabel = Heading().Sized(500, 56).At(0, -140),
            specialQuestName = Heading(size: 34).Sized(500, 80).At(0, -140)
        );
}
