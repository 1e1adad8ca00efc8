/*
 * Shows up to three helpers of one shop with a button to befriend those who are not friends yet.
 * UIPopupHelpStart must come first, as the other steps read the list it keeps. FriendAdd asks for
 * confirmation and AddFriendOk carries it out for the helper remembered in between. PopupOk has
 * the server clear the list, empties the local copy and closes.
 */
using static Mewbury.Client.Town.Services;
using static Mewbury.Client.Trade.Trading;

namespace Mewbury.Client.Trade;

/// <summary>Shows who helped with the player's deliveries, and offers to befriend them.</summary>
public sealed partial class UIPopupHelp : Component
{
    const int WhaleShop = 77;
    const float ConfirmZ = -5500;
    const float ErrorZ = -6000;

    List<s_helpFriendInfo> _fPhotoList = [];
    /// <summary>
    /// The place in the list of the helper being asked about, set by FriendAdd and read by
    /// AddFriendOk.
    /// </summary>
    int _addValue;

    public void UIPopupHelpStart(List<s_helpFriendInfo> fPhotoList)
    {
        _fPhotoList = fPhotoList;
        foreach (var (i, slot) in friendGroup.Children.Index())
            slot.SetActive(i < fPhotoList.Count);
        // Centres the slots in use, which fill from the left. Two helpers shift the group by 130,
        // to -130 and 130; one shifts it by 260, to 0.
        friendGroup.LocalPosition = new(Pitch / 2 * (Slots - fPhotoList.Count), 0, 0);
        foreach (var (i, helper) in fPhotoList.Index())
        {
            SetHelpPhoto(helpUserTexture[i], helper.helpFriendUserId);
            userLv[i].Text = Lang.Text(Texts.LevelShort, helper.helpFriendLevel);
            userNickName[i].Text = helper.helpFriendNickName;
        }
        ShowAddButtons();
    }

    public void SetHelpPhoto(Picture fPhoto, int fUserId) =>
        fPhoto.Texture = Holder.GetProfileTexture(fUserId, fPhoto, null);

    public void FriendAddState(int fId, Node addBtn) =>
        addBtn.SetActive(
            SocialManager.Instance.IsMyFriendState(fId) is SocialManager.NoRelation or SocialManager.Follower
        );

    public void FriendAdd(int addValue)
    {
        Sfx.Click();
        _addValue = addValue;
        var popup = Ui.Open<UIPanelQzSpritePopupScript>(e_UiPanel.QzSpritePopup, z: ConfirmZ);
        popup.StartQzSpritePopupByTexture(
            Lang.Text(Texts.Notice),
            Lang.Text(Texts.AskAddFriend),
            _fPhotoList[addValue].helpFriendNickName,
            helpUserTexture[addValue].Texture,
            null,
            false
        );
        popup.OkBtnResponse = AddFriendOk;
    }

    public void AddFriendOk(object? _value)
    {
        var social = SocialManager.Instance;
        // Checked when the player confirms; with a full list nobody is befriended and the buttons
        // stay.
        if (social.gameFriendCount >= social.friendMaxCount)
        {
            MessagePopup.Error(Lang.Text(Texts.FriendListFull), Lang.Text(Texts.Confirm), z: ErrorZ);
            return;
        }
        var helper = _fPhotoList[_addValue];
        social.Befriend(
            new()
            {
                friendUserId = helper.helpFriendUserId,
                friendLevel = helper.helpFriendLevel,
                friendNickName = helper.helpFriendNickName,
            },
            0
        );
        // Asks for the relations again, so that the button goes once the helper counts as a
        // friend.
        ShowAddButtons();
    }

    public void PopupOk()
    {
        Sfx.Click();
        // The first helper's shop stands for the whole list, which therefore can't be empty here.
        int shop = _fPhotoList[0].helpFriendShopNum;
        Requests.DBSend_OrderHelperPopClear(e_ServerPHPType.Order, shop);
        if (shop == WhaleShop)
            Shops.whaleHelpFriendInfoList = [];
        else
            Shops.elephantHelpFriendInfoList = [];
        // Comes after the list is emptied, so that the check no longer counts these helpers.
        Holder.NoticeItemCheck();
        Ui.CloseUiPanelGameObj(Node);
    }

    void ShowAddButtons()
    {
        foreach (var (i, helper) in _fPhotoList.Index())
            FriendAddState(helper.helpFriendUserId, addFriendBtn[i].Node);
    }
}
