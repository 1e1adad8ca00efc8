/*
 * Fills the group rank, league and global rank tabs. The two rank tabs ask the server when they
 * open and are filled by their callbacks, while the league tab draws at once from the league
 * number that the guild manager holds. Each start method first makes the settlement check and does
 * nothing more while it holds. The rank list and the global rows are made once and refilled on
 * later visits; the league's cat is made anew each time.
 */
namespace Mewbury.Client.Social;

// The group rank, the league and the league-wide rank.
public partial class UIPanelGuildRaid
{
    public const int GlobalRows = RaidRanks.GlobalRows;
    const int OwnCharacter = QzCharCustomizeManager.UserModel;
    const int FacingPlayer = 180;
    const int LoopedAction = 5;
    const string Greeting = "None_Hello";
    const string NoProp = "0";
    /// <summary>
    /// Indexed by league number, in step with LeagueIcons.
    /// </summary>
    static readonly int[] LeagueTexts =
    [
        Texts.RaidLeague1,
        Texts.RaidLeague2,
        Texts.RaidLeague3,
        Texts.RaidLeague4,
        Texts.RaidLeague5,
    ];
    /// <summary>
    /// Indexed by rank less one; a rank outside 1 to 3 takes OtherRankIcon.
    /// </summary>
    static readonly string[] RankIcons = ["guild_rankicon01", "guild_rankicon02", "guild_rankicon03"];
    const string OtherRankIcon = "guild_rankicon04";

    public GuildRaidRank? gRankPrefabObj;
    public bool gIsRankTabOpened;
    public List<Node> gLeagueCharTrfList = [];
    public Vector3 gLeagueCharScale = Vector3.One;
    public Node? gLeagueCharObj;
    public List<GuildRaidGlobalItem> gRaidGlobalItemList = [];
    public bool gIsGlobalTabOepned;
    public Vector3 gGlobalItemStartPos;
    /// <summary>
    /// GlobalPage replaces this and the step below with its own constants, 620 and 62, before a row
    /// is placed.
    /// </summary>
    public float gGlobalXOffset = 580;
    public float gGlobalYOffset = 66;

    void StartRankTab()
    {
        if (!IsSettling)
            DBSendManager.Instance.DBSend_GuildRaidGroupRank();
    }

    public void CallBackStartRankTab(List<sGuildRaidRankData> rows)
    {
        // The first answer makes the list; later ones only hand it new rows.
        if (!gIsRankTabOpened)
        {
            gIsRankTabOpened = true;
            gRankPrefabObj = Templates.At(GuildRaidRank.Path).Instantiate(gRankTabContent).Require<GuildRaidRank>();
            gRankPrefabObj.Node.ResetLocalPose();
        }
        gRankPrefabObj?.SetItem(rows);
    }

    void StartLeagueTab()
    {
        if (IsSettling)
            return;
        // The old cat goes first, since the league may have changed and the new cat then stands on
        // another anchor.
        gLeagueCharObj.OrNull()?.Destroy();
        int league = Guild.gGuildRaidLeague;
        gLeagueLabel.Text = league >= 0 && league < LeagueTexts.Length ? Lang.Text(LeagueTexts[league]) : "";
        // A league number outside the stands, negative ones included, gives no anchor: the label
        // is then empty and no cat is drawn.
        if (gLeagueCharTrfList.ElementAtOrDefault(league) is not { } anchor)
            return;
        gLeagueCharObj = QzCharCustomizeManager.Instance.GetCopyCustomCharSetParent(anchor, OwnCharacter);
        if (gLeagueCharObj is not { } model)
            return;
        (model.LocalPosition, model.LocalScale) = (Vector3.Zero, gLeagueCharScale);
        GameUtilManager.Instance.ChangeLayersRecursively(model, RaidTexts.UiLayer);
        QzCharCustomizeManager.DisableUICustomCharEffect(model);
        RaidModels.Pose(model, FacingPlayer, Greeting, NoProp, NoProp, NoProp);
    }

    void StartGlobalTab()
    {
        if (IsSettling)
            return;
        if (!gIsGlobalTabOepned)
            MakeGlobalRows();
        // An answer may hold fewer guilds than there are rows, so each row is reset before the new
        // request.
        gRaidGlobalItemList.ForEach(row => row.Init());
        DBSendManager.Instance.DBSend_GuildRaidGlobalRank();
    }

    void MakeGlobalRows()
    {
        gIsGlobalTabOepned = true;
        var template = Templates.At(GuildRaidGlobalItem.Path);
        for (int i = 0; i < GlobalRows; i++)
        {
            var row = template.Instantiate(gGlobalRowParent).Require<GuildRaidGlobalItem>();
            row.Node.LocalPosition = GlobalPlace(i);
            if (i == 0)
                row.FirstRank();
            gRaidGlobalItemList.Add(row);
        }
    }

    /// <summary>The first row alone and wide; then two rows to a line, the even one on the right.</summary>
    Vector3 GlobalPlace(int i)
    {
        // The rows are placed by their middles, so the wide first row stands between the two columns.
        if (i == 0)
            return gGlobalItemStartPos with { X = gGlobalItemStartPos.X + gGlobalXOffset / 2 };
        int line = (i + 1) / 2;
        float x = gGlobalItemStartPos.X + (i % 2 == 0 ? gGlobalXOffset : 0);
        return new(x, gGlobalItemStartPos.Y - gGlobalYOffset * line, gGlobalItemStartPos.Z);
    }

    public void CallBackStartGlobalTab(sGuildRaidGlobalData own, List<sGuildRaidGlobalData> rows)
    {
        if (!gIsGlobalTabOepned)
            MakeGlobalRows();
        // Must come before the rows are shown, because it replaces entries of the list with
        // corrected ranks. The own guild's entry is separate and keeps the rank it came with.
        RankTies(rows);
        for (int i = 0; i < rows.Count && i < gRaidGlobalItemList.Count; i++)
            gRaidGlobalItemList[i].SetItem(rows[i]);
        gGlobalMyRankLabel.Text = $"{own.rank}";
        gGlobalMyGuildNameLabel.Text = own.guildName;
        gGlobalMyGuildPointLabel.Text = Numerals.Grouped(own.point);
        gGlobalMyGuildSprite.SpriteName = RaidTexts.GuildMark(own.guildMark);
        // Rank 1 reads index 0; rank 4 or rank 0 falls outside the array and takes the common
        // icon.
        gGlobalMyRankSprite.SpriteName = RankIcons.ElementAtOrDefault(own.rank - 1) ?? OtherRankIcon;
    }

    /// <summary>Every guild without points ranks right after the scoring guilds before it.</summary>
    public static void RankTies(List<sGuildRaidGlobalData> rows)
    {
        // The rank after the scoring guilds counted so far. Points of 90, 40, 0 and 0 bring it to
        // 3, and both last guilds get rank 3. Scoring guilds keep the rank they came with, and the
        // list is expected to have them first.
        int counter = 1;
        for (int i = 0; i < rows.Count; i++)
        {
            if (rows[i].point != 0)
                counter++;
            else
                rows[i] = rows[i] with { rank = counter };
        }
    }
}
