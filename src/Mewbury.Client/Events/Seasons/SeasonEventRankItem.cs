/*
 * Draws one ranking row and, above it, the heading of the reward band that starts at its rank.
 * Make instantiates the shared template with the heading hidden; SetSeasonEventRankItem then fills
 * the row and decides whether the heading shows. Point icon, titles and rewards come from the
 * active season event, or else from the mini-game event, through SeasonEventManager. The collider
 * is resized with the heading, so it covers what is shown. The reward cells at the end belong to
 * the heading and are filled from the right.
 */
using System.Globalization;

namespace Mewbury.Client.Events;

/// <summary>
/// One row of an event's ranking: medal, level, nickname and points, and over the first rank of a reward band that
/// band's title and rewards.
/// </summary>
public sealed class SeasonEventRankItem : Component
{
    /// <summary>
    /// GetEventRankPrefab spells out the template's path for itself, so a rename here has to be
    /// made there too.
    /// </summary>
    public const string Path = PanelNames.SharedFolder + "UI/SeasonEventRankItem";
    /// <summary>
    /// Only a prefix: MedalOf adds the last digit, 0 to 3.
    /// </summary>
    public const string gRankSpriteName = "icon_medal_0";
    const int RewardCells = 4;
    public const int MedalRanks = 3;
    const float RowHeight = 100;
    const float TitleHeight = 100;
    const float ColliderMargin = 10;

    public static readonly Color gRank1_TitleBgColor = Color.Bytes(255, 241, 165);
    public static readonly Color gRank2_TitleBgColor = Color.Bytes(219, 222, 236);
    public static readonly Color gRank3_TitleBgColor = Color.Bytes(228, 197, 190);

    public s_SeasonEventRankData rankData;

    Widget titleGroup = null!;
    Label titleLabel = null!,
        rankRewardText = null!;
    Sprite titleBackground = null!;
    SeasonEventRankRewardInfo[] rankRewardInfoList = [];
    Sprite medal = null!,
        myRankSpriteObj = null!,
        backSpirte = null!;
    Label rankLabel = null!,
        levelLabel = null!,
        nickLabel = null!,
        pointLabel = null!;
    Picture pointIcon = null!;
    Widget row = null!;
    BoxCollider box = null!;

    static SeasonEventManager Seasons => SeasonEventManager.Instance;

    /// <summary>A row made from the template shared by every rank list, under the parent.</summary>
    public static SeasonEventRankItem Make(Node parent)
    {
        // The manager loads the template once and keeps it, so making many rows does not load it
        // again.
        var item = Seasons.GetEventRankPrefab().Instantiate(parent).Require<SeasonEventRankItem>();
        (item.Node.LocalPosition, item.Node.LocalScale) = (Vector3.Zero, Vector3.One);
        // The heading stays hidden until the row is filled and its rank is known to open a band.
        item.HideTitleGroupForInit();
        return item;
    }

    [Template(Path)]
    Node Layout()
    {
        rankRewardInfoList = Many(RewardCells, _ => SeasonEventRankRewardInfo.Build());
        titleGroup = Box(
                1560,
                TitleHeight,
                titleBackground = Sprite(Skin.Pill, 1560, TitleHeight - 12),
                Row(
                        16,
                        titleLabel = Heading(size: 38).Left().Grow(),
                        rankRewardText = Note(size: 28),
                        Row(8, [.. rankRewardInfoList]).Hug()
                    )
                    .Sized(1500, TitleHeight)
            )
            .Named("BandTitle");
        row = Box(
                1560,
                RowHeight,
                backSpirte = Sprite(Skin.Selection, 1560, RowHeight - 8).Hidden(),
                Row(
                        20,
                        Stack(medal = Icon(gRankSpriteName + "3", 76), rankLabel = Lettering(size: 32)).Sized(90, 90),
                        levelLabel = Amount(size: 30).Sized(120, 40),
                        nickLabel = Text(size: 34).Left().Grow(),
                        myRankSpriteObj = Icon("paw-prints", 48).Hidden(),
                        pointIcon = Picture(52),
                        pointLabel = Amount(size: 36).Right().Sized(170, 44)
                    )
                    .Sized(1500, RowHeight)
            )
            .Named("Rank");
        // The band's title floats above the row, so that a row without one takes only its own height in a list.
        row.Holding(titleGroup.At(Pivot.Top, 0, TitleHeight));
        // The collider sits on the row's own node, so its centre and size are measured from the
        // middle of the row and not of the heading.
        box = row.Node.Add<BoxCollider>();
        (rankLabel.Text, levelLabel.Text, nickLabel.Text, pointLabel.Text) = ("", "", "", "");
        return row;
    }

