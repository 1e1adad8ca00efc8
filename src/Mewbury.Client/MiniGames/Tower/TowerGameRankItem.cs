/*
 * Fills one ranking row from its data: name, rank, floor reached, picture and the look of the row.
 * SetTowerGameRankItem does the whole fill and picks one of two looks by rank, while
 * SetTowerGameMyRankItem runs it first and then changes only which nodes show. ShowPicture gets
 * its texture from PictureOf and switches between the round and the plain picture. Both nodes are
 * set on each call, so a row can be filled again for another player.
 */
namespace Mewbury.Client.MiniGames;

/// <summary>A row of a tower ranking: a medal for the first three places, the number from the fourth on.</summary>
public sealed class TowerGameRankItem : Component
{
    const int FirstNumbered = 4;
    static readonly string[] Medals = ["rank_madal_1", "rank_madal_2", "rank_madal_3"];

    public Sprite backSprite0 = null!;
    public Sprite backSprite1 = null!;
    public Sprite medalSprite = null!;
    public Sprite decoSprite = null!;
    public Label nameLabel = null!;
    public Label rankLabel = null!;
    public Label scoreLabel = null!;
    public Picture picture = null!;
    public Picture circlePhoto = null!;

    public void SetTowerGameRankItem(s_TowerGameRankData row)
    {
        nameLabel.Text = row.name;
        ShowPicture(row);
        rankLabel.Text = $"{row.rank}";
        scoreLabel.Text = UIPanelTowerGame.FloorText(row.score);
        bool numbered = row.rank >= FirstNumbered;
        backSprite0.SpriteName = numbered ? "window_frame_content_s2_back" : "window_frame_content_s_back";
        backSprite1.SpriteName = numbered ? "rank_circle_content_back_2" : "rank_circle_content_back";
        rankLabel.Node.SetActive(numbered);
        decoSprite.Node.SetActive(!numbered);
        medalSprite.Node.SetActive(!numbered);
        // Keeps the index inside Medals: rank 1 reads Medals[0] and rank 3 reads Medals[2]. A rank
        // below 1 leaves the sprite name as it was.
        if (row.rank is >= 1 and < FirstNumbered)
            medalSprite.SpriteName = Medals[row.rank - 1];
    }

    /// <summary>The player's own row, pinned under the list: its place is always a number, with no medal.</summary>
    public void SetTowerGameMyRankItem(s_TowerGameRankData row)
    {
        // The full fill has to come first, since it would hide the number again for ranks 1 to 3.
        // The two back sprites keep the look it chose by rank.
        SetTowerGameRankItem(row);
        rankLabel.Node.SetActive(true);
        decoSprite.Node.SetActive(false);
        medalSprite.Node.SetActive(false);
    }

    /// <summary>The mayor's icon, else the user's photo or profile picture, shown round when one was found.</summary>
    void ShowPicture(s_TowerGameRankData row)
    {
        var found = PictureOf(row.friendUserId);
        circlePhoto.Texture = found is null ? null : GameUtilManager.Instance.CreateCircularTexture(found);
        picture.Node.SetActive(found is null);
        circlePhoto.Node.SetActive(found is not null);
    }

    static Texture? PictureOf(int userId)
    {
        if (userId == SocialManager.MascotUserId)
            return GameResManager.Instance.LoadTextureResAssetBundle(
                e_ResourceType.ICON_CHAR,
                SocialManager.MascotIcon
            );
        var user = UserDataManager.Instance;
        int index =
            userId == user.UserGuid ? user.ProfileIndex : SocialManager.Instance.GetProfileIndexByFriendUserID(userId);
        var data = GameDataManager.Instance;
        // Only the own-photo index asks for a thumbnail, and when that is null the profile texture
        // of id 0 is used instead.
        return index == SocialManager.OwnPhotoIcon
            ? SocialManager.Instance.GetPhotoProfileThumbnail(userId) ?? data.GetProfileTexture(0, null, null)
            : data.GetProfileTexture(userId, null, null);
    }
}
