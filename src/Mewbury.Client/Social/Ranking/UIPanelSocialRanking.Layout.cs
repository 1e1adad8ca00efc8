/*
 * Builds the town ranking window and keeps its widgets in fields for the panel's other methods to
 * fill. The content is the first town with its owner's card on the left, and four ranked towns
 * above the buttons on the right. A second view of matching size lies in the same place, hidden,
 * for the time before any town is ranked. Layout calls the builders below it, and each one assigns
 * the fields for the widgets it creates.
 */
using SkiaSharp;

namespace Mewbury.Client.Social;

public sealed partial class UIPanelSocialRanking
{
    /// <summary>
    /// Both picture sizes keep about 16:9: 800 by 450 here, and 380 by 214 for the rows, where the
    /// exact height would be 213.75.
    /// </summary>
    const float TopPictureWidth = 800;
    const float TopPictureHeight = 450;
    const float RowPictureWidth = 380;
    const float RowPictureHeight = 214;
    const int PortraitSize = 112;
    const int RowSlots = 4;
    const float MedalSize = 72;
    const float MessageWidth = TopPictureWidth - 60;

    /// <summary>The height of the first town's owner card and the gap above it.</summary>
    const float OwnerHeight = 230;
    /// <summary>
    /// The 16 by which the frame exceeds the picture, the 16 gap in TopTown's column, and the card.
    /// That makes 262, so the left column is 450 + 262 = 712 high, and Unavailable uses the same
    /// sum.
    /// </summary>
    const float OwnerRoom = 16 + 16 + OwnerHeight;

    /// <summary>The owner's card holds the photo, the four counters and the two buttons side by side within its width.</summary>
    const float OwnerGap = 12;

    /// <summary>
    /// Four counters of 90 and the three gaps of 12 between them, 396 in all.
    /// </summary>
    const float DetailsWidth = 4 * CounterWidth + 3 * OwnerGap;
    const float CounterWidth = 90;
    /// <summary>
    /// The card is 816 wide. The portrait disc of 128, the details of 396, this 226 and two gaps of
    /// 12 take 774, leaving 42 for the card's edges; widening any of them uses that up.
    /// </summary>
    const float OwnerButtonWidth = 226;

    Picture gTopUserTex = null!,
        gTopUserPortrait = null!,
        gPortraitBGTexture = null!;
    Label gTopUserTexName = null!,
        gTopUserName = null!,
        gTopUserLevel = null!,
        gTopUserGuildName = null!,
        gTopUserFollowing = null!,
        gTopUserFollowers = null!,
        gTopUserLikes = null!,
        gTopUserVisits = null!,
        gTipLabel = null!;
    Sprite gTopUserGuildSprite = null!,
        gTopUserDefaultPortrait = null!,
        gTipObj = null!,
        gRankingDisableBG = null!;
    Button gVisitBtn = null!,
        gAddFriendBtn = null!,
        gExitBtn = null!,
        gAttendBtn = null!,
        gTopTenBtn = null!,
        gGuideBtn = null!,
        gRankingDisableAttendBtn = null!;
    Widget gRankingDisable = null!,
        gRankingContent = null!;
    UIInfoGage gLoadingGauge = null!;

