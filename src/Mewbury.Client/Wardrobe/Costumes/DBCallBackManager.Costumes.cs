/*
 * Turns the server's costume replies into changes of AccessoryManager and the user data, then
 * tells the panel concerned. Values are read by position: Data holds what the server answered,
 * while Pong holds what the request echoed, whose first echoed value is read at Pong[1]. A change
 * to the order of Echo arguments in DBSendManager therefore has to be matched here. Handlers that
 * add or remove costumes update AccessoryManager before they recount the costumes for the quests.
 */
namespace Mewbury.Client.Net;

// The replies of the costumes and their collection.
public partial class DBCallBackManager
{
    const int EquipDone = 1;
    /// <summary>
    /// A lock value of 1 reads as locked; 0 or another number reads as unlocked.
    /// </summary>
    const int LockedState = 1;
    /// <summary>
    /// The mycostume request echoes two values, the call type at Pong[1] and the tab at Pong[2], so
    /// the position handed to CallBackScreen is 3.
    /// </summary>
    const int CallbackPosition = 3;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    [Reply("collection")]
    void DBCallBack_GetMyCostumeCollect(Reply reply)
    {
        // Cleared before the two loops add to it, so that a second load does not pile onto the
        // first. The loaded flag is set last, when both kinds of index are in.
        User.ClearCollectionDataList(eCollectionType.COSTUME);
        reply.Data[0].Ints.ForEach(index => User.AddCollectionIndex(eCollectionType.COSTUME, index, true));
        reply.Data[1].Ints.ForEach(index => User.AddRewardCollectionIndex(eCollectionType.COSTUME, index));
        User.isLoadMyCostumeCollect = true;
    }

    [Reply("collectionreward")]
    void DBCallBack_GetCostumeCollectionReward(Reply reply)
    {
        User.AddRewardCollectionIndex(eCollectionType.COSTUME, reply.Data[0].Int);
        var reward = reply.Data[1].Reward;
        UIPanelCatCollection
            .NAGet()
            .CallBackRewardToServer(
                new()
                {
                    reward_kind = reward.Kind,
                    reward_value = reward.Value,
                    reward_amount = reward.Amount,
                }
            );
    }

    [Reply("mycostume")]
    void DBCallBack_GetMyAccessory(Reply reply)
    {
        Costumes.gIsAcquireAcce = false;
        // The records go into the list first and SetAcceDBDic follows once the list has them; the
        // marks for new costumes are added after that.
        foreach (var entry in reply.Data[0])
            Costumes.gSetAcceDBList.Add(ReadCostume(entry));
        Costumes.SetAcceDBDic();
        // An entry pairs a slot type with a list of costume guids: [2, [15, 18]] adds guids 15 and
        // 18 under the slot with value 2.
        foreach (var marks in reply.Data[1])
            Costumes.AddNewAcceDBDic((eAccessoryEquipType)marks[0].Int, marks[1].Ints);
        // Pong[1] is the call type given to DBSend_GetMyAccessory. A panel that is no longer there
        // is skipped, FIELD_LOAD just sets the loaded flag, and CallBackScreen runs whatever the
        // call type.
        switch ((eMyCostumeCallType)reply.Pong[1].Int)
        {
            case eMyCostumeCallType.EQUIP_COSTUME_MAIN:
                UIPanelEquipCostumeMain.NAGet()?.DBCallBackStart(reply.Pong[2].Int, false);
                break;
            case eMyCostumeCallType.EQUIP_COSTUME:
                UIPanelEquipCostume.NAGet()?.DBCallBackStart();
                break;
            case eMyCostumeCallType.FIELD_LOAD:
                Costumes.gIsLoadMyAcce = true;
                break;
        }
        CallBackScreen(reply, CallbackPosition);
    }

    [Reply("equipcostume")]
    void DBCallBack_EquipCatCostume(Reply reply)
    {
        int result = reply.Data[0].Int;
        // A result other than 1 is logged and ends here, so the costume manager keeps its state.
        if (result != EquipDone)
        {
            Debug.Log($"EquipCatCostume Ret : {result}");
            return;
        }
        // Data is read just for its result. The call type, costume, new cat and previous cat come
        // back from the request's Echo at Pong[1] to Pong[4], in that order.
        var pong = reply.Pong;
        Costumes.CallBackEquipCatAccessory(
            (eEquipCatCostumeCallType)pong[1].Int,
            pong[2].Int,
            pong[3].Int,
            pong[4].Int
        );
    }

