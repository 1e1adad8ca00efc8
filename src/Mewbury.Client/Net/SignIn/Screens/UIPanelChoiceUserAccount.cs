/*
 * Presents the account on this device and the one tied to a provider, and reports the player's
 * choice to whoever opened the panel. StartChoiceAccount fills both cards and keeps the social id,
 * which either choice hands to its delegate before sending an analytics event. The click handlers
 * do not close the panel themselves; ExitPanel does that and drops the delegates.
 */
using static Mewbury.Contract.e_SocialPlatformType;

namespace Mewbury.Client.Net;

/// <summary>Shows the current account beside the one that a provider already has, for the player to choose.</summary>
public sealed partial class UIPanelChoiceUserAccount : AnimatedPanel
{
    const float FrontZ = -1000;
    const int KeptCurrent = 1;
    const int LoadedOther = 2;
    const string Unnamed = "-";

    string returnValue = "";
    int newLevel;

    /// <summary>
    /// StartChoiceAccount does not set these three and ExitPanel clears them, so they have to be
    /// assigned anew for each opening. A delegate left null is simply skipped.
    /// </summary>
    public Qz_StringDelegate? CurBtnReturn;
    public Qz_StringDelegate? NewBtnReturn;
    public Qz_VoidDelegate? QuitBtnReturn;

    public void StartChoiceAccount(AccountSummary other, int type, string socialId)
    {
        var user = UserDataManager.Instance;
        (returnValue, newLevel) = (socialId, other.Level);
        Node.LocalPosition = new(0, 0, FrontZ);
        PlayOpening();
        // Any type other than ChoiceKeepsProvider gets the text about another town.
        descLabel.Text = Lang.Text(
            type == AuthManager.ChoiceKeepsProvider ? Texts.ProviderStaysLinked : Texts.IdentityHasAnotherTown
        );
        // A player who has not named a character yet goes by the social id, which means nothing to read.
        var ownName = user.NickName == user.SocialId ? Unnamed : user.NickName;
        // The current account is summed up from the live user data, so that both cards go through
        // the same Show and can be compared line by line.
        currentCard.Show(
            new(user.UserGuid, user.UserLevel, ownName, user.LastAccessDate, user.GetExp, user.GetGold, user.GetCash)
        );
        otherCard.Show(other);
    }

    /// <summary>
    /// Back is a real choice here: it keeps the current town and is reported as such, unlike the
    /// close button, which reports nothing.
    /// </summary>
    public override void AndroidBackBtnClick() => CurBtnClick();

    public void ExitPanel()
    {
        (CurBtnReturn, NewBtnReturn, QuitBtnReturn) = (null, null, null);
        // Runs on every exit, whichever button led here, and comes after the delegates are
        // dropped, so a press during the closing animation calls nobody back.
        AuthManager.Instance.CancelAccountLoad();
        PlayClosing();
    }

    void CurBtnClick()
    {
        CurBtnReturn?.Invoke(returnValue);
        Report(KeptCurrent, "Guest", UserDataManager.Instance.UserLevel);
    }

    void NewBtnClick()
    {
        NewBtnReturn?.Invoke(returnValue);
        var platform = AuthManager.Instance.curSocialType;
        Report(
            LoadedOther,
            platform is Facebook or GameCenter ? $"{platform}"
                : platform == GooglePlay ? "Google"
                : "Guest",
            newLevel
        );
    }

    void QuitBtnClick() => QuitBtnReturn?.Invoke();

    static void Report(int action, string platform, int level) =>
        GameUtilManager.Instance.SendAllAnalyticsCustomEvent(
            "Account_Connect_SELECT",
            0,
            new()
            {
                ["action_kind"] = action,
                ["Platform"] = platform,
                ["Platform_User_Level"] = level,
            },
            false
        );

    sealed partial class AccountCard
    {
        public void Show(AccountSummary account)
        {
            var user = UserDataManager.Instance;
            // The lookup is capped at the highest level. If that were 50, an account at level 53
            // would be measured against the experience for 50, while its label would still say 53.
            var needed = user.GetExpMaxLevel(Math.Min(account.Level, GameDataManager.Instance.user_max_level));
            nickname.Text = account.Nickname;
            lastAccess.Text =
                LocalizationManager.Instance.GetNowLanguageForms().WriteStamp(account.LastAccess) + " (UTC)";
            level.Text = Lang.Text(Texts.LevelShort, account.Level);
            progress.Show((int)account.Experience, needed);
            gold.Text = Numerals.Grouped(account.Gold);
            gems.Text = Numerals.Grouped(account.Gems);
        }
    }
}
