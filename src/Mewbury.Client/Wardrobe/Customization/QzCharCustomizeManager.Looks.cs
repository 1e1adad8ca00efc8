namespace Mewbury.Client.Characters;

// The looks that replies bring: the player's, and that of the friend whose town is visited.
public partial class QzCharCustomizeManager
{
    /// <summary>The player's look from the parts owned; the worn ones restart their skills' timers.</summary>
    public void SetUserLook(int sex, List<s_CharCustomData> owned, bool rebuild = true)
    {
        var worn = Worn(owned);
        userCharCustomData = new()
        {
            customCharIndex = UserModel,
            customCharSex = sex,
            userCustomDataIndexList = worn,
        };
        if (StateManager.Instance.IsMyField)
            (friendCustomData, friendLookOwner) = (
                userCharCustomData with
                {
                    customCharIndex = FriendModel,
                },
                UserDataManager.Instance.UserGuid
            );
        userData = true;
        isLoadCustomData = true;
        if (!rebuild)
            return;
        MakeUserCustomChar();
        if (!StateManager.Instance.IsMyField)
            return;
        MakeFriendCustomChar();
        // The main screen's portrait pictures the character when the player has no photo, so it follows a change.
        if (UIMain.Existing is not null)
            UIPanelUserInfo.LoadMyPortrait(false);
    }

    /// <summary>Forgets the looks of the account that is left, so that a new one meets the creation screen.</summary>
    public void ForgetLooks()
    {
        CustomCharAllDelete();
        (userCharCustomData, friendCustomData, friendLookOwner, userData) = (default, default, 0, false);
    }

    /// <summary>
    /// The look of a visited friend or of a market stall's owner, under the friend's model. In a visited town the main
    /// screen's portrait of its owner pictures that character when the owner has no photo, as the player's own does.
    /// </summary>
    public void SetFriendLook(int sex, List<s_CharCustomData> owned, long owner)
    {
        friendCustomData = new()
        {
            customCharIndex = FriendModel,
            customCharSex = sex,
            userCustomDataIndexList = owned.FindAll(part => part.customUse == 1),
        };
        friendLookOwner = owner;
        isLoadCustomData = true;
        MakeFriendCustomChar();
        if (StateManager.Instance.IsFriendField && UIMain.Existing is not null)
            UIPanelUserInfo.LoadFriendPortrait(false);
    }

    List<s_CharCustomData> Worn(List<s_CharCustomData> owned)
    {
        var worn = owned.FindAll(part => part.customUse == 1);
        worn.ForEach(SetCustomRewardTime);
        return worn;
    }
}
