/*
 * Checks that the numbers and picture names in the loaded tables lead to something that exists.
 * Each method here carries the References mark, by which Run finds it through reflection and
 * invokes it on the one ContentCheck. A loop through Each sets the shared subject to the table and
 * row at hand, and helpers such as Rewards, Material and Icon count a check and add a line to
 * Problems when it fails. The tables have to be loaded before these methods run, but the methods
 * do not depend on one another's order.
 */
namespace Mewbury.Driver;

// What the shops, events, dungeons and guilds refer to.
public sealed partial class ContentCheck
{
    /// <summary>
    /// Packages are followed from both ends: the package rows for what they contain, and the tabs,
    /// passes, links and offers for the package numbers they name. Such a number has to be a key of
    /// gAllPackageDataDic, except 0, which stands for no package.
    /// </summary>
    [References]
    void Packages()
    {
        foreach (var row in Each("packageData", Data.gAllPackageDataDic.Values, row => row.index))
        {
            Icon(row.package_img);
            Rewards([.. row.packageProduct, .. row.daily_pacakge_product]);
        }
        // data_link decides what the numbers of a tab mean. With the package kind, a valueList of
        // 3 and 8 has to name two packages; with any other kind the same 3 and 8 are looked up as
        // keys of gCashStoreDataDic.
        foreach (var row in Each("shoptab", Data.gShopTapDataList, row => row.index))
            row.valueList.ForEach(
                row.data_link == (int)ePackageType.pacakage
                    ? Package
                    : index => Row("store goods", index, Data.gCashStoreDataDic.ContainsKey)
            );
        // A null table is taken as an empty one here, so it adds neither checks nor problems,
        // where looping over null would throw and end the run.
        foreach (var row in Each("stepuppack", Data.gStepUpJsonData ?? [], row => row.index))
            Array.ForEach(row.step_index, Package);
        // The key of a link is the material and its value the package, so a problem with either is
        // reported under the material's number.
        foreach (var (material, package) in Each("package_link", Data.PackageLinkData, link => link.Key))
        {
            Material(material);
            Package(package);
        }
        foreach (var row in Each("levelpass_group", Data.LevelPassData, row => row.package_index))
        {
            Package(row.package_index);
            Picture(row.image);
        }
        foreach (var row in Each("levelpass", Data.LevelPassRewardDatas, row => row.level))
        {
            Package(row.package_index);
            Rewards([row.normalReward, .. row.specialReward]);
        }
        foreach (var row in Each("timepackage_link", Data.gTimeSaleDataList, row => row._Index))
        {
            Material(row.mtrl_Index);
            Package(row.package_Index);
        }
        // rewardArr holds a group of rewards per step. They are flattened because Rewards takes a
        // single sequence, so a problem names the row but not the step.
        foreach (var row in Each("firstbuybonus", Data.gFirstBuyBonusData ?? [], row => row.index))
            Rewards(row.rewardArr.SelectMany(step => step));
    }

    /// <summary>
    /// Goods and prices have the same reward type in these shops, so both go through Rewards: what
    /// the player pays with has to exist just as what is bought does. The tabs and the coin trade
    /// hold plain material numbers instead.
    /// </summary>
    [References]
    void SmallShops()
    {
        foreach (var row in Each("bell_shop", Data.gBellShopDataList, row => row.index))
            Rewards(row.rewardItem, row.commodities);
        foreach (var row in Each("seasonshop", Quests._SeasonShopDataList, row => row._index))
            Rewards(row._product, row._price);
        foreach (var row in Each("ingame_shop", Data.gInGameShopItemDataDic.Values, row => row.index))
            Rewards(row.productData, row.priceData);
        foreach (var row in Each("ingame_shop_tab", Data.gInGameShopTabDataList, row => row.index))
            Material(row.materialIndex);
        foreach (var row in Each("seasonshoptap", Quests._SeasonShopTapDataList, row => row._index))
            Material(row._mtrl);
        foreach (var row in Each("coin_trade", Quests.coinTradeDatas, row => row.index))
            Array.ForEach([row.sell_material_index, row.coin.index], Material);
    }

