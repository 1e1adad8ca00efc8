namespace Mewbury.Client.Net;

public partial class DBCallBackManager
{
    const int CatRenamed = 1;
    const int CatGiftGranted = 0;
    const int FirstJobGroup = 1;
    const int SecondJobGroup = 2;

    [Reply("myhero")]
    void DBCallBack_GetMyHero(Reply reply)
    {
        FieldUnitManager.Instance._fieldUnit_HeroData.Clear();
        var roster = reply.Data.Select(ReadCat).ToList();
        roster.ForEach(ProvideFieldCat);
        User.userHeroAllData = roster;
        User.ResetHeroUserBuffLabWork();
        User.isLoadMyHero = true;
        CallBackScreen(reply);
        User.RenewHeroListAll();
        (var waiting, User.gMyHeroCallback) = (User.gMyHeroCallback, null);
        waiting?.Invoke();
    }

    // The server counts a cat in the collection from the moment it joins, so the collected marks and the collection's
    // notice need not wait for the next collection reply. A hired cat joins the roster and the town here, first, as a
    // merged one does, and its guest is marked taken in: the inn may have closed before the reply came, and then
    // hears nothing of it.
    [Reply("buyhero")]
    void DBCallBack_GetBuyHero(Reply reply)
    {
        WelcomeCat(reply.Data);
        if (reply.Pong[1].Int >= 1)
        {
            User.SetBuyHero_userInnCharData(reply.Data[1].Int, 1);
            CallBackScreen(reply, 1, reply.Data[0].Int);
        }
        Collect(reply.Data[1].Int);
        UIMain.Current.OrNull()?.SetMoreState();
        FieldConvManager.Instance.convRewardCallbackWaitState = false;
    }

    [Reply("herolock")]
    void DBCallBack_GetLockHero(Reply reply) => CallBackScreen(reply);

    [Reply("sellhero")]
    void DBCallBack_GetSellHero(Reply reply)
    {
        ReckonedSum = reply.Data[1].Int;
        CallBackScreen(reply);
    }

    [Reply("heronewmark")]
    void DBCallBack_UpdateNewMarkHero(Reply reply)
    {
        reply.Data[0].Ints.ForEach(cat => User.UpdateNewMarkUserHero(cat, false));
        UIMain.Current.SetMoreState();
    }

    [Reply("herogrow")]
    void DBCallBack_SetHeroPointUP(Reply reply)
    {
        var data = reply.Data;
        UiManager
            .Instance.Lookup<UIPanelCatGrow>(e_UiPanel.CatGrow)
            ?.ServerCallBack(
                new()
                {
                    rt_hero_index = data[0].Int,
                    rt_grade = data[1].Int,
                    rf_total_point = data[2].Int,
                    rf_total_gold = data[3].Int,
                    rf_mtrlCount = data[4].Int,
                }
            );
        QuestManager.Instance.QuestStateChange(eMissionKind.CATUPGRADE, 0, reply.Pong[1].Int);
    }

    [Reply("heroevolution")]
    void DBCallBack_SetHeroGradeUP(Reply reply)
    {
        UiManager.Instance.Lookup<UIPanelCatEvolution>(e_UiPanel.CatEvolution)?.ServerCallBack();
        QuestManager.Instance.QuestStateChange(eMissionKind.CATEVOLUTION, 0, 1);
    }

    [Reply("heromixup")]
    void DBCallBack_SetHeroMixUP(Reply reply)
    {
        var data = reply.Data;
        _rev_Hero = new()
        {
            user_index = data[0].Int,
            char_index = data[1].Int,
            char_grade = data[2].Int,
            char_skill = RealSkills(data[3]),
        };
        ReckonedSum = data[4].Int;
        ProvideFieldCat(NewcomerAt(data[0].Int, data[1].Int));
        CallBackScreen(reply);
        int job = GameDataManager.Instance.GetCharAllDataByCharIndex(data[1].Int).job;
        QuestManager.Instance.ArchiveStateChange(e_ArchiveKind.ARCHIVE_HeroGetByJob, job, 0, 1);
        User.RenewHeroListAll();
    }

    [Reply("expandslot")]
    void DBCallBack_SetExpandSlot(Reply reply)
    {
        if (reply.Data.Count > 0)
        {
            var data = reply.Data;
            (User.Have_HeroSlot, User.Have_WeaponSlot, User.Have_PowerItemSlot) = (
                data[0].Int,
                data[1].Int,
                data[2].Int
            );
            ReckonedSum = data[3].Int;
            Server.DBSend_GetObservatoryData(e_ServerPHPType.Inn, 1, 0, 0);
        }
        CallBackScreen(reply);
    }

    [Reply("myhitem")]
    void DBCallBack_GetMyHeroItem(Reply reply)
    {
        foreach (var item in reply.Data)
            User.AddAccessoryInvenList(item[0].Int, item[1].Int);
        User.isLoadedWeaponItem = true;
    }

    [Reply("mystrstone")]
    void DBCallBack_GetMyStrStone(Reply reply)
    {
        foreach (var item in reply.Data)
            User.AddPowerItemInvenList(item[0].Int, item[1].Int);
    }

    [Reply("herocollection")]
    void DBCallBack_GetMyHeroCollect(Reply reply)
    {
        User.ClearCollectionDataList(eCollectionType.CAT);
        reply.Data[0].Ints.ForEach(Collect);
        reply.Data[1].Ints.ForEach(NoteSetClaimed);
        User.isLoadMyHeroCollect = true;
    }

    [Reply("herocollectionreward")]
    void DBCallBack_GetCollectionReward(Reply reply)
    {
        NoteSetClaimed(reply.Data[0].Int);
        UIPanelCatCollection.NAGet().CallBackRewardToServer(reply.Data[1].Reward);
    }

