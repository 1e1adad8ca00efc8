namespace Mewbury.Client.MiniGames;

public sealed partial class UIPanelMiniGameCenter
{
    /// <summary>As tall as the game's well beside it, so that the two stand level.</summary>
    const float ListHeight = 738;

    const float DetailWidth = 720;
    const float BestSize = 48;

    public Label mRemainTicket = null!;
    public Button mTicketRewardPercentBtn = null!;
    public Button mExitBtn = null!;
    public Node mNoticeSlide = null!;
    public Label mNoticeLabel = null!;
    public Sprite mContentTex = null!;
    public Label mContentName = null!;
    public Label mFirendBestScore = null!;
    public Label mMyBestScore = null!;
    public Button mGameRankingBtn = null!;
    public Button mClickStartGame = null!;
    public MiniGameWrapContent mMIniGameListScroll = null!;

    /// <summary>
    /// The faint places of the list's well, in line with the chosen game's card, that the games do not fill, so that
    /// one game reads as the top of a column rather than one row in an empty well.
    /// </summary>
    FreePlaces freePlaces = null!;

    [Template(PanelNames.Folder + "MiniGame/UIPanelMiniGameCenter")]
    Node Layout()
    {
        mMIniGameListScroll = VerticalList<MiniGameWrapContent>(ListHeight, _ => MiniGameScrollItem.Build(), 6);
        mMIniGameListScroll.ItemSize = (int)MiniGameScrollItem.Height;
        freePlaces = mMIniGameListScroll.View.OutlineFreePlaces(
            mMIniGameListScroll.Node.LocalPosition.AsVector2(),
            mMIniGameListScroll.ItemSize,
            new Vector2(MiniGameScrollItem.CardWidth, MiniGameScrollItem.CardHeight)
        );
        mRemainTicket = Note("", 26).Hidden();
        var notice = Toast(mNoticeLabel = Outlined("", 32)).Hidden();
        mNoticeSlide = notice.Node;
        var dialog = Window(Texts.GameCornerTitle, ClickExitBtn, Row(30, mMIniGameListScroll, Detail()), mRemainTicket);
        mExitBtn = dialog.CloseButton;
        return dialog.Holding(notice.At(0, -380)).Node;
    }

    Widget Detail()
    {
        mContentTex = Icon("", 260);
        mContentName = Heading("", 52);
        mMyBestScore = Amount("0", BestSize);
        mFirendBestScore = Amount("0", BestSize);
        mTicketRewardPercentBtn = SmallButton(Texts.GameCornerTicketOdds, Tone.Plain);
        mGameRankingBtn = SmallButton(Texts.GameCornerRanking, Tone.Plain);
        mClickStartGame = Button(Texts.GameCornerPlay, Tone.Go).Named("Play");
        return Well(
                Box(DetailWidth - 60, 300, Shine(300).Tinted(Theme.Gold.WithAlpha(0.5f)), mContentTex),
                mContentName,
                Row(
                    80,
                    Column(4, Note(Texts.GameCornerMyBest), mMyBestScore),
                    Column(4, Note(Texts.GameCornerFriendsBest), mFirendBestScore)
                ),
                // The corner gives no tickets and keeps no ranking: its two buttons for them do nothing, and stand
                // hidden rather than answer a press with nothing.
                Row(20, mTicketRewardPercentBtn.Node.Require<Widget>(), mGameRankingBtn.Node.Require<Widget>())
                    .Hidden(),
                mClickStartGame.Node.Require<Widget>()
            )
            .Wide(DetailWidth);
    }
}
