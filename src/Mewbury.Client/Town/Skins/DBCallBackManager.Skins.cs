/*
 * Applies the server's replies about town skins and castle skins to the managers that hold them.
 * The Reply name ties a handler to its request; Data carries the answer, and Pong from position 1
 * on the values that the request echoed. The castle handlers first pass IsEmptyCastleReply and
 * stop on an empty reply. Changing the worn castle skin or buying a package asks for the castle
 * list again, and the castleinfo handler then rebuilds it.
 */
using System.Runtime.CompilerServices;

namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    [Reply("mytownskin")]
    void DBCallBack_GetMyTownSkin(Reply reply)
    {
        // The echoed type decides: 0 clears what was known and reads the whole list, any other
        // value only adds owned skins.
        var (skins, isWholeList) = (TownSkinManager.Instance, reply.Pong[1].Int == 0);
        if (isWholeList)
            skins.InitTownSkinUserInfo();
        foreach (var entry in reply.Data.Where(entry => entry.Count == 2))
        {
            var skin = entry[0].Int;
            skins.UserTownSkinHash.Add(skin);
            // The worn mark counts only in a whole list; otherwise the row has done its work once
            // the skin is in the owned set.
            if (!isWholeList || entry[1].Int != 1)
                continue;
            skins.UpdateCurTownSkinIndex(0, skin);
            if (!StateManager.Instance.isMovingFriendAndHome)
                UserDataManager.Instance.AddHappiness(skins.GetTownSkinData(skin).hp_point, update: true);
        }
        skins.TownSkinServerCallState = true;
    }

    [Reply("buytownskin")]
    void DBCallBack_BuyTownSkin(Reply reply)
    {
        if (!HasData(reply))
            return;
        // Pong[2] echoes isReward, so a skin given as a reward has an amount of 0 and the balance
        // stays the same.
        var (skin, currency, amount) = (
            reply.Data[0].Int,
            (e_RewardType)reply.Data[1].Int,
            reply.Pong[2].Int == 1 ? 0 : reply.Data[2].Int
        );
        if (currency == e_RewardType.Cash)
            UserDataManager.Instance.AddCash(-amount, update: true);
        else if (currency == e_RewardType.Gold)
            UserDataManager.Instance.AddGold(-amount, update: true);
        TownSkinManager.Instance.UserTownSkinHash.Add(skin);
        TownSkinManager.Instance.ChangeTownSkin(reply.Pong[1].Int, skin, bought: true);
    }

    [Reply("changetownskin")]
    void DBCallBack_ChangeTownSkin(Reply reply)
    {
        // The reply names the new skin first, while ChangeTownSkin wants the released one first,
        // hence the crossed positions.
        if (HasData(reply))
            TownSkinManager.Instance.ChangeTownSkin(reply.Data[1].Int, reply.Data[0].Int, bought: false);
    }

    [Reply("castleinfo")]
    void DBCallBack_GetCastleSkinInfo(Reply reply)
    {
        if (IsEmptyCastleReply(reply))
            return;
        var data = GameDataManager.Instance;
        // Both lists are refilled below, so without the clearing each reply would add the same
        // skins once more.
        data.ClearHaveCastleSkinList();
        data.ClearEndTimeCastleSkinList();
        foreach (var item in reply.Data.Where(entry => entry[0].Int != 0 && entry[4].Int != 1).Select(OwnedCastleSkin))
        {
            // A worn skin stays in the owned list even after its end. The IsStart test matters
            // because an empty end time is read as DateTime.MinValue, which is earlier than any
            // present moment.
            var hasExpired = item.IsStart() && Here.Now > item.endTime && !item.isUsed;
            (hasExpired ? data.endTimeCastleSkinList : data.haveCastleSkinList).Add(item);
        }
        data.isLoadedHaveCastleSkinList = true;
        Services.OpenShop?.buildScroll.BuildingScrollPackageBuyCallback();
    }

    [Reply("castlebuy")]
    void DBCallBack_BuyCastleSkin(Reply reply)
    {
        if (!IsEmptyCastleReply(reply))
            FieldUnitManager.Instance.BuyCastleCallBack(reply.Data[2].Int);
    }

    [Reply("castleselect")]
    void DBCallBack_ChangeCastleSkin(Reply reply)
    {
        if (IsEmptyCastleReply(reply))
            return;
        DBSendManager.Instance.AskForCastleSkins();
        GameDataManager.Instance.SettingSkinData();
        GameDataManager.Instance.StartCheckCastleSkinEndTime();
    }

    /// <summary>
    /// The result is dropped: the reply is only checked, and the lists stay as they are.
    /// </summary>
    [Reply("castledel")]
    void DBCallBack_DeleteCastleSkin(Reply reply) => IsEmptyCastleReply(reply);

    [Reply("castlesetbuy")]
    void DBCallBack_BuyCastlePackage(Reply reply)
    {
        if (IsEmptyCastleReply(reply))
            return;
        var (data, requests) = (GameDataManager.Instance, DBSendManager.Instance);
        // The list counts as not loaded from here until the castleinfo reply to the request below
        // has refilled it.
        data.isLoadedHaveCastleSkinList = false;
        FieldUnitManager.Instance.BuyCastlePackageCallBack(reply.Data[1].Int);
        // A package without products becomes an empty list, so only the castle skins are asked
        // for.
        var products = data._packageAllData.GetValueOrDefault(reply.Pong[1].Int).packageProduct ?? [];
        if (products.Exists(product => product.IsCat()))
            requests.DBSend_GetMyHero(e_ServerPHPType.Hero, true, QuestManager.Instance.Node, "CountUserCat");
        if (products.Exists(product => product.reward_kind == e_RewardType.Building))
            requests.DBSend_GetUserInventory(e_ServerPHPType.Funit);
        requests.DBSend_GetCastleSkinInfo(e_ServerPHPType.SkinChange, UserDataManager.Instance.UserGuid);
    }

    /// <summary>
    /// The compiler fills in handler with the name of the calling method, so callers leave it out
    /// and the message still tells them apart.
    /// </summary>
    static bool IsEmptyCastleReply(Reply reply, [CallerMemberName] string handler = "") =>
        IsEmpty(reply, $"-------{handler}----Err--[{reply.Code}");

    /// <summary>
    /// Reads a row as index, end time, worn mark and item number. The text "0" becomes
    /// DateTime.MaxValue, so such a skin cannot pass its end.
    /// </summary>
    static FieldCastleSkinData_DB OwnedCastleSkin(WireValue entry) =>
        new(FieldUnitManager.Instance.GetCastleSkinInfoByIndex(entry[0].Int))
        {
            endTime = entry[1].Text switch
            {
                "" => DateTime.MinValue,
                "0" => DateTime.MaxValue,
                _ => entry[1].Time,
            },
            isUsed = entry[2].Int != 0,
            item_number = entry[3].Int,
        };
}
