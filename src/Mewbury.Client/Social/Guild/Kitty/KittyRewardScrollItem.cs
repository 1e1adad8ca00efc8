namespace Mewbury.Client.Social;

/// <summary>A member in a reward ranking of the kitty: medal, rank, nickname and points.</summary>
public sealed class KittyRewardScrollItem
{
    /// <summary>The medals of the first three ranks, and the one that the others share.</summary>
    static readonly string[] Medals = ["1st-place-medal", "2nd-place-medal", "3rd-place-medal", "sports-medal"];

    public Picture rankSprite = null!;
    public Label rankLabel = null!,
        nickLabel = null!,
        pointLabel = null!;
    public Sprite nickBackground = null!;
    public Node myRank = null!,
        root = null!;

    public void Set(sKittyRewardRankData row)
    {
        rankSprite.ShowItemIcon(MedalOf(row.rank));
        (rankLabel.Text, pointLabel.Text, nickLabel.Text) = ($"{row.rank}", $"{row.point}", row.nickName);
        nickBackground.Color = GameUtilManager.Instance.GetRankColor(row.rank);
        SetMyRank(row);
    }

    /// <summary>Ranks one to three have their medals; the others share the fourth.</summary>
    public static string MedalOf(int rank) => Medals[Math.Clamp(rank, 1, Medals.Length) - 1];

    public void SetMyRank(sKittyRewardRankData row) =>
        myRank.SetActive(row.guid == unchecked((int)UserDataManager.Instance.UserGuid));
}

/// <summary>One group's reward ranking on the kitty screen.</summary>
public sealed class KittyRewardScroll
{
    public Label header = null!,
        lockCaption = null!;
    public Node list = null!,
        lockGroup = null!;
    public KittyPointIcon lockIcon = new();
    public KittyRewardScrollItem[] rows = [];

    public void Fill(List<sKittyRewardRankData> ranks)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i].root.SetActive(i < ranks.Count);
            if (i < ranks.Count)
                rows[i].Set(ranks[i]);
        }
    }
}
