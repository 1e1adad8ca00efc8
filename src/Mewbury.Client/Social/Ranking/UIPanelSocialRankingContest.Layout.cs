/*
 * Builds the contest window: two mirrored sides, the count of votes left, a tip and the popup
 * shown after the last vote. Layout creates each side through Side, then connects both stamp
 * animations and picture callbacks to the panel's handlers. The sides are structs held in fields,
 * so anything that changes a struct's own field has to go through gLeftUserUI or gRightUserUI
 * directly. The tip and popup start hidden and are switched on by the voting code.
 */
namespace Mewbury.Client.Social;

public sealed partial class UIPanelSocialRankingContest
{
    const float PictureWidth = 720;
    const float PictureHeight = 405;
    const float StampSize = 220;
    const float StampSeconds = 0.35f;
    /// <summary>
    /// The stamp starts at this scale and shrinks to its own size: 220 times 1.6 is 352, down to
    /// 220 within StampSeconds.
    /// </summary>
    const float StampGrowth = 1.6f;

    sSocialRankingContestUI gLeftUserUI,
        gRightUserUI;
    Label gVoteCountLabel = null!,
        gTipLabel = null!;
    Widget gVotePopupObj = null!;
    Sprite gTipObj = null!;
    Button gVotePopupExitBtn = null!,
        gVotePopupGoBtn = null!,
        gExitBtn = null!,
        gGuideBtn = null!;

    [Template(PanelNames.Folder + "UIPanelSocialVote")]
    Node Layout()
    {
        var left = Side(true, out gLeftUserUI);
        var right = Side(false, out gRightUserUI);
        var window = Window(
            Texts.TownContestTitle,
            ExitBtnClick,
            Row(
                16,
                gGuideBtn = HelpButton(GuideBtnClick),
                Heading(Texts.TownContestQuestion),
                Space(20),
                Note(Texts.TownContestVotesLeftCaption),
                Tag(out gVoteCountLabel, Tone.Info)
            ),
            Row(40, left, Icon("crossed-swords", 96), right),
            gTipObj = Toast(gTipLabel = Outlined(size: 34)).At(0, -380).Hidden(),
            gVotePopupObj = VoteDone().Hidden()
        );
        gExitBtn = window.CloseButton;
        // The loop variable is a copy of the struct, but the tween it refers to is the same
        // object, so setting Finished on it takes effect for the panel.
        foreach (var side in new[] { gLeftUserUI, gRightUserUI })
            side.voteCompleteTween.Finished = OnFinished_CallbackVoteEffect;
        // Called on the fields themselves, because InitCallback writes into the struct and a copy
        // would lose the callback. It must happen before the first SetData, which passes the
        // callback on to the picture loader.
        gLeftUserUI.InitCallback(CallbackScreenshotLoad);
        gRightUserUI.InitCallback(CallbackScreenshotLoad);
        return window.Node;
    }

    /// <summary>
    /// The click handlers capture only isLeft, so each click looks up the town shown at that moment
    /// and the buttons survive a change of pair.
    /// </summary>
    Widget Side(bool isLeft, out sSocialRankingContestUI side)
    {
        var stamp = Icon("red-heart", StampSize).WithTween(out ScaleTween grow, StampSeconds);
        (grow.From, grow.To) = (new(StampGrowth), Vector3.One);
        side = new sSocialRankingContestUI
        {
            townTex = Picture(PictureWidth, PictureHeight),
            nameLabel = Heading(size: 38),
            visitBtn = Button(Texts.RankingVisit, Tone.Info, () => VisitBtnClick(isLeft), "house")
                .Named(isLeft ? "Visit left" : "Visit right"),
            voteBtn = Button(Texts.TownContestVote, Tone.Go, () => VoteBtnClick(isLeft), "red-heart")
                .Named(isLeft ? "Vote left" : "Vote right"),
            voteCompleteObj = stamp.Hidden(),
            voteCompleteTween = grow,
        };
        // The veil has the picture's exact size and lies between picture and stamp in the stack
        // below.
        side.disableObj = Sprite(Skin.Veil, PictureWidth, PictureHeight).Hidden();
        var picture = Stack(
            Sprite(Skin.Rounded, PictureWidth + 14, PictureHeight + 14).Tinted(Theme.Biscuit),
            side.townTex,
            side.disableObj,
            side.voteCompleteObj
        );
        return Card(picture, side.nameLabel, Row(24, side.visitBtn, side.voteBtn));
    }

    Widget VoteDone()
    {
        var card = Card(
            Icon("party-popper", 140),
            Title(Texts.TownContestDoneTitle, 52),
            Paragraph(Texts.TownContestDoneAsk, width: 640, lines: 2),
            Row(
                24,
                gVotePopupExitBtn = Button(Texts.PhotoCropDone, Tone.Plain, VotePopupExitBtnClick).Named("Done"),
                gVotePopupGoBtn = Button(Texts.TownContestDoneGo, Tone.Go, VotePopupGoBtnClick, "camera")
                    .Named("Take a picture")
            )
        );
        // A layer of its own, which covers the sides and their buttons while it asks.
        return Layer(Backdrop(clear: false), card).Node.Require<Widget>().At(0, 0).Stretch();
    }
}
