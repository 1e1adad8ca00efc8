/*
 * Keeps the game's tables in shared fields and answers questions about them. Some tables go
 * through Loaded at each use, which takes the field by reference together with its loader; others,
 * such as charAllDataTable and AD_UnitData, are read as they stand and must be filled beforehand.
 * Small private accessors (Upgrades, ScreenCharacters, Jobs, Job) give several methods one shared
 * way into a table. Beyond plain lookups, it works out attribute matchups and merged population,
 * opens help guides through UiManager and words mission texts through Lang.
 */
namespace Mewbury.Client.Data;

// Rows by their index. A miss is answered with a blank row, whose index is 0.
public partial class GameDataManager
{
    /// <summary>
    /// The one interaction kind for which UiNpcDataByInteractionKind also compares the material;
    /// for other kinds the material is ignored.
    /// </summary>
    const int InteractionWithMaterial = 4;
    /// <summary>
    /// Position in attributeList for equal attributes. It agrees with the 1s on the diagonal of
    /// Matchups, so change both together. For unequal ones, stage 1 against cat 2 reads
    /// Matchups[0][1], which is 2, and so gives attributeList[2].
    /// </summary>
    const int EvenMatch = 1;

    /// <summary>The position in the attribute list, by a stage's attribute and then a cat's.</summary>
    static readonly int[][] Matchups =
    [
        [1, 2, 0, 3],
        [0, 1, 3, 2],
        [2, 3, 1, 0],
        [3, 0, 2, 1],
    ];

    /// <summary>
    /// Read directly by the hero lookups below, with no call to Loaded, so they find nothing until
    /// it has been filled.
    /// </summary>
    public Dictionary<int, s_HeroData> charAllDataTable = [];
    /// <summary>
    /// Has to stay a field, as do the others given to Loaded: C# does not let a property be passed
    /// by reference.
    /// </summary>
    public List<s_HeroJobData> heroJobAllData = [];
    public Dictionary<int, s_FieldUnitChar> fieldUnitCharAllData = [];
    public Dictionary<int, s_SummonData> _summonAllData = [];
    public List<s_AccessoryData> accessoryAllData = [];
    public List<s_PowerItemData> powerItemAllData = [];
    public List<s_SkillData> skillAllData = [];
    public List<s_UpgradeData> upgradeAllData = [];
    public Dictionary<int, s_MasteryData> masteryDataAllData = [];
    public List<s_MasteryGoldData> masteryGoldAllData = [];
    public List<s_UiNpc> uiNpcAllData = [];
    public List<s_TownCareData> townCareAllData = [];
    public List<s_ThemaBookData> heroCollectThemaBook = [];
    public List<s_CollectData> heroCollectData = [];
    public Dictionary<int, s_CollectHeroTakeData> heroCollectTakeData = [];
    public List<sCollectionUIData> gCatCollectionUIDataList = [];
    public List<sCollectionUIData> gCostumeCollectionUIDataList = [];
    public List<s_CastleStoryData> CastleStoryDataList = [];
    public Dictionary<int, s_ProductUi> productUiAllData = [];
    public Dictionary<int, sCraftUIData> gCraftUIDic = [];
    public Dictionary<int, string> reviewLinkDataDic = [];
    public Dictionary<int, Dictionary<int, string>> reviewLinkDataDicInType = [];
    public Dictionary<int, sBushClearAniData> gBushClearAniDic = [];
    public Dictionary<int, int> gAirBalloonRewardDic = [];
    public List<s_AD_UnitData> AD_UnitData = [];
    public List<s_AD_UnitData> DA_EventUnitData = [];
    public Dictionary<int, s_EventStep_RewardData> EventStep_RewardData = [];
    public List<sCatPresentData> gCatgiftRewardDataList = [];

    public Dictionary<int, s_HeroData> CharAllDataTable => charAllDataTable;
    /// <summary>
    /// Gives the list as it stands, while Jobs passes the same field through Loaded first.
    /// </summary>
    public List<s_HeroJobData> HeroJobAllData => heroJobAllData;
    public Dictionary<int, s_SummonData> SummonAllData => _summonAllData;
    public List<s_TownCareData> TownCareAllData => Loaded(ref townCareAllData, Loader.GetTownCareData);
    /// <summary>
    /// Counts through the property, not the field, so the table goes through Loaded before it is
    /// counted.
    /// </summary>
    public int TownCareAllDataCount => TownCareAllData.Count;
    public Dictionary<int, s_FieldUnitChar> FieldUnitCharAllData =>
        Loaded(ref fieldUnitCharAllData, Loader.GetFieldUnitCharData);

