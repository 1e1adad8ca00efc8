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
            friendCustomData = userCharCustomData with { customCharIndex = FriendModel };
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
        (userCharCustomData, friendCustomData, userData) = (default, default, false);
    }

    /// <summary>The look of a visited friend or of a market stall's owner, under the friend's model.</summary>
    public void SetFriendLook(int sex, List<s_CharCustomData> owned)
    {
        friendCustomData = new()
        {
            customCharIndex = FriendModel,
            customCharSex = sex,
            userCustomDataIndexList = owned.FindAll(part => part.customUse == 1),
        };
        isLoadCustomData = true;
        MakeFriendCustomChar();
    }

    List<s_CharCustomData> Worn(List<s_CharCustomData> owned)
    {
        var worn = owned.FindAll(part => part.customUse == 1);
        worn.ForEach(SetCustomRewardTime);
        return worn;
    }
}
