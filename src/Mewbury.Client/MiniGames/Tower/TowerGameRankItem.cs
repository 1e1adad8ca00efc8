namespace Mewbury.Client.MiniGames;

/// <summary>A row of a tower ranking: a medal for the first three places, the number from the fourth on.</summary>
public sealed class TowerGameRankItem : Component
{
    const int FriendId = 100;
    const int FirstNumbered = 4;
    const string FriendIcon = "friend_obel";
    static readonly string[] Medals = ["rank_madal_1", "rank_madal_2", "rank_madal_3"];

    public Sprite backSprite0 = null!;
    public Sprite backSprite1 = null!;
    public Sprite medalSprite = null!;
    public Sprite decoSprite = null!;
    public Label nameLabel = null!;
    public Label rankLabel = null!;
    public Label scoreLabel = null!;
    public Picture picture = null!;

    public void SetTowerGameRankItem(s_TowerGameRankData row)
    {
        nameLabel.Text = row.name;
        ShowPicture(row);
        rankLabel.Text = $"{row.rank}";
        scoreLabel.Text = $"{row.score}{Lang.Text(Texts.TowerFloorSuffix)}";
        bool numbered = row.rank >= FirstNumbered;
        backSprite0.SpriteName = numbered ? "window_frame_content_s2_back" : "window_frame_content_s_back";
        backSprite1.SpriteName = numbered ? "rank_circle_content_back_2" : "rank_circle_content_back";
        rankLabel.Node.SetActive(numbered);
        decoSprite.Node.SetActive(!numbered);
        medalSprite.Node.SetActive(!numbered);
        if (row.rank is >= 1 and < FirstNumbered)
            medalSprite.SpriteName = Medals[row.rank - 1];
    }

    /// <summary>The player's own row, pinned under the list: its place is always a number, with no medal.</summary>
    public void SetTowerGameMyRankItem(s_TowerGameRankData row)
    {
        SetTowerGameRankItem(row);
        rankLabel.Node.SetActive(true);
        decoSprite.Node.SetActive(false);
        medalSprite.Node.SetActive(false);
    }

    void ShowPicture(s_TowerGameRankData row)
    {
        picture.Texture =
            row.friendUserId == FriendId
                ? GameResManager.Instance.LoadTextureResAssetBundle(e_ResourceType.ICON_CHAR, FriendIcon)
                : GameDataManager.Instance.GetProfileTexture(row.friendUserId, null, null);
        picture.Node.SetActive(picture.Texture is not null);
    }
}