    List<s_UpgradeData> Upgrades => Loaded(ref upgradeAllData, Loader.GetUnitUpgradeData);
    List<s_UiNpc> ScreenCharacters => Loaded(ref uiNpcAllData, Loader.GetUINpcData);

    public s_HeroData GetCharAllDataByCharIndex(int heroIndex) => charAllDataTable.ValueOrBlank(heroIndex);

    /// <summary>A random cat of that grade which can be hired, or 0.</summary>
    public int GetNewHeroByGrade(int matchGrade)
    {
        // A hero with employ below 1 is left out even when the grade fits. The list is built once,
        // so the count and the pick see the same candidates.
        var candidates = charAllDataTable.Values.Where(hero => hero.employ >= 1 && hero.grade == matchGrade).ToList();
        // The empty case is settled before the dice are asked to pick. The 0 matches the index of
        // a blank row, so callers can treat both as "no hero".
        return candidates.Count == 0 ? 0 : Dice.Pick(candidates).index;
    }

    /// <summary>
    /// An unknown job gives the blank row's jobSort rather than an error.
    /// </summary>
    public int GetHeroJobSortByJobIndex(int jobIndex) => Job(jobIndex).jobSort;

    /// <summary>The job's name as the table writes it, or "0" for a job that it lacks.</summary>
    public string GetHeroJobNameByJobIndex(int jobIndex) =>
        Jobs.Exists(row => row.jobIndex == jobIndex) ? Job(jobIndex).jobName : "0";

    public List<s_JobUnitInfo> GetHeroJobUnitInfoByJobIndex(int jobIndex) => Job(jobIndex).jobUnitList;

    /// <summary>
    /// Searches the list from the front, so if two rows shared an index the earlier one would win.
    /// </summary>
    public s_AccessoryData AccessoryDataByIndex(int index) =>
        Loaded(ref accessoryAllData, Loader.GetHeroGearData).FirstOrBlank(row => row.index == index);

    public string AccessoryImgNameByIndex(int index) => AccessoryDataByIndex(index).img;

    public s_PowerItemData PowerItemDataByIndex(int index) =>
        Loaded(ref powerItemAllData, Loader.GetPracticeStoneData).FirstOrBlank(row => row.index == index);

    public string PowerItemImgNameByIndex(int index) => PowerItemDataByIndex(index).icon_name;

    public s_SkillData GetSkillAllDataByIndex(int index) =>
        Loaded(ref skillAllData, Loader.GetSkillData).FirstOrBlank(row => row.index == index);

    /// <summary>
    /// One upgrade has a row for each of its levels, so index and level must both match. A level
    /// past the table's end gives a blank row.
    /// </summary>
    public s_UpgradeData UpgradeDataByIndexLevel(int uIndex, int uLevel) =>
        Upgrades.FirstOrBlank(row => row.index == uIndex && row.level == uLevel);

    /// <summary>
    /// Counts rows instead of reading the highest level. The two agree only while an upgrade has
    /// exactly one row per level, numbered from 1 without gaps. An unknown upgrade gives 0.
    /// </summary>
    public int UpgradeMaxLevel(int uIndex) => Upgrades.Count(row => row.index == uIndex);

    /// <summary>The population that a merge house has taken in so far, after its next merge, and at its top level.</summary>
    public void UpgradeMaxPeopleCnt(
        int uIndex,
        int curlevel,
        int cur_maxlevel,
        out int curLvCnt,
        out int nextLvCnt,
        out int maxCnt
    )
    {
        (curLvCnt, nextLvCnt, maxCnt) = (MergedBelow(curlevel), MergedBelow(curlevel + 1), MergedBelow(cur_maxlevel));

        // Sums the population of the units merged at levels strictly below the given one, capped
        // at cur_maxlevel. With curlevel 2 and cur_maxlevel 5 the three calls cover the rows below
        // 2, 3 and 5. At curlevel 5 all three cover the rows below 5, so the next count stops
        // growing at the top.
        int MergedBelow(int level) =>
            Upgrades
                .Where(row => row.index == uIndex && row.level < Math.Min(level, cur_maxlevel))
                .Sum(row => Units.GetPeopleCountForUnit(row.merge_unit_index));
    }

