/*
 * Applies the server's replies about characters to the wardrobe, the player's balances and the
 * screens that are open. Each handler answers the request named in its Reply attribute, reading
 * the server's values from Data and the sender's echoed ones from Pong, where the first echo sits
 * at index 1. Rows of owned parts pass through OwnedParts before they reach a look or a screen.
 * Both purchase replies share Bought, which settles balances and look, and then
 * ScreenAfterPurchase. A screen asked for through Shown may be closed, and its call is then
 * skipped.
 */
namespace Mewbury.Client.Net;

// The replies of the player's own character.
public partial class DBCallBackManager
{
    /// <summary>
    /// These three match the callType that DBSend_GetUserCustomData sends and gets echoed back, so
    /// both sides must change together.
    /// </summary>
    const int TownCall = 1;
    const int DressingCall = 2;
    const int CreationCall = 3;
    const string CreatedEvent = "Create_Character_MakeName_Complete";

    static QzCharCustomizeManager Wardrobe => QzCharCustomizeManager.Instance;

    [Reply("charinit", AnyCode = true)]
    void DBCallBack_CharCustomInit(Reply reply)
    {
        // The two nickname refusals go to the creation screen for the player to see; other
        // failures are only logged, and neither kind touches the look.
        if (reply.Code is ReturnCodes.NicknameRefused or ReturnCodes.NicknameTaken)
        {
            UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar)?.ServerCallbackNikNameErr(reply.Code);
            return;
        }
        if (reply.Code != ReturnCodes.Success)
        {
            Debug.LogError($"-------DBCallBack_CharCustomInit----Err--[{reply.Code}]");
            return;
        }
        Wardrobe.CustomCharAllDelete();
        Wardrobe.SetUserLook(reply.Pong[1].Int, OwnedParts(reply.Data));
        // The stored flag limits the analytics event to the first creation recorded in these
        // preferences, while the attribution event below goes out on every success.
        if (Prefs.GetInt(CreatedEvent) == 0)
        {
            Prefs.Set(CreatedEvent, 1);
            GameUtilManager.Instance.SendAllAnalyticsCustomEvent(CreatedEvent);
        }
        GameUtilManager.Instance.SendAttributionCustomEvent(AttributionEventName.Create_Character);
        UiManager.Instance.Shown<UIPanelCreateChar>(e_UiPanel.CreateChar)?.ServerCallbackAccountOk();
    }

    [Reply("nickswap", AnyCode = true)]
    void DBCallBack_SwapNickName(Reply reply)
    {
        var ui = UiManager.Instance;
        if (reply.Code != ReturnCodes.Success)
        {
            // A name turned down for a reason of the server's own is told under the input as a refused one is.
            if (reply.Code is not (ReturnCodes.NicknameRefused or ReturnCodes.NicknameTaken))
                Debug.LogError($"-------DBCallBack_SwapNickName----Err--[{reply.Code}]");
            // Every failure code reaches the popup, which this handler leaves open; name and
            // balance stay as they were.
            ui.Shown<UIPanelPopupNickName>(e_UiPanel.PopupNickName)?.SetDescLabel(reply.Code);
            return;
        }
        var user = UserDataManager.Instance;
        user.NickName = reply.Data[0].Text;
        user.SaveLocalUserData();
        // The price arrives as text and is parsed without regard to the device's culture, then
        // negated to debit it: "100" takes off 100.
        user.AddCash(-int.Parse(reply.Data[1].Text, System.Globalization.CultureInfo.InvariantCulture), update: true);
        user.IsNicknameChangeable = false;
        if (ui.Shown<UIPanelPopupNickName>(e_UiPanel.PopupNickName) is { } popup)
        {
            popup.SetDescLabel(ReturnCodes.Success);
            popup.ExitPanel();
        }
        ui.Shown<UIPanelUserInfo>(e_UiPanel.UserInfo)?.ChangeNickNameCallback();
        user.FindMainUILabel().OrNull()?.userNameLabel.Text = user.NickName;
    }

    [Reply("chardefault")]
    void DBCallBack_CharCustomDefault(Reply reply)
    {
        Wardrobe.defaultMale = reply.Data[0].Ints;
        Wardrobe.defaultFemale = reply.Data[1].Ints;
        // Raised after both lists are stored, so code that sees it true finds the two defaults in
        // place.
        Wardrobe.ServerCallBack = true;
    }

    /// <summary>The look of the player or of another, as the server keeps it: its sex and the parts it owns.</summary>
    [Reply("charlist")]
    void DBCallBack_GetUserCustomData(Reply reply)
    {
        // Same order as the Echo call in DBSend_GetUserCustomData: call type, market flag, then
        // the user asked about.
        var (callType, market, target) = (reply.Pong[1].Int, reply.Pong[2].Flag, reply.Pong[3].Long);
        int sex = reply.Data[0].Int;
        var owned = OwnedParts(reply.Data[1]);
        switch (callType)
        {
            // Has to stand before the other town case, which tests only for owned parts and would
            // store a friend's or stall owner's look as the player's.
            case TownCall when market || !StateManager.Instance.IsMyField:
                Wardrobe.SetFriendLook(sex, owned, target);
                break;
            // A player who has not made a character yet owns no part, and the creation screen opens.
            case TownCall when owned.Count > 0:
                Wardrobe.SetUserLook(sex, owned);
                break;
            case DressingCall:
                UiManager
                    .Instance.Shown<UIPanelCharCustomize>(e_UiPanel.CharCustomize)
                    ?.UIPanelCharCustomizeServerCallback(owned);
                break;
            case CreationCall:
                Wardrobe.CustomCharAllDelete();
                Wardrobe.SetUserLook(sex, owned);
                UiManager.Instance.Open<UIPanelCreateChar>(e_UiPanel.CreateChar).ServerCallbackAccountOk();
                break;
        }
        // Set for every call type, even when no case above matched or the dressing screen was
        // closed.
        Wardrobe.IsLoadCustomData = true;
    }

    [Reply("charbuy")]
    void DBCallBack_GetCustomBuy(Reply reply)
    {
        GameUtilManager.Instance.SendAttributionCustomEvent(AttributionEventName.buy_costume);
        // During the tutorial the gold part of the price is not debited, but gems and mileage
        // still are.
        var owned = Bought(reply, goldPaid: !TutorialManager.Instance.TutorialState);
        TutorialManager.Instance.TutorialNextStep("CustomBuyOk");
        ScreenAfterPurchase(owned);
    }

    [Reply("charsetbuy")]
    void DBCallBack_GetCustomBuySet(Reply reply)
    {
        ScreenAfterPurchase(Bought(reply, goldPaid: true));
    }

    [Reply("charsell")]
    void DBCallBack_GetCustomSell(Reply reply)
    {
        var (gold, gems) = (reply.Data[0].Int, reply.Data[1].Int);
        // An open dressing screen is handed the proceeds and this handler adds nothing; the
        // balances are changed here only when there is no such screen.
        if (UiManager.Instance.Shown<UIPanelCharCustomize>(e_UiPanel.CharCustomize) is { } screen)
        {
            screen.SellCustomCallback(gold, gems);
            return;
        }
        UserDataManager.Instance.AddGold(gold, update: true);
        UserDataManager.Instance.AddCash(gems, update: true);
    }

    [Reply("charchange")]
    void DBCallBack_UserCustomChange(Reply reply)
    {
        if (IsEmpty(reply, "-------DBCallBack_UserCustomChange----Err--[empty]"))
            return;
        // Only worn parts pass on their time; OwnedPart fills lastRewardTime for those alone.
        foreach (var part in OwnedParts(reply.Data).Where(part => part.customUse == 1))
            Wardrobe.SetCustomRewardTime(part);
    }

    [Reply("charskillreward")]
    void DBCallBack_UserCustomSkillReward(Reply reply)
    {
        if (IsEmpty(reply, "-------DBCallBack_UserCustomSkillReward----Err--[empty]"))
            return;
        var user = UserDataManager.Instance;
        // Each row is a reward type and an amount. Zero amounts are skipped, and a type other than
        // the three below adds nothing.
        foreach (var paid in reply.Data.Where(paid => paid[1].Int != 0))
        {
            int amount = paid[1].Int;
            switch ((e_RewardType)paid[0].Int)
            {
                case e_RewardType.Gold:
                    user.AddGold(amount, update: false);
                    break;
                case e_RewardType.Cash:
                    user.AddCash(amount, update: false);
                    break;
                case e_RewardType.Exp:
                    user.AddExp(amount, update: false);
                    break;
            }
        }
    }

    /// <summary>Debits what a purchase spent and wears what the reply says is worn.</summary>
    static List<s_CharCustomData> Bought(Reply reply, bool goldPaid)
    {
        // Data holds gold, gems and mileage spent as plain amounts, then the owned parts, so each
        // is negated: 500 gold becomes AddGold(-500).
        var user = UserDataManager.Instance;
        if (goldPaid)
            user.AddGold(-reply.Data[0].Int, update: true);
        user.AddCash(-reply.Data[1].Int, update: true);
        user.AddCustomMileage(-reply.Data[2].Int, update: true, addValue: true);
        user.UiUpdate();
        var owned = OwnedParts(reply.Data[3]);
        int sex = reply.Pong[1].Int;
        var look = Wardrobe.UserCharCustomData;
        // An echoed sex of 0 keeps the present one. With rebuild off, SetUserLook stores the look
        // and restarts the timers but returns before it makes any model.
        Wardrobe.SetUserLook(sex != 0 ? sex : look.customCharSex, owned, rebuild: false);
        return owned;
    }

    static void ScreenAfterPurchase(List<s_CharCustomData> owned)
    {
        // With the screen closed nothing is left to do, as Bought has already updated balances and
        // look.
        if (UiManager.Instance.Shown<UIPanelCharCustomize>(e_UiPanel.CharCustomize) is not { } screen)
            return;
        screen.UIPanelCharCustomizeBuyServerCallback(owned);
        screen.GetCustomMileageBezierCallback();
    }

    /// <summary>Owned-part rows: index, worn, key and the time its skill counts from ("0" or none is now).</summary>
    static List<s_CharCustomData> OwnedParts(WireValue rows) => [.. rows.Select(OwnedPart)];

    static s_CharCustomData OwnedPart(WireValue row)
    {
        // The table's record supplies everything but the player's own values, which go onto a copy
        // made by "with".
        var part = Wardrobe.GetCustomAllDataByCustomIndex(row[0].Int) with
        {
            customUse = row[1].Int,
            customServerKey = row[2].Int,
        };
        // Parts not worn return before the time column is read, so they keep the table's
        // lastRewardTime.
        if (part.customUse != 1)
            return part;
        string time = row[3].Text;
        var now = GameTimeManager.Instance.g_ServerTime;
        return part with { lastRewardTime = time is "" or "0" ? now : WireTime.Short.Read(time) };
    }
}