    [Reply("changename")]
    void DBCallBack_ChangeCatName(Reply reply)
    {
        if (reply.Data[0].Int == CatRenamed)
            UIPanelPopupCatName.NAGet().CallBackCatNameChange(reply.Data[1].Int);
        else
            Debug.LogError($"ChangeCatName Ret : {reply.Data[0].Int}");
    }

    [Reply("catpresentlist")]
    void DBCallBack_GetCatGiftRewardList(Reply reply) => UIPanelCatGift.NAGet().CallbackCatGiftList(reply.Data.Ints);

    /// <summary>
    /// The presents' rewards flew to the balance as they opened: presents that the server does not give, as when
    /// another copy of the game has opened them, end in the return-code popup, and the town loads again as the server
    /// holds it.
    /// </summary>
    [Reply("catpresentreward")]
    void DBCallBack_GetCatGiftReward(Reply reply)
    {
        if (reply.Data[0].Int == CatGiftGranted)
            UIPanelCatGift.NAGet().CallbackCatGiftReward();
        else
            Server.ReturnCodeErrorPopup(reply.Mode, reply.Data[0].Int);
    }

    static s_UserHeroData ReadCat(WireValue row)
    {
        var kind = GameDataManager.Instance.GetCharAllDataByCharIndex(row[1].Int);
        return new()
        {
            index = row[0].Int,
            heroIndex = row[1].Int,
            name = "",
            // The reply leaves out what the table says of the kind, which the training lists sort and filter by.
            job = kind.job,
            job_group = kind.jobGroup,
            rare = row[2].Int,
            grade = row[3].Int,
            point = row[4].Int,
            own_skillList = row[5].Ints,
            own_AccessoryList = row[6].Ints,
            accessoryList = row[16].Ints,
            customName = row[7].Text,
            useWorkPlaceIndex = row[8].Int,
            // A cat that lives in a house stays spoken for after a reload, as it was when it moved in.
            useHero =
                row[8].Int != 0 ? HeroUse.Production
                : row[9].Int > 0 ? HeroUse.Expedition
                : row[10].Int != 0 ? HeroUse.House
                : HeroUse.Free,
            use_dungeon_no = row[9].Int,
            useHouseIndex = row[10].Int,
            get_new = row[11].Int < 1,
            lock_hero = row[12].Int,
            sort_id = GameDataManager.Instance.GetHeroJobSortByJobIndex(kind.job),
            cool_end_time = row[13].Time,
            // A cat away on a raid rests until its party comes back.
            raidStageIdx = row[14].Int,
            raidEndTime = row[15].Time,
            raidCoolTime = row[15].Time,
        };
    }

    /// <summary>Makes sure that a cat of the roster has its model, dressed as the record says.</summary>
    static void ProvideFieldCat(s_UserHeroData record)
    {
        if (User.gUserCatDic.GetValueOrDefault(record.index).OrNull() is not { } cat)
        {
            var data = GameDataManager.Instance;
            cat = ObjectPoolManager
                .Instance.Pooling(eObjectPoolList.CAT, 0, data.gUserCatParentObj)
                .Require<CharacterCat>();
            cat.Node.LocalPosition = Vector3.Zero;
            cat.Spawn(data.GetCatParameterByHeroIndex(record.heroIndex), false);
        }
        User.AddUserCat(record.index, cat);
        AccessoryManager.Instance.HeroAccessoryCheck(cat, record.index, record.own_AccessoryList);
    }

    /// <summary>
    /// A cat that has just joined, before the screen that waits for it adds it to the roster: its model walks the town
    /// from the start, so that the screen shows the cat itself.
    /// </summary>
    static s_UserHeroData NewcomerAt(int guid, int heroIndex) =>
        new()
        {
            index = guid,
            heroIndex = heroIndex,
            own_AccessoryList = [],
        };

    static void WelcomeCat(WireValue data) => WelcomeCat(data[1].Int, data[0].Int, data[3].Int, RealSkills(data[2]));

    /// <summary>
    /// A cat joins the roster, marked new, and the town; the roster's tab of its job is marked too.
    /// </summary>
    /// <param name="guid">The server's id of the cat; 0 takes a local one.</param>
    public static void WelcomeCat(int heroIndex, int guid, int grade, List<int>? skills = null)
    {
        guid = User.AddHeroUserHeroList(heroIndex, guid, true, grade, skills);
        if (guid != 0)
            ProvideFieldCat(User.GetUserHeroDataByUserIndex(guid));
        User.RenewHeroListAll();
        int group = GameDataManager.Instance.GetCharAllDataByCharIndex(heroIndex).jobGroup;
        if (group is not (FirstJobGroup or SecondJobGroup))
            return;
        User.SetMyNewTagState(group == FirstJobGroup ? NewTagTab.TAB_HERO : NewTagTab.TAB_HERO_B, true);
        User.SetMyNewTagState(NewTagTab.TAB_HERO_ALL, true);
    }

    static List<int> RealSkills(WireValue skills) => skills.Ints.FindAll(skill => skill > 0);

    /// <summary>
    /// Adds a cat to the collection and to the theme book, which shows the same collection. A cat that joins while the
    /// town is open is new there.
    /// </summary>
    static void Collect(int cat)
    {
        User.AddCollectionIndex(eCollectionType.CAT, cat, true);
        if (!User.IsCollectedHero(cat))
            User.userHeroGetNewCollect[cat] = Game.IsInTown;
        User.AddNewCollectHero(cat);
    }

    static void NoteSetClaimed(int set)
    {
        User.AddRewardCollectionIndex(eCollectionType.CAT, set);
        User.AddCollectRewadState(set);
    }
}