    /// <summary>
    /// Takes the first character of that kind in table order, whatever its building.
    /// </summary>
    public s_UiNpc UiNpcDataByAniKind(int interactionKind, int mtrlNum = 0) =>
        ScreenCharacters.FirstOrBlank(row => row.kind == interactionKind);

    /// <summary>
    /// Building and kind must both match. The material counts only for kind 4, so for other kinds
    /// the default of 0 does no harm.
    /// </summary>
    public s_UiNpc UiNpcDataByInteractionKind(int buildNum, int interactionKind, int mtrlNum = 0) =>
        ScreenCharacters.FirstOrBlank(row =>
            row.building_index == buildNum
            && row.kind == interactionKind
            && (interactionKind != InteractionWithMaterial || row.mtrl_index == mtrlNum)
        );

    public s_TownCareData GetTownCareAllDataByCareIndex(int careIndex) =>
        TownCareAllData.FirstOrBlank(row => row.towncare_index == careIndex);

    public s_ThemaBookData GetCollectThema(int theme) =>
        Loaded(ref heroCollectThemaBook, Loader.GetHeroCollectThemaData).FirstOrBlank(row => row.thema_index == theme);

    public s_CollectData GetCollectData(int collection) =>
        Loaded(ref heroCollectData, Loader.GetHeroCollectData).FirstOrBlank(row => row.collect_index == collection);

    public s_CollectHeroTakeData GetHeroTakeInfo(int heroIndex) =>
        Loaded(ref heroCollectTakeData, Loader.GetCollectHeroTakeData).ValueOrBlank(heroIndex);

    /// <summary>
    /// Called only for its effect: the result of Loaded is dropped, and callers read
    /// gCatCollectionUIDataList afterwards.
    /// </summary>
    public void GetCatCollectionUIData() => Loaded(ref gCatCollectionUIDataList, Loader.GetCatCollectionUIData);

    public void GetCostumeCollectionUIData() =>
        Loaded(ref gCostumeCollectionUIDataList, Loader.GetCostumeCollectionUIData);

    /// <summary>
    /// Relies on the attribute names having consecutive text numbers, in attribute order: type 1
    /// reads AttributeFire itself and type 4 the text three further on. Types outside 1 to 4 give
    /// an empty name.
    /// </summary>
    public string GetAttributeName(int attributeType) =>
        IsAttribute(attributeType) ? Lang.Text(Texts.AttributeFire + attributeType - 1) : "";

    /// <summary>The advantage of a cat's attribute on a stage.</summary>
    public int GetAttributeValue(int stageAttribute, int charAttribute) =>
        stageAttribute == charAttribute ? attributeList[EvenMatch]
        : IsAttribute(stageAttribute) && IsAttribute(charAttribute)
            ? attributeList[Matchups[stageAttribute - 1][charAttribute - 1]]
        : 0;

    public bool Fog_In_eventobject(int eventType) => fog_eventobject_info.Contains(eventType);

    /// <summary>
    /// Types count from 1 and array rows from 0, hence the subtraction. There is no blank answer
    /// here: a type of 0, or one past the last row, throws.
    /// </summary>
    public int GetFieldNpcCount(int npcType) => field_npc_type_count[npcType - 1, 1];

    /// <summary>
    /// Both ends of a level band belong to it. Where bands overlap, the first in the list decides,
    /// and a level outside them all gets the blank row's reward.
    /// </summary>
    public int GetFieldNpcRewardGold() =>
        field_npc_reward_list
            .FirstOrBlank(row => row.start_lv <= User.UserLevel && User.UserLevel <= row.end_lv)
            .reward;

    /// <summary>
    /// Searches the list without going through Loaded, so an unfilled list gives a blank row.
    /// </summary>
    public s_AD_UnitData GetAD_UnitData(int t_index) => AD_UnitData.FirstOrBlank(row => row.index == t_index);

