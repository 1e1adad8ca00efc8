/*
 * Carries an event object from the player's touch to its removal, along two paths. Cleaning takes
 * one material per step through DragItemEnd, pays the reward and advances the record; after the
 * last step a cat is sent, and its end callback destroys the node. A treasure box asks the server
 * for its rewards, flies them one by one, and the last to land retires the record and destroys the
 * node. The flags objDeleteDelay and boxOpen keep a touch from starting either ending twice.
 */
using static Mewbury.Client.Town.QzEventObjectsManager;

namespace Mewbury.Client.Town;

// The two ways in which an object clears itself away: being cleaned, and being opened.
public sealed partial class QzEventObjectScript
{
    const float CleaningSeconds = 3;
    const int CleaningSide = 3;
    const float RewardInterval = 0.3f;

    /// <summary>
    /// Set once the last cleaning step is done; EventObjectTouch then ignores the object while the
    /// cat is still at work on it.
    /// </summary>
    public bool objDeleteDelay;
    public bool boxOpen;
    public float gTreasureBoxRewardDelay = 0.5f;

    s_RewardItemData CleaningReward =>
        new((e_RewardType)eventObjData.reward_kind, eventObjData.reward_value, eventObjData.reward_amount);

    /// <param name="cashCallback">Whether a purchase has just supplied the material.</param>
    public void FieldEventObjCleaningStart(bool cashCallback)
    {
        // Only an object that was not started is put at step 1; one already under way keeps the
        // step it has reached.
        if (Record.event_play == NotStarted)
            Manager.MapEventObjUpdateByMapEventObjData(
                Record with
                {
                    event_play = UnderWay,
                    event_step = 1,
                    event_step_play = 1,
                },
                [],
                false,
                true
            );
        // The material has just been bought, so the step is finished as if it had been dropped,
        // without a balloon.
        if (cashCallback)
        {
            DragItemEnd(true, eventObjData.material);
            return;
        }
        var balloon = Ui.AddFieldHud<QzDragItemBalloonScript>(
            e_FieldBalloonGroup.EventHUD,
            QzDragItemBalloonScript.Path
        );
        balloon.SetDragItemBalloon(Node, userEventObjID);
        balloon.DragItemEnd = DragItemEnd;
    }

    /// <summary>
    /// Finishes one cleaning step. A failed drop leaves the record as it is and offers the missing
    /// material for sale.
    /// </summary>
    public void DragItemEnd(bool sussces, int materialIndex)
    {
        if (!sussces)
        {
            OfferPurchase(materialIndex);
            return;
        }
        // Record is looked up anew on each read, so the copy returned here must be passed on;
        // reading Record again would lose the raised rewards_paid.
        var record = PayCleaning(Record);
        GameDataManager.Instance.DeleteMaterialInven(eventObjData.material, 1);
        // With an upgrade_max of 3, steps 1 and 2 change the model and move on, and step 3 clears
        // the object away.
        bool isLast = record.event_step >= eventObjData.upgrade_max;
        if (isLast)
            ClearAway(record);
        else
            Manager.EventObjectCompletePrefabChange(userEventObjID, record.event_step);
        Manager.MapEventObjUpdateByMapEventObjData(
            NextStep(record, isLast),
            [new(eventObjData.material, 1)],
            true,
            !isLast
        );
        LetGo();
    }

    /// <summary>
    /// Pays the cleaning's reward, unless it is paid already, and returns the record that counts it: a cleaning that
    /// was paid just before the game ended, and not yet reported, is done again without pay.
    /// </summary>
    s_MapEventObj PayCleaning(s_MapEventObj record)
    {
        // At step 2 with one reward paid, the reward is given and the count becomes 2; if step 2
        // is then repeated, 2 is not above 2 and nothing is given.
        if (record.event_step <= record.rewards_paid)
            return record;
        GameDataManager.Instance.AddInvenItem(
            CleaningReward,
            true,
            false,
            false,
            e_SaveActivityType.LANDSCAPE,
            [eventObjIndex, userEventObjID]
        );
        return record with { rewards_paid = record.rewards_paid + 1 };
    }

    /// <summary>The record one step on; after the last step the object is done with and retired.</summary>
    static s_MapEventObj NextStep(s_MapEventObj record, bool isLast) =>
        isLast
            ? record with
            {
                event_play = Completed,
                event_step = Retired,
            }
            : record with
            {
                event_step = record.event_step + 1,
            };

    /// <summary>Nothing is selected or being edited any more, and the walkers find their way round the change.</summary>
    static void LetGo()
    {
        FieldInputManager.Instance.selectObj.isTouch = false;
        FieldInputManager.Instance.Reset_SelectObject();
        StateManager.Instance.activeFieldEditState = false;
        NavMeshManager.Instance.SetAllNavMeshBuild();
    }

    /// <summary>
    /// Like AlertPopupCallbackOk, ignores its arguments and finishes the step with the material
    /// just supplied.
    /// </summary>
    public void BuyMaterialCashCompleteCallback(int returnValue, int needCash) => FieldEventObjCleaningStart(true);

    public void AlertPopupCallbackOk(int returnValue) => FieldEventObjCleaningStart(true);

    /// <summary>
    /// Runs when the cat has finished. Only the icon and the removal are left to do, since
    /// PayCleaning deals with the inventory before the cat is sent.
    /// </summary>
    public void CitizenCleaningAniEnd()
    {
        // The object may have gone while the cat was working.
        if (!Node.Exists())
            return;
        Sfx.Play(Sounds.GemsArrive);
        Manager.FieldRemoveEff(Node, "Eff_Remove");
        FieldDropItemPrefab.FlyToCounter(Node, CleaningReward, uiTarget: false).ItemBezierCurveSingleEndCallBack =
            CurveSingleEnd;
        Node.Destroy();
    }

