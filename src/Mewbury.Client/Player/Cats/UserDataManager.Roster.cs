namespace Mewbury.Client.Player;

// The roster of owned cats and the changes made to its records. A cat that is not in it changes nothing.
public partial class UserDataManager
{
    const int UnmarkedCharacter = 999;

    readonly bool[] myNewTagState = new bool[Enum.GetValues<NewTagTab>().Length];

    public List<s_UserHeroData> userHeroAllData = [];
    public bool SellHeroResetState;
    public Qz_VoidDelegate? gMyHeroCallback;

    public ref List<s_UserHeroData> UserHeroAllData => ref userHeroAllData;
    public int UserHeroAllDataCount => userHeroAllData.Count;

    /// <summary>A copy of the cat's record; all zero when there is no such cat.</summary>
    public s_UserHeroData GetUserHeroDataByUserIndex(int _heroUserIndex) => FindHero(_heroUserIndex) ?? default;

    /// <summary>Writes a changed copy of a cat's record back; false when there is no such cat.</summary>
    public bool ChangeHero(int userIndex, Func<s_UserHeroData, s_UserHeroData> change) =>
        userHeroAllData.ChangeFirst(hero => hero.index == userIndex, change);

    public int GetDungeonUseHero(int _charUserIndex) => FindHero(_charUserIndex)?.useHero ?? -1;

    public int GetGuildRaidUseHero(int _charUserIndex) => FindHero(_charUserIndex)?.raidStageIdx ?? -1;

    public int EmptyHeroSlot() => Have_HeroSlot - userHeroAllData.Count;

    /// <summary>Each cat among the rewards has a free place in the roster; rewards without cats always fit.</summary>
    public bool HasRoomForCats(IEnumerable<s_RewardItemData> rewards)
    {
        int cats = rewards.Count(reward => reward.IsCat());
        return cats == 0 || cats <= EmptyHeroSlot();
    }

    public void SelectHero(int _heroUserIndex, bool _select) =>
        ChangeHero(_heroUserIndex, hero => hero with { select_hero = _select ? 1 : 0 });

    public void UnSelectAllHero() => userHeroAllData.ChangeAll(hero => hero with { select_hero = 0 });

    public void SelectHeroUpdate(int _heroUserIndex, int _point, int _grade, int _rare) =>
        ChangeHero(
            _heroUserIndex,
            hero => hero with { point = _point, grade = _grade, rare = _rare >= 1 ? _rare : hero.rare }
        );

    public void FocusHero(int _heroUserIndex, bool _select) =>
        ChangeHero(_heroUserIndex, hero => hero with { focus_slot = _select });

    public void ClearAllFocusHero() => userHeroAllData.ChangeAll(hero => hero with { focus_slot = false });

    public void TargetHero(int _heroUserIndex, bool _select) =>
        ChangeHero(_heroUserIndex, hero => hero with { target_slot = _select });

    public void ClearAllTargetHero() => userHeroAllData.ChangeAll(hero => hero with { target_slot = false });

    public void UseDungeonHeroList(List<s_UserHeroData> _useList)
    {
        foreach (var hero in _useList.ToList())
            UseDungeonHeroListByUserIndex(hero.index, HeroUse.Expedition);
    }

    public void UseDungeonHeroListByUserIndex(int _userHeroIndex, int use_value) =>
        ChangeHero(_userHeroIndex, hero => hero with { useHero = use_value });

    public void UnUseDungeonHeroListByUserIndex(List<int> _userHeroIndexList, DateTime? _coolTime = null)
    {
        foreach (var index in _userHeroIndexList)
            ChangeHero(
                index,
                hero => hero with { useHero = HeroUse.Free, cool_end_time = _coolTime ?? hero.cool_end_time }
            );
    }

    public void UpdateUserDungeonNum(List<int>? userCatIdx, int dungeonBoardIdx)
    {
        foreach (var index in userCatIdx ?? [])
            ChangeHero(index, hero => hero with { use_dungeon_no = dungeonBoardIdx });
    }

    public bool UpdateLockUserHero(int _charUserIndex, int _lockType) =>
        ChangeHero(_charUserIndex, hero => hero with { lock_hero = _lockType });

    public bool UpdateNewMarkUserHero(int _charUserIndex, bool state) =>
        ChangeHero(_charUserIndex, hero => hero with { get_new = state });