    [References]
    void Events()
    {
        var seasons = SeasonEventManager.Instance;
        foreach (var row in Each("giftmonth", Data.gSeasonDailyBonusLocalDic.Values, row => row.index))
            Rewards(row.rewardItemList);
        foreach (var row in Each("eventgacha", QzGachaManager.Instance.EventGachaDataTable.Values, row => row.index))
            Rewards(row.gachaProduct);
        foreach (var row in Each("minigame_item", seasons.gMiniGameItemDic.Values, row => row.itemEnum))
            Icon(row.itemTex);
        foreach (var row in Each("Flipcard_image", seasons.gMatchingCardImageDataList, row => row.Index))
            Icon(row.Image);
        // The faces are kept in a list, so each card is searched for by its Index. A row with
        // cards 1, 2 and 9 makes three checks, and if no face has Index 9 just that one fails.
        foreach (var row in Each("Flipcard", seasons.gMatchingCardDataList, row => row.Index))
            row.CardIndex.ForEach(card =>
                Row("card", card, key => seasons.gMatchingCardImageDataList.Exists(face => face.Index == key))
            );
        foreach (
            var row in Each(
                "Tempwatermelongame",
                MiniGameManager.Instance.WaterMelonGameDataDic.Values,
                row => row.level
            )
        )
            Icon(row.image);
    }

    [References]
    void DungeonsAndGuilds()
    {
        var dungeons = DungeonManager.Instance;
        // A stage leans on two other tables: dungeonIndex has to be a board and stageTypeIndex a
        // layout. The icons of the layouts themselves are followed in Adventures, once per layout
        // and not once per stage.
        foreach (var row in Each("DungeonStageData", dungeons.dungeonStageAllDataTable.Values, row => row.stageIndex))
        {
            Row("board", row.dungeonIndex, dungeons.dungeonBoardAllDataTable.ContainsKey);
            Row("layout", row.stageTypeIndex, dungeons.dungeonStageTypeAllDataTable.ContainsKey);
            Reward(row.stageAccRewardKind, row.stageAccRewardValue);
        }
        foreach (var row in Each("Guild_Swim", QzGuildManager.Instance.coworkMissionInfoAllData, row => row.cm_Index))
            Icon(row.cm_Icon);
        foreach (var row in Each("guild_kitty_set", QzGuildManager.Instance.KittySettingDataList, row => row.index))
        {
            // Picture loads from the bundle of backgrounds while Icon looks in the icon folder, so
            // the helper has to match where the image lives, or an existing image is reported as
            // missing.
            Array.ForEach([row.basicImage, .. row.backImageArr], Picture);
            foreach (var button in row.btnDataArr)
                Icon(button.btnImage);
        }
        foreach (var row in Each("guild_kitty_step", QzGuildManager.Instance.gKittyStepDataList, row => row.index))
            Rewards(row.rewardData);
        foreach (var row in Each("butterfly_reward", QzGuildManager.Instance.gKittyRewardDataList, row => row.index))
            Rewards(row.rewardData);
    }

    [References]
    void Adventures()
    {
        foreach (
            var row in Each(
                "DungeonStageTypeData",
                DungeonManager.Instance.dungeonStageTypeAllDataTable.Values,
                row => row.stageTypeIndex
            )
        )
            Icon(row.stageConceptIcon);
        foreach (var row in Each("AnimalTableData", AnimalManager.Instance.animalAllDataList, row => row.animalIndex))
        {
            Array.ForEach([row.animalMaterialIndex, row.animalFeedIndex], Material);
            Array.ForEach(row.animalImage, Icon);
            // These are numbers of sound rows, not clip names. That the row's clip exists is
            // checked in LabelsAndSounds.
            Array.ForEach(row.animalSound, SoundNumber);
            Unit(row.animalFieldUnitIndex);
        }
        foreach (var row in Each("cont_object", Data.ContObjectDataList.Values, row => row.objectIndex))
        {
            Material(row.objectNeedMtrlIndex);
            Array.ForEach([row.objectTouchSound, row.objectActionSound, row.objectAfterActionSound], SoundNumber);
        }
        foreach (var row in Each("cont_reward", Data.ContRewardDataList.Values, row => row.rewardIndex))
            Rewards(row.rewardItemData);
        foreach (
            var row in Each(
                "NightActionData",
                NightActionManager.Instance.nightActionAllData,
                row => row.night_action_index
            )
        )
            Icon(row.night_action_icon);
    }