    public void TreasureBoxOpen()
    {
        // The box stands until its last reward has landed, so further touches must not ask the
        // server again.
        if (boxOpen)
            return;
        boxOpen = true;
        Sfx.Play(Sounds.TreasureOpens);
        Node.GetInChildren<AnimationSpeed>()?.AnimCrossFade(1, 0);
        // The answer is meant for BoxOpenServerCallback, handed over by name; its signature must
        // keep matching what is delivered.
        DBSendManager.Instance.DBSend_GetTreasureReward(
            e_ServerPHPType.Funit,
            userEventObjID,
            eventObjIndex,
            eventObjData.reward_index,
            Node,
            nameof(BoxOpenServerCallback)
        );
        Run(TreasureBoxCoroutine());
    }

    /// <summary>
    /// The last reward that flies takes the box away, so empty entries are left out first: counted, an empty last
    /// entry would leave the opened box standing for good. A box that gives nothing goes at once.
    /// </summary>
    public void BoxOpenServerCallback(List<s_RewardItemData> rewards) =>
        Run(BoxOpenCoroutine(rewards.FindAll(reward => reward.reward_kind != e_RewardType.None)));

    public void BoxOpenCurveSingleEnd(s_RewardItemData reward)
    {
        CurveSingleEnd(reward);
        RewardPanelCloseCallback();
    }

    public void RewardPanelCloseCallback()
    {
        // The player may have left the town while the last icon was flying.
        if (!Node.Exists())
            return;
        // The ground is freed and the record retired before the node goes.
        SetFootprint(Record, eventObjData, free: true);
        Manager.MapEventObjUpdateByMapEventObjData(Record with { event_step = Retired }, [], false, true);
        Node.Destroy();
    }

    /// <summary>
    /// Ends the edit state and drops the selection one frame after the box was opened.
    /// </summary>
    static IEnumerator TreasureBoxCoroutine()
    {
        yield return null;
        StateManager.Instance.activeFieldEditState = false;
        FieldInputManager.Instance.Clean_SelectObject(false);
    }

    /// <summary>
    /// Each reward enters the inventory as its icon is created, 0.3 seconds apart, so three rewards
    /// start at 0, 0.3 and 0.6 seconds. Only the last icon carries the callback that removes the
    /// box.
    /// </summary>
    IEnumerator BoxOpenCoroutine(List<s_RewardItemData> rewards)
    {
        yield return null;
        if (rewards.Count == 0)
            RewardPanelCloseCallback();
        foreach (var (index, reward) in rewards.Index())
        {
            GameDataManager.Instance.AddInvenItem(reward);
            var icon = FieldDropItemPrefab.Create();
            icon.StartDropItemPrefabWaitTime(Node, reward, gTreasureBoxRewardDelay, false, Node);
            if (index == rewards.Count - 1)
                icon.ItemBezierCurveSingleEndCallBack = BoxOpenCurveSingleEnd;
            yield return Wait.Seconds(RewardInterval);
        }
    }

    void OfferPurchase(int material)
    {
        DBSendManager.Instance.BuyMtrlLogInfo.SetInfo(
            e_SaveActivityType.BUYMTRL_EVENTUNIT,
            eventObjIndex,
            userEventObjID
        );
        // A result other than zero means that a purchase is pending; its completion comes back
        // through the callback and finishes the step.
        if (ProductManager.Instance.ProductMaterialCheck([new(material, 1)], true, true, 0, true, false) != 0)
            ProductManager.Instance.CashOkBtnCallback = BuyMaterialCashCompleteCallback;
    }

    /// <summary>
    /// Frees the ground and reports the quest and archive progress at once, while the node itself
    /// stays until CitizenCleaningAniEnd.
    /// </summary>
    void ClearAway(s_MapEventObj record)
    {
        SetFootprint(record, eventObjData, free: true);
        objDeleteDelay = true;
        SendCleaningCat(eventObjType == EventTypes.Tree);
        QuestManager.Instance.QuestStateChange(eMissionKind.DELETE_EVENT_UNIT, eventObjType, 1);
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_EventObjClear, eventObjIndex, 0, 1);
    }

    /// <summary>
    /// Loads the cat by the name under which EventObjectTemplates registers it, so the template
    /// must exist and carry a QzHammerCitizenScript.
    /// </summary>
    void SendCleaningCat(bool isTree)
    {
        var cat = GameResManager
            .Instance.LoadObjectAssetBundle(
                e_ResourceType.CHARACTER,
                isTree ? EventObjectTemplates.Woodcutter : EventObjectTemplates.Stonebreaker
            )!
            .Instantiate();
        cat.LocalScale = new(UnitModels.Scale);
        var worker = cat.Require<QzHammerCitizenScript>();
        worker.EventObjCleaningAni(Node, 1, CleaningSide, CleaningSeconds);
        // This callback is what removes the object; without it the cleaned object would stay on
        // the map, deaf to touches.
        worker.CitizenAniEnd = CitizenCleaningAniEnd;
        cat.Get<CharacterScript>()?.EffSetting(isTree ? "eff_swing" : "eff_stonemining", "", null, "Default");
        Sfx.Play(isTree ? Sounds.TreeFelled : Sounds.RockBroken);
    }
}
