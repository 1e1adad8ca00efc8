namespace Mewbury.Client.Social;

/// <summary>A member in a reward ranking of the kitty: medal, rank, nickname and points.</summary>
public sealed class KittyRewardScrollItem : BasicInfinityScrollItem<sKittyRewardRankData>
{
    /// <summary>The medals of the first three ranks, and the one that the others share.</summary>
    static readonly string[] Medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal", "sports-medal"];

    public Picture rankSprite = null!;
    public Label rankLabel = null!,
        nickLabel = null!,
        pointLabel = null!;
    public Sprite nickBackground = null!;
    public Node myRank = null!;

    public override void Set(sKittyRewardRankData row)
    {
        rankSprite.ShowItemIcon(MedalOf(row.rank));
        (rankLabel.Text, pointLabel.Text, nickLabel.Text) = ($"{row.rank}", Numerals.Grouped(row.point), row.nickName);
        nickBackground.Color = GameUtilManager.Instance.GetRankColor(row.rank);
        SetMyRank(row);
    }

    /// <summary>Ranks one to three have their medals; the others share the fourth.</summary>
    public static string MedalOf(int rank) => Medals[Math.Clamp(rank, 1, Medals.Length) - 1];

    public void SetMyRank(sKittyRewardRankData row) =>
        myRank.SetActive(row.guid == unchecked((int)UserDataManager.Instance.UserGuid));
}

/// <summary>One group's reward ranking on the kitty screen, which scrolls through every member who fed the kitty.</summary>
public sealed class KittyRewardScroll : BasicInfinityScroll<KittyRewardScrollItem, sKittyRewardRankData>
{
    /// <summary>How many rows the view shows whole.</summary>
    public const int ShownRows = 6;
    const int PanelDepthAbove = 10;

    public Label header = null!,
        lockCaption = null!;
    public Node lockGroup = null!;
    public KittyPointIcon lockIcon = new();

    /// <summary>The list and its scroll bar, shown while the group is open.</summary>
    public Node Frame => ScrollView.Node.Parent!;

    public void UpdateWrapContent(List<sKittyRewardRankData> ranks, int parentPanelDepth)
    {
        ScrollViewPanel.Depth = parentPanelDepth + PanelDepthAbove;
        gShownItemCount = ShownRows;
        gDatas = ranks;
        UpdateBasicWrapContent();
    }
}
