/*
 * Shows a league's prize table as six rows, one for each band of places. ShowRewardInfo sends the
 * request, and CallBackStartUI fills the rows when it is handed the prizes. GuildRewardRank draws
 * one band and decides whether the guild's place falls in it; the row that matches takes the
 * single focus frame all rows share. The row tables in both classes have to agree, since they tie
 * a row to its prize and to its range of places.
 */
namespace Mewbury.Client.Social;

/// <summary>What each band of places in a league wins, whether it moves the guild, and which band is the guild's.</summary>
public sealed class UIPanelGuildRewardScript : Component, QzUIPanelInterface
{
    /// <summary>
    /// Stands in for a rank of 0 and lies in the last band, 11 to 15.
    /// </summary>
    const int UnsettledRank = 15;
    /// <summary>
    /// Where each row finds its prize in the list, counted from zero: the row starting at place 6
    /// reads position 5. It runs parallel to FirstRanks, so both need the same length and order.
    /// </summary>
    static readonly int[] RowPositions = [0, 1, 2, 3, 5, 10];
    static readonly int[] FirstRanks = [1, 2, 3, 4, 6, 11];

    public Button exitBtn = null!;
    public Node RankInfoTR = null!;
    public Node RankFocusObj = null!;
    public Label gMinimumMissionLabel = null!;
    public Action? OkbtnClickCallBack;

    List<GuildRewardRank> rows = [];

    static QzGuildManager Guild => QzGuildManager.Instance;

    protected override void OnCreated() => exitBtn.Clicked = PopupExit;

    public void ShowRewardInfo()
    {
        _ = Guild.LeagueRows;
        if (Guild.IsGuildMissionCalculating(true))
        {
            Close();
            return;
        }
        int league = Guild.coworkMissionData.gm_Reward_LeagueIndex;
        // League 0 is asked for as league 1.
        DBSendManager.Instance.DBSend_GuildMissionRewardInfo(league == 0 ? 1 : league);
    }

    public void CallBackStartUI(int minimumMissions, List<sGuildMissionRewardInfo> prizes)
    {
        gMinimumMissionLabel.Text = Lang.Text(Texts.ContestLeagueMinimum, minimumMissions);
        // Rows and frame are hidden first, so a row without a prize this time does not keep
        // showing what an earlier call put there.
        rows.ForEach(row => row.SetActive(false));
        RankFocusObj.SetActive(false);
        // A settled rank is used as it is; a rank of 0 becomes 15, which frames the 11-15 row.
        int rank = Guild.coworkMissionData.gm_Reward_Rank is var settled && settled != 0 ? settled : UnsettledRank;
        for (int i = 0; i < rows.Count; i++)
        {
            // A short prize list leaves its later rows hidden: with five prizes, positions 0 to 3
            // are shown while 5 and 10 are skipped.
            if (RowPositions[i] >= prizes.Count)
                continue;
            rows[i].SetMyLeagueRank(rank, RankFocusObj, prizes[RowPositions[i]]);
            rows[i].SetActive(true);
        }
    }

    public void PopupExit()
    {
        Sfx.Click();
        Close();
    }

    void Close() => UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: false, cleanSelection: true);

    public void AndroidBackBtnClick() => PopupExit();

    public void SystemCloseCall() => PopupExit();

    [Template(PanelNames.Folder + "UIPanelPopupGuildReward")]
    Node Layout()
    {
        // Built in the order of FirstRanks, which is what lets CallBackStartUI pair rows with
        // RowPositions by index.
        rows = [.. FirstRanks.Select(GuildRewardRank.Build)];
        var table = Column(6, [.. rows]);
        RankInfoTR = table.Node;
        var dialog = Popup(
            Texts.ContestLeagueRewardsTitle,
            GuildRewardRank.Width + 80,
            PopupExit,
            table.Holding(RankFocusObj = Selection().Hidden().Node),
            gMinimumMissionLabel = Note("", 28)
        );
        exitBtn = dialog.CloseButton;
        return dialog.Node;
    }
}

/// <summary>A band of places of the league reward table.</summary>
public sealed class GuildRewardRank : Element
{
    public const float Width = 760;
    const int Down = -1;
    const int Stays = 0;
    const int Up = 1;
    /// <summary>
    /// Both ends are included. Every entry of FirstRanks must appear here as a From, or Build
    /// throws when it looks up its band.
    /// </summary>
    static readonly (int From, int To)[] Bands = [(1, 1), (2, 2), (3, 3), (4, 5), (6, 10), (11, 15)];

    public int DefineRank;
    public Label RewardCount = null!;
    public Node gUpgradeObj = null!,
        gDowngradeObj = null!,
        gBubbleObj = null!;

    public static GuildRewardRank Build(int firstRank)
    {
        var row = new GuildRewardRank { DefineRank = firstRank };
        var band = Bands.First(each => each.From == firstRank);
        // A band of one place reads "1", a wider one "4-5".
        string places = band.From == band.To ? $"{band.From}" : $"{band.From}-{band.To}";
        var card = Card(
                Row(
                    18,
                    Icon(ContestArt.Place(firstRank), 60),
                    Row(10, Text(Texts.ContestRank, 30), Amount(places, 30).Sized(80, 44).Left()).Sized(200, 50).Left(),
                    Row(6, Icon("key", 44), row.RewardCount = Amount("", 34)).Sized(160, 50).Left(),
                    row.gBubbleObj = Stack(
                            row.gUpgradeObj = Tag(Texts.ContestMovesUp, Tone.Go).Hidden().Node,
                            row.gDowngradeObj = Tag(Texts.ContestMovesDown, Tone.Danger).Hidden().Node
                        )
                        .Sized(220, 56)
                        .Hidden()
                        .Node
                )
            )
            .Sized(Width, 66)
            .Named($"Rank{firstRank}");
        return card.Node.Add(row);
    }

    /// <summary>
    /// Fills the row from its prize. The frame is moved only by the row whose band holds the rank,
    /// so with a rank outside every band it stays hidden as the caller left it.
    /// </summary>
    public void SetMyLeagueRank(int myRank, Node focus, sGuildMissionRewardInfo prize)
    {
        RewardCount.Text = Numerals.Times(prize.keyAmount);
        if (IsMyBand(myRank))
        {
            // Made a child of the row before it is centred, because the position set next is
            // relative to its parent.
            focus.SetParent(Node);
            focus.LocalPosition = Vector3.Zero;
            // The frame was laid over the whole table; it rings this band alone.
            focus.Require<Widget>().Size = Node.Require<Widget>().Size;
            focus.SetActive(true);
        }
        // The grade tells whether the band moves the guild down (-1), keeps it (0) or moves it up
        // (1). Any other value is logged and leaves the tags as they were.
        switch (prize.grade)
        {
            case Down:
                ShowMoves(true, up: false, down: true);
                break;
            case Stays:
                ShowMoves(false, up: false, down: false);
                break;
            case Up:
                ShowMoves(true, up: true, down: false);
                break;
            default:
                Debug.LogError($"Unknwon Grade : {prize.grade}");
                break;
        }
    }

    /// <summary>Whether a place falls in this band; a place past the last band falls in none and earns nothing.</summary>
    bool IsMyBand(int rank) => Bands.Any(band => band.From == DefineRank && band.From <= rank && rank <= band.To);

    /// <summary>
    /// Both tags sit inside the bubble, so hiding the bubble hides them too.
    /// </summary>
    void ShowMoves(bool bubble, bool up, bool down)
    {
        gBubbleObj.SetActive(bubble);
        gUpgradeObj.SetActive(up);
        gDowngradeObj.SetActive(down);
    }
}