    public s_AD_UnitData GetDA_EventUnitData(int t_index) => DA_EventUnitData.FirstOrBlank(row => row.index == t_index);

    public s_EventStep_RewardData GetEventStep_RewardData(int _rewardIndex) =>
        Loaded(ref EventStep_RewardData, Loader.GetEventStepRewardData).ValueOrBlank(_rewardIndex);

    /// <summary>Opens the guide of a screen, for its help button.</summary>
    public void UiTutorialDataByIndexForGuide(eUiTutorialGuideType type)
    {
        // The guide type's number is the key in the tutorial table. A missing guide is only logged
        // and no panel opens. Otherwise the row's guide_type chooses the panel: the paged one for
        // PagedGuide, the plain one for the rest.
        if (
            !Loaded(ref TutorialManager.Instance.uiTutorialAllData, Loader.GetUITutorialData)
                .TryGetValue((int)type, out var guide)
        )
            Debug.Log($"{(int)type}Index Is Not Found From ui_guide.json");
        else if (guide.guide_type == UITutorialExplainWithPage.PagedGuide)
            UiManager
                .Instance.Open<UITutorialExplainWithPage>(e_UiPanel.GuideWithPage)
                .StartUITutorialExplainWithPage((int)type, UITutorialExplainWithPage.GuideDepth);
        else
            UiManager.Instance.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain((int)type, false);
    }

    /// <summary>What a mission of the time attack asks for.</summary>
    public string GetQuestDescByKind(int _kind, int _value) =>
        (eMissionKind)_kind switch
        {
            eMissionKind.HARVESTING_SPECIAL_COUNT => Lang.Text(
                Texts.MissionHarvest,
                Lang.Plural(MaterialDataByIndex(_value).name)
            ),
            eMissionKind.DRAGON_TRADE => Lang.Text(Texts.MissionOrders),
            eMissionKind.HERO_REINFORCE => Lang.Text(Texts.MissionTrainCats),
            eMissionKind.STAGE_CLEAR => Lang.Text(
                Texts.MissionExpedition,
                DungeonManager.Instance.dungeonBoardAllDataTable.ValueOrBlank(_value).dungeonName
            ),
            eMissionKind.LAB_RESEARCH_COUNT => Lang.Text(Texts.MissionResearch),
            eMissionKind.MARKET_MAP_BUY => Lang.Text(Texts.MissionMarket),
            eMissionKind.NPC_SHOP => Lang.Text(Texts.MissionStore),
            eMissionKind.WHALE_ITEM_CARRY_COUNT => Lang.Text(Texts.MissionWhale),
            eMissionKind.ELEPHANT_ITEM_CARRY_COUNT => Lang.Text(Texts.MissionCaravan),
            eMissionKind.COSTUMEGACHA => Lang.Text(Texts.MissionDrawCostume),
            eMissionKind.COSTUMEUPGRADE => Lang.Text(Texts.MissionGrowCostume),
            eMissionKind.COSTUMEEVOLUTION => Lang.Text(Texts.MissionEvolveCostume),
            eMissionKind.COSTUMEMAKE => Lang.Text(Texts.MissionMakeCostume),
            eMissionKind.CATGACHA => Lang.Text(Texts.MissionInviteCat),
            eMissionKind.CATUPGRADE => Lang.Text(Texts.MissionGrowCat),
            eMissionKind.CATEVOLUTION => Lang.Text(Texts.MissionEvolveCat),
            eMissionKind.DAILYBINGO => Lang.Text(Texts.MissionBingo),
            _ => "",
        };

    /// <summary>
    /// Attributes run from 1 to the number of rows in Matchups, now 4. The same bound guards the
    /// columns and the names, so a further attribute needs a new row, a new column in each row and
    /// a name text.
    /// </summary>
    static bool IsAttribute(int type) => type >= 1 && type <= Matchups.Length;

    List<s_HeroJobData> Jobs => Loaded(ref heroJobAllData, Loader.GetCharacterJobData);

    /// <summary>
    /// The shared lookup behind the job methods. Since a miss looks like any other row,
    /// GetHeroJobNameByJobIndex asks Jobs separately whether the job exists.
    /// </summary>
    s_HeroJobData Job(int jobIndex) => Jobs.FirstOrBlank(row => row.jobIndex == jobIndex);
}
