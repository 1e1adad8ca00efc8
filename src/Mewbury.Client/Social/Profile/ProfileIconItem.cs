namespace Mewbury.Client.Social;

/// <summary>One picture of the profile picker, with its level while locked, and marks for the one in use and the new.</summary>
public partial class ProfileIconItem : Component
{
    public const string NewMarkKey = "ProfileNewMark";

    public s_ProfileIcon iconData;

    public void SetProfileIcon(s_ProfileIcon row)
    {
        iconData = row;
        profileTexture.Texture = UIPanelUserProfile.PictureOf(row);
        int level = UserDataManager.Instance.UserLevel;
        levelObj.SetActive(level < row.level);
        levelLabel.Text = Lang.Text(Texts.ProfileIconLevel, row.level);
        checkObj.SetActive(row.index == UserDataManager.Instance.ProfileIndex);
        newMarkObj.SetActive(NewMarkLevel(level) == row.level);
    }

    /// <summary>The level whose pictures are new, which never lies above the player's.</summary>
    public static int NewMarkLevel(int level)
    {
        int marked = Prefs.GetInt(NewMarkKey);
        if (marked > level)
            Prefs.Set(NewMarkKey, marked = level);
        return marked;
    }

    public void HideNewMark() => newMarkObj.SetActive(false);
}