    [References]
    void Seasons()
    {
        var seasons = SeasonEventManager.Instance;
        // Rows of event_type 0 are left out. Type 1 is looked up among the season events and any
        // other type among the minigame events, so a row with event_type 2 and event_index 5 needs
        // key 5 in miniGameEventData, even if a season event 5 exists.
        foreach (
            var row in Each(
                "EventSchedule",
                seasons.EventScheduleList.Where(row => row.event_type != 0),
                row => row.event_index
            )
        )
            Row(
                "event",
                row.event_index,
                row.event_type == 1 ? seasons.seasonEventData.ContainsKey : seasons.miniGameEventData.ContainsKey
            );
        foreach (var row in Each("SeasonEvent", seasons.seasonEventData.Values, row => row.index))
        {
            // The screens, and the cat's steps below, are found by the event's own index. A new
            // season event therefore needs a row under the same number in eventUIData and in
            // seasonEventCatUIData.
            Row("set of screens", row.index, seasons.eventUIData.ContainsKey);
            Row("board", row.dungeon, DungeonManager.Instance.dungeonBoardAllDataTable.ContainsKey);
            row.buffHeroList.ForEach(Cat);
            // The steps have a reward type of their own and are converted so that Rewards can take
            // them. The cast to e_RewardType accepts undefined numbers and Reward casts back to
            // int, so an unknown kind is still reported with its number.
            Rewards(
                row.rewardData.Values.Select(step => new s_RewardItemData(
                    (e_RewardType)step.Reward_kind,
                    step.Reward_value,
                    step.Reward_amount
                ))
            );
            Rewards(row.rankRewardDataList.SelectMany(band => band.rewardList));
            Row("cat's steps", row.index, seasons.seasonEventCatUIData.ContainsKey);
        }
        foreach (var row in Each("SeasonEvent_building", seasons.seasonEventUnitData.Values, row => row.index))
            row.fieldUnitInfoList.ForEach(unit => Unit(unit.unit_index));
        foreach (var row in Each("SeasonEvent_UI", seasons.eventUIData.Values, row => row.index))
        {
            Array.ForEach([row.shortcut_mainUI, row.rankPointImg, row.mainDeco, row.back_main, row.back_help], Icon);
            // stepInfo holds several pictures per key and rewardInfo one, so the first is
            // flattened before the two are joined into one sequence.
            foreach (var picture in row.stepInfo.Values.SelectMany(step => step).Concat(row.rewardInfo.Values))
                Icon(picture.imageName);
        }
        foreach (var row in Each("SeasonEvent_catUI", seasons.seasonEventCatUIData.Values, row => row.index))
            Icon(row.pointIcon);
        foreach (var row in Each("MinigameEvent", seasons.miniGameEventData.Values, row => row.index))
        {
            Icon(row.shortcut_main);
            Material(row.ticket_index);
            Rewards([.. row.rewardItemData.Values.SelectMany(step => step), .. row.repeatRewardItemList]);
            Rewards(row.rankRewardList.SelectMany(rank => rank.rewardList));
            // The dictionary is keyed by the enum while Row works with int. The lambda therefore
            // ignores the number it is given and looks up the captured item; the int serves for
            // the message and for letting 0 pass.
            row.itemIndexList.ForEach(item =>
                Row("booster", (int)item, _ => seasons.gMiniGameItemDic.ContainsKey(item))
            );
        }
        foreach (var row in Each("minigame_result_ui", seasons.gResultUIDataList, row => row.type))
            row.resultLabelList.ForEach(line => Label(line.languageNum));
        // Both tables hold the same type of row, so one loop covers them. A problem shows the
        // event_index but not which of the two tables the row came from.
        var rankings = seasons.SeasonEventGlobalRankRewardTable.Values.Concat(
            seasons.MiniGameGlobalRankRewardTable.Values
        );
        foreach (var row in Each("globalranking", rankings, row => row.event_index))
            Rewards(row.rankRewardList.SelectMany(ranks => ranks.rewardItemList));
    }
}