    [Reply("craftcos")]
    void DBCallBack_MakeCatAccessory(Reply reply)
    {
        var data = reply.Data;
        var row = Costumes.AllAcceDataDic.GetValueOrDefault(data[0].Int);
        // The table index comes first here and the guid second, the reverse of ReadCostume: Data
        // [12, 540, 3, 1] makes costume 540 from row 12 with rarity 3 and grade 1. The skill is
        // taken from the table row. Wearer and lock stay at their defaults, so a new costume is
        // unworn and unlocked.
        var made = new sAccessoryDBData
        {
            guid = data[1].Int,
            jsonIdx = data[0].Int,
            rarity = data[2].Int,
            grade = data[3].Int,
            newAcce = 1,
            skillIdx = row.skillIdx,
        };
        // Stored first, so that the quest count and the crafting callback run with the costume
        // already handed to the manager.
        Costumes.StoreAcceDBData(made);
        QuestManager.Instance.CountUserCostume();
        Costumes.AddNewAcceDBDic(row.accessoryEquipType, [made.guid]);
        Costumes.CallBackAccessoryMake(made);
    }

    [Reply("craftcosfav")]
    void DBCallBack_GetAccessoryMakeBookMark(Reply reply) =>
        Costumes.CallBackGetAccessoryMakeBookMark(reply.Data[0].Ints);

    /// <summary>
    /// Nothing is left to apply: the request sent AcceMakeBookMarkList, which the manager already
    /// holds.
    /// </summary>
    [Reply("craftcosfavup")]
    void DBCallBack_SetAccessoryMakeBookMark(Reply reply) { }

    [Reply("cosgrow")]
    void DBCallBack_UpgradeCatAccessory(Reply reply) =>
        Costumes.CallBackCostumeUpgradeEvolution(eCatCostumeUpType.UPGRADE, reply.Data[0].Int, reply.Data[1].Int, 0);

    /// <summary>
    /// The last two values are passed crossed: Data [540, 7, 1] calls with 540, 1, 7. An upgrade
    /// passes Data[1] third and 0 fourth.
    /// </summary>
    [Reply("cosevolution")]
    void DBCallBack_EvolutionCatAccessory(Reply reply) =>
        Costumes.CallBackCostumeUpgradeEvolution(
            eCatCostumeUpType.EVOLUTION,
            reply.Data[0].Int,
            reply.Data[2].Int,
            reply.Data[1].Int
        );

    /// <summary>
    /// Reads the same positions as cosgrow; withCostumes tells the manager that costumes paid for
    /// it.
    /// </summary>
    [Reply("cosgrowcos")]
    void DBCallBack_GrowCostumeWithCostumes(Reply reply) =>
        Costumes.CallBackCostumeUpgradeEvolution(
            eCatCostumeUpType.UPGRADE,
            reply.Data[0].Int,
            reply.Data[1].Int,
            0,
            withCostumes: true
        );

    [Reply("cosevolutioncos")]
    void DBCallBack_EvolveCostumeWithCostume(Reply reply) =>
        Costumes.CallBackCostumeUpgradeEvolution(
            eCatCostumeUpType.EVOLUTION,
            reply.Data[0].Int,
            reply.Data[2].Int,
            reply.Data[1].Int,
            withCostumes: true
        );

    [Reply("cosdecompose")]
    void DBCallBack_DecompositionCatAccessory(Reply reply)
    {
        // Data[1] lists the guids that are gone, so their count is what the recycling quest
        // advances by: three guids add 3.
        var removed = reply.Data[1].Ints;
        int gained = reply.Data[2].Int;
        QuestManager.Instance.QuestStateChange(eMissionKind.COSTUMERECYCLE, 0, removed.Count);
        Costumes.CallBackCostumeDecomposition(removed, gained);
        var panel = UIPanelDGRewardScriptV2.Open();
        panel.StartCatAccessoryDecomposition(
            new()
            {
                reward_kind = e_RewardType.Mater,
                reward_value = Costumes.CostumeMaterialIdx,
                reward_amount = gained,
            }
        );
        // The recycling popup hears of the result when the reward panel closes, not when the reply
        // arrives, and is skipped if it is gone by then.
        panel.PanelCloseCallback = () => UIPanelEquipCostumeRecyclingCheckPopup.NAGet()?.CallBackDecomposition();
        QuestManager.Instance.CountUserCostume();
    }

    /// <summary>
    /// The reply's values are not read; the callback takes no arguments, so it has to know the
    /// costume from the manager's own state.
    /// </summary>
    [Reply("coslockup")]
    void DBCallBack_LockDecompositionCatAccessory(Reply reply) => Costumes.CallBackLockCostumeDecomposition();

    [Reply("cosskill")]
    void DBCallBack_ChangeCatAccessorySkill(Reply reply) =>
        Costumes.CallBackChangeCostumeSkill(reply.Data[0].Int, reply.Data[2].Int, reply.Data[3].Int);

    /// <summary>One owned costume: guid, table index, (unread), its skills, rarity, grade, wearer, new flag, lock.</summary>
    static sAccessoryDBData ReadCostume(WireValue entry) =>
        new()
        {
            guid = entry[0].Int,
            jsonIdx = entry[1].Int,
            skillIdx = entry[3].Count > 0 ? entry[3][0].Int : 0,
            rarity = entry[4].Int,
            grade = entry[5].Int,
            equipCatGUID = entry[6].Int,
            newAcce = entry[7].Int,
            isDecompLock = entry[8].Int == LockedState,
        };
}
