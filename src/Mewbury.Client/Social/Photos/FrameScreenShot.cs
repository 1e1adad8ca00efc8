/*
 * Fills the card through one of two entry points: SetScreenShot fits a given picture and writes to
 * the first banner, while SetLevelShot loads a fixed picture and writes to the second. Both write
 * to widgets that Layout creates, so it must have run before either call. The three closing
 * methods all end in CloseUI.
 */
namespace Mewbury.Client.Social;

/// <summary>A town picture laid out as a card, with the player's portrait, level and nickname.</summary>
public sealed partial class FrameScreenShot : Component, QzUIPanelInterface
{
    const int FrameWidth = 1260;
    const int FrameHeight = 709;
    const string LevelCard = "1_1";

    static UserDataManager User => UserDataManager.Instance;

    /// <summary>The picture covers the frame, cut at its longer side.</summary>
    public void SetScreenShot(Texture picture)
    {
        ShowBanners(false);
        screenShot.Texture = picture;
        // Integer arithmetic, multiplied before dividing to keep precision; a picture of zero
        // width would throw. A 1920 by 1080 picture gives 708, which counts as too short, so it is
        // fitted by height to 1260 by 709. A 1600 by 1200 one gives 945 and stays 1260 wide, with
        // the surplus height outside the frame.
        int height = picture.Height * FrameWidth / picture.Width;
        screenShot.Size =
            height <= FrameHeight - 1
                ? new(picture.Width * FrameHeight / picture.Height, FrameHeight)
                : new(FrameWidth, height);
        faceShot.Texture = UIMain.Current.userTexture.Texture;
        levelLabel.Text = Lang.Text(Texts.LevelShort, User.UserLevel);
        nameLabel.Text = User.NickName;
    }

    public void SetLevelShot()
    {
        ShowBanners(false);
        screenShot.Size = new(FrameWidth, FrameHeight);
        screenShot.Texture = GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, LevelCard);
        levelLabel2.Text = Lang.Text(Texts.LevelShort, User.UserLevel);
        nameLabel2.Text = User.NickName;
    }

    void ShowBanners(bool shown)
    {
        bannerObj.Node.SetActive(shown);
        bannerObj2.Node.SetActive(shown);
    }

    public void CloseUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => CloseUI();

    public void SystemCloseCall() => CloseUI();
}