    /// <summary>Asks the server to clear a cat's new mark; the mark goes with the reply.</summary>
    public void TagGetNewHero(int _heroUserIndex, bool _select)
    {
        if (!_select && State.activeRealServer && FindHero(_heroUserIndex) is { get_new: true } hero)
            Server.DBSend_UpdateNewMarkHero(e_ServerPHPType.Hero, hero.index, hero.heroIndex, true);
    }

    public void UpdateHeroRaidStageIndex() =>
        userHeroAllData.ChangeAll(hero =>
            hero.raidStageIdx > 0 && hero.raidEndTime <= ServerTime ? hero with { raidStageIdx = 0 } : hero
        );

    public void ComputeHeroesTotalPoint() =>
        userHeroAllData.ChangeAll(hero =>
            hero with
            {
                point_tot =
                    hero.point + (hero.accessoryList?.Sum(index => GameData.AccessoryDataByIndex(index).point) ?? 0),
            }
        );

    /// <summary>Adds a cat and returns its roster id, or 0 when there is no such character.</summary>
    /// <param name="_guid">The server's id of the cat; 0 takes a local one.</param>
    public int AddHeroUserHeroList(int _charIndex, int _guid, bool _new_hero, int _grade, List<int>? _skillList = null)
    {
        QuestManager.Instance.QuestStateChange(eMissionKind.ACQUIRE_HERO, _charIndex, 1, false, false);
        var row = GameData.GetCharAllDataByCharIndex(_charIndex);
        QuestManager.Instance.QuestStateChange(eMissionKind.TWENTY_SIX, row.grade, 1, false, false);
        if (row.index < 1)
            return 0;
        var hero = NewHero(row, _grade) with
        {
            index = _guid != 0 ? _guid : GuidManager.Instance.GetLocalGuid(),
            get_new = _new_hero && _charIndex != UnmarkedCharacter,
            own_skillList = _skillList ?? [.. row.skillList],
        };
        userHeroAllData.Add(hero);
        IsChangeUserHeroList = true;
        return hero.index;
    }

    /// <summary>Removes a cat, from the roster and the town, unless it is selected, and returns its character, or 0.</summary>
    public int DeleteUserHero(int _charUserIndex)
    {
        if (FindHero(_charUserIndex) is not { select_hero: 0 } removed)
            return 0;
        if (!State.activeRealServer)
            GuidManager.Instance.SaveLocalGuid(_charUserIndex);
        userHeroAllData.RemoveFirst(hero => hero.index == _charUserIndex);
        RemoveUserCat(_charUserIndex);
        IsChangeUserHeroList = true;
        return removed.heroIndex;
    }

    /// <summary>
    /// Whether the roster has room for cats that are about to arrive: the one rule of room that the inn's guests and
    /// the hotel's draws ask before a cat is paid for, and that the server keeps as well.
    /// </summary>
    public bool HasRoomForCats(int arriving) => CatRules.HasRoom(UserHeroAllDataCount, Have_HeroSlot, arriving);

    /// <summary>Tells the screens that the roster has changed.</summary>
    public void RenewHeroListAll()
    {
        IsChangeUserHeroList = IsChangeUserBHeroList = IsChangeUserMixList = IsChangeUserMixBList = true;
        IsChangeUserPowerItemList = IsChangeUserReinHeroList = IsChangeUserReinHeroBList = IsChangeUserGradeList = true;
        isUpdate_HeroCollection = true;
    }

    public void SetMyNewTagState(NewTagTab tab, bool value) => myNewTagState[(int)tab] = value;

    public bool GetMyNewTagState(NewTagTab tab) => myNewTagState[(int)tab];

    public void ClearMyNewTagState()
    {
        SetMyNewTagState(NewTagTab.TAB_HERO, false);
        SetMyNewTagState(NewTagTab.TAB_HERO_B, false);
    }

    s_UserHeroData? FindHero(int userIndex) =>
        userHeroAllData.FindIndex(hero => hero.index == userIndex) is >= 0 and var position
            ? userHeroAllData[position]
            : null;

    static s_UserHeroData NewHero(s_HeroData row, int grade) =>
        new()
        {
            heroIndex = row.index,
            name = row.name,
            job = row.job,
            job_group = row.jobGroup,
            rare = row.rare,
            grade = grade,
            point = row.gradeStartPointList.ElementAtOrDefault(grade - 1),
            accessoryList = [0, 0, 0],
            // As the server keeps them: one empty place for each costume slot.
            own_AccessoryList = [.. new int[CatRules.CostumeSlots]],
            customName = "",
            sort_id = GameData.GetHeroJobSortByJobIndex(row.job),
        };
}