    /// <summary>A round frame: opaque inside the circle, clear outside, for the owner's photo.</summary>
    static readonly Texture RoundMask = Texture.Painted(
        PortraitSize,
        PortraitSize,
        canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(PortraitSize / 2f, PortraitSize / 2f, PortraitSize / 2f, paint);
        }
    );

    [Template(PanelNames.Folder + "UIPanelSocialRanking")]
    Node Layout()
    {
        (gMedalLocalPos, gRankLabelLocalPos) = (new(-150, 70, 0), new(-150, 70, 0));
        (gUnderMedalLocalPos, gUnderRankLabelLocalPos) = (new(-160, 76, 0), new(-160, 76, 0));
        // The ranking and its replacement share one stack, so showing one means hiding the other.
        // The toast and the loading gauge lie outside that stack and can appear over either; both
        // start hidden.
        var window = Window(
            Texts.RankingTitle,
            ExitBtnClick,
            Stack(
                gRankingContent = Row(36, TopTown(), Column(20, RankedTowns(), Buttons())),
                gRankingDisable = Unavailable().Hidden()
            ),
            gTipObj = Toast(gTipLabel = Outlined(size: 34)).At(0, -380).Hidden(),
            (gLoadingGauge = UIInfoGage.Build()).Node.Require<Widget>().At(Pivot.Top, 0, -130).Hidden()
        );
        gExitBtn = window.CloseButton;
        return window.Node;
    }

    Widget TopTown()
    {
        gTopUserTex = Picture(TopPictureWidth, TopPictureHeight);
        // The gold sprite is 16 larger each way than the picture, so it shows as a border of 8 on
        // every side.
        var picture = Stack(
            Sprite(Skin.Rounded, TopPictureWidth + 16, TopPictureHeight + 16).Tinted(Theme.Gold),
            gTopUserTex,
            Tag(Texts.RankingFirstTown, Tone.Go).At(Pivot.TopLeft, 18, -14),
            Icon(sSocialRankingUI.MedalOf(0), 110).At(Pivot.TopRight, -10, -6),
            Card(gTopUserTexName = Outlined(size: 36)).At(Pivot.Bottom, 0, 16)
        );
        return Column(16, picture, Owner());
    }

    Widget Owner()
    {
        gPortraitBGTexture = Picture(PortraitSize, PortraitSize);
        gPortraitBGTexture.Texture = RoundMask;
        // Starts hidden, leaving the default icon as the portrait until a photo is to be shown.
        gPortraitBGTexture.Node.SetActive(false);
        // The order is the layering: the disc at the back, then the default icon, then the photo
        // that covers it.
        var portrait = Stack(
            Disc(PortraitSize + 16),
            gTopUserDefaultPortrait = Icon("social_profile_icon", PortraitSize - 8),
            gTopUserPortrait = Picture(PortraitSize, PortraitSize),
            gPortraitBGTexture
        );
        var details = Column(
            6,
            Row(10, gTopUserName = Heading(size: 40), Tag(out gTopUserLevel, Tone.Info)),
            Row(10, gTopUserGuildSprite = Icon("", 44), gTopUserGuildName = Text(size: 28)),
            Row(
                OwnerGap,
                Counter(Texts.RankingFollowing, out gTopUserFollowing),
                Counter(Texts.RankingFollowers, out gTopUserFollowers),
                Counter(Texts.RankingLikes, out gTopUserLikes),
                Counter(Texts.RankingVisits, out gTopUserVisits)
            )
        );
        var buttons = Column(
            10,
            gVisitBtn = SmallButton(Texts.RankingVisit, Tone.Info, VisitBtnClick, "house")
                .Wide(OwnerButtonWidth)
                .Named("Visit"),
            gAddFriendBtn = SmallButton(Texts.RankingAddFriend, Tone.Warm, AddFriendBtnClick, "people-hugging")
                .Wide(OwnerButtonWidth)
                .Named("Add friend")
        );
        // The details get a fixed size, so a long name or guild can't push the buttons out of the
        // card.
        return Card(Row(OwnerGap, portrait, details.Sized(DetailsWidth, 180), buttons))
            .Sized(TopPictureWidth + 16, OwnerHeight);
    }

    /// <summary>
    /// Starts at 0 and hands its number label back through the out parameter, so the caller can
    /// fill it later without searching the tree.
    /// </summary>
    static Widget Counter(int caption, out Label count) =>
        Column(0, count = Amount("0", 32), Note(caption, 22)).Sized(CounterWidth, 70);

    Piece RankedTowns()
    {
        gRankerUserInfos = [.. Many(RowSlots, _ => RankedSlot())];
        // A slot record holds its parts but not the stack around them, so the stack is reached as
        // the picture's parent. The picture must therefore stay a direct child of that stack.
        var slots = gRankerUserInfos.Select(slot => (Piece)slot.userScreenshot!.Node.Parent!.Require<Widget>());
        return Cells(2, 18, [.. slots]);
    }

    static sSocialRankingUI RankedSlot()
    {
        var slot = new sSocialRankingUI
        {
            userScreenshot = Picture(RowPictureWidth, RowPictureHeight),
            userRankSprite = Icon("", MedalSize),
            userRankSpriteLabel = Lettering("", 30),
            userName = Text(size: 28),
            userLevelLabel = Note(size: 24),
        };
        (slot.podiumMedalPos, slot.podiumLabelPos) = (new(-156, 70, 0), new(-156, 66, 0));
        // The result isn't kept because the children's parent link is enough for RankedTowns to
        // find it. The backing is 390 by 224, a border of 5 around the picture.
        Stack(
            Sprite(Skin.Rounded, RowPictureWidth + 10, RowPictureHeight + 10).Tinted(Theme.Biscuit),
            slot.userScreenshot,
            Card(slot.userName).At(Pivot.Bottom, 0, 8),
            slot.userRankSprite,
            slot.userRankSpriteLabel
        );
        return slot;
    }

    /// <summary>
    /// The attend button here disappears with the ranking, which is why Unavailable has one of its
    /// own calling the same handler.
    /// </summary>
    Widget Buttons() =>
        Row(
            16,
            gGuideBtn = HelpButton(GuideBtnClick),
            gTopTenBtn = Button(Texts.RankingTopTen, Tone.Info, TopTenBtnClick, "trophy").Named("Top towns"),
            gAttendBtn = Button(Texts.RankingAttend, Tone.Go, AttendBtnClick, "camera").Named("Enter your town")
        );

    /// <summary>
    /// Before any town is ranked, the message stands in the first town's place, and the other towns' places wait
    /// empty beside it, so the window shows what will come.
    /// </summary>
    Widget Unavailable()
    {
        // The card is 800 - 60 = 740 wide and its text 660, which leaves 40 on each side.
        gRankingDisableBG = Card(
                Icon("hourglass-not-done", 140),
                Paragraph(Texts.RankingUnavailable, width: MessageWidth - 80, lines: 4, size: 36),
                gRankingDisableAttendBtn = Button(Texts.RankingAttend, Tone.Go, AttendBtnClick, "camera")
                    .Named("Enter your town")
            )
            .Wide(MessageWidth);
        // The empty places repeat the live sizes, 816 by 712 on the left and 390 by 224 for each
        // slot, with the same gaps, so the window keeps its shape when the views are swapped.
        // Change the sizes in both places together.
        return Row(
            36,
            Stack(EmptyPlace(TopPictureWidth + 16, TopPictureHeight + OwnerRoom, marked: false), gRankingDisableBG),
            Cells(2, 18, Many(RowSlots, _ => EmptyPlace(RowPictureWidth + 10, RowPictureHeight + 10)))
        );
    }
}