    public void HideTitleGroupForInit()
    {
        // The width of 1572 is the lists' default row width of 1562 plus ColliderMargin, the same
        // sum that SetSeasonEventRankTitle makes from the real width.
        titleGroup.Node.SetActive(false);
        (box.Centre, box.Size) = (Vector3.Zero, new(1572, RowHeight, 1));
    }

    /// <summary>
    /// Fills the row for one player. It can be called again on the same row, as the recycling world
    /// list does, so marks such as the player's own are switched both on and off.
    /// </summary>
    public void SetSeasonEventRankItem(s_SeasonEventRankData entry, int rankType, float width)
    {
        // Width and rankData have to be set before SetSeasonEventRankTitle runs at the end,
        // because it takes the collider's width and the rank from them.
        backSpirte.Width = width;
        rankRewardText.Text = Lang.Text(Texts.SeasonBandRewards);
        rankData = entry;
        bool isMine = entry.user_id == UserDataManager.Instance.UserGuid;
        myRankSpriteObj.Node.SetActive(isMine);
        backSpirte.Node.SetActive(isMine);
        medal.SpriteName = MedalOf(entry.rank);
        // The number stands on the medal at every rank, the first three too.
        rankLabel.Text = entry.rank.ToString(CultureInfo.InvariantCulture);
        // Spaces are taken out of the translated level text, whatever its language puts between
        // word and number.
        levelLabel.Text = Lang.Text(Texts.LevelShort, entry.level).Replace(" ", "");
        nickLabel.Text = entry.nickName;
        pointLabel.Text = Numerals.Grouped(entry.rankPoint);
        // The season event wins when both kinds are active. With neither active, the icon keeps
        // the picture it had.
        if (Seasons.IsActiveSeasonEvent())
        {
            var screens = Seasons.GetCurrentSeasonEventUIInfo();
            pointIcon.Texture = SeasonArt.Picture(screens.rankPointImg, screens.folder);
        }
        else if (Seasons.IsActiveMiniGame())
            pointIcon.Texture = SeasonArt.Picture(Seasons.CurrentMiniGameData().ranking_icon);
        // Only rank type 0 has headings; for another type the band is not even looked up and the
        // heading is hidden.
        SetSeasonEventRankTitle(rankType == 0 && BandStartsAt((int)entry.rank));
    }

    /// <summary>
    /// Ranks 1, 2 and 3 give the endings 00, 01 and 02. Any other rank, 0 included, gives 03.
    /// </summary>
    public static string MedalOf(long rank) =>
        gRankSpriteName + (rank is >= 1 and <= MedalRanks ? rank - 1 : MedalRanks);

    /// <summary>
    /// Asks the event's own row whether a band begins at this rank, by the same season-first choice
    /// as the point icon.
    /// </summary>
    static bool BandStartsAt(int rank) =>
        Seasons.IsActiveSeasonEvent()
            ? Seasons.CurrentSeasonEventData.IsShowRankTitle(rank)
            : Seasons.CurrentMiniGameData().IsShowRankTitle(rank);

    /// <summary>
    /// Works from the stored rankData, so the row must have been filled before a heading is shown.
    /// </summary>
    public void SetSeasonEventRankTitle(bool show)
    {
        titleGroup.Node.SetActive(show);
        // With the heading, the box is 200 high and its centre moves up by 50, so it reaches from
        // -50 to 150: the row below and the heading above it. Without it, the box is 100 high
        // around the row.
        float width = backSpirte.Width + ColliderMargin;
        (box.Centre, box.Size) = show
            ? (new Vector3(0, TitleHeight / 2, 0), new Vector3(width, RowHeight + TitleHeight, 1))
            : (Vector3.Zero, new Vector3(width, RowHeight, 1));
        if (!show)
            return;
        int rank = (int)rankData.rank;
        // Band number, titles and rewards are taken from one and the same event, since the band
        // number is an index into that event's titles.
        var (band, titles, rewards) = Seasons.IsActiveSeasonEvent()
            ? (
                Seasons.CurrentSeasonEventData.GetRankRewardGroupIndex(rank),
                Seasons.GetCurrentSeasonEventUIInfo().rankTitle,
                Seasons.CurrentSeasonEventData.GetRankRewardList(rank)
            )
            : (
                Seasons.CurrentMiniGameData().GetRankRewardGroupIndex(rank),
                Seasons.CurrentMiniGameData().rankTitleList,
                Seasons.CurrentMiniGameData().GetRankRewardList(rank)
            );
        // A missing title list counts as empty, so the index is used only when the list holds that
        // band. Otherwise the label keeps its text.
        if (band >= 0 && band < (titles?.Count ?? 0))
            titleLabel.Text = titles![band];
        ShowRewardsFromTheRight(rewards);
        // The colour follows the rank and not the band, so a band that starts at rank 4 shows its
        // title and rewards without a background.
        var colour = rank switch
        {
            1 => gRank1_TitleBgColor,
            2 => gRank2_TitleBgColor,
            3 => gRank3_TitleBgColor,
            _ => (Color?)null,
        };
        titleBackground.Node.SetActive(colour is not null);
        if (colour is { } shade)
            titleBackground.Color = shade;
    }

    /// <summary>The last cell gets the last reward, and so on leftwards; cells left over on the left are hidden.</summary>
    void ShowRewardsFromTheRight(List<s_RewardItemData> rewards)
    {
        // With two rewards and four cells, spare is 2: cells 0 and 1 are hidden, cell 2 takes
        // reward 0 and cell 3 takes reward 1. With no rewards, spare is 4 and every cell is
        // hidden.
        int spare = rankRewardInfoList.Length - rewards.Count;
        for (int i = 0; i < rankRewardInfoList.Length; i++)
        {
            bool isShown = i >= spare;
            rankRewardInfoList[i].ActiveItem(isShown);
            if (isShown)
                rankRewardInfoList[i].SetItem(rewards[i - spare]);
        }
    }
}

/// <summary>One reward of a rank band: its icon and amount.</summary>
public sealed class SeasonEventRankRewardInfo : Element
{
    Picture icon = null!;
    Label amount = null!;

    /// <summary>
    /// The component is created first and its fields are filled while the widget is laid out; only
    /// then is it added to the widget's node, which ActiveItem switches.
    /// </summary>
    public static SeasonEventRankRewardInfo Build(float iconSize = 56, float textSize = 28)
    {
        var cell = new SeasonEventRankRewardInfo();
        var widget = Row(4, cell.icon = Picture(iconSize), cell.amount = Amount(size: textSize)).Hug().Named("Reward");
        return widget.Node.Add(cell);
    }

    public void SetItem(s_RewardItemData reward)
    {
        GameResManager.Instance.IconTextureSetByRewardDate(icon, reward);
        amount.Text = Numerals.Times(reward.reward_amount, "X");
    }

    public void ActiveItem(bool active) => Node.SetActive(active);
}
