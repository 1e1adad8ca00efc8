/*
 * Lists the cats that may go on a stage, remembers the order chosen for them, and fills the party
 * automatically. Each control for the order stores its index in the preferences and goes through
 * ShowHeroList, which sorts and hands the cats to heroList. The automatic choices go through
 * AutoRegistration, which lets the picker choose a party and AutoSelectHeroCoroutine place it.
 * intoBtnClick marks the screen as busy from the choice until the coroutine ends. BoardSkills
 * answers questions about a cat's skills for whichever board its Board property holds, so that has
 * to be set first.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

// The cats that may go, their order, and the parties that the screen picks by itself.
public sealed partial class UIPanelDungeonStartScript
{
    const float PlaceSeconds = 0.2f;
    const string AutoButtonGate = "DungeonHeroClick";
    const string AutoPlaceGate = "DungeonHeroClickAuto";
    /// <summary>
    /// The position in this array is also the sort type passed to ShowHeroList and the number kept
    /// in the preferences, so reordering it changes what a stored choice means.
    /// </summary>
    static readonly int[] SortNames = [Texts.SortByGrade, Texts.Power, Texts.SortByQuickest];
    /// <summary>
    /// While opening, the box slides down 35.53 and its height grows from nothing.
    /// </summary>
    static readonly Vector3 DropDownClosed = new(0, -50, 0);
    static readonly Vector3 DropDownOpen = new(0, -85.53f, 0);

    public List<Label> gDropDownLabelList = [];

    /// <summary>Lists the cats that may go on this stage, in the chosen order.</summary>
    public void ShowHeroList(int sortType)
    {
        var candidates = User.GetDungeonRequireUserHeroList(requireIndex);
        SetActiveAutoRegBtn(candidates.Count == 0);
        emptyListLabel.Node.SetActive(candidates.Count == 0);
        heroListGroup.SetActive(candidates.Count > 0);
        if (candidates.Count == 0)
        {
            emptyListLabel.Text = Lang.Text(Texts.DungeonNoCandidates);
            return;
        }
        var chosen = candidates.Count(cat => cat.select_hero == 1);
        var anyFree = candidates.Exists(cat => !cat.IsCoolTime);
        // Automatic choice is offered only while a cat is off its cooldown and the party still has
        // room.
        SetActiveAutoRegBtn(anyFree && chosen < PartySize);
        // The result can be ignored because the sort works on the list itself.
        SortUserHeroList(candidates, sortType);
        heroList.SetHeroChoiceGroup(
            candidates,
            Node,
            nameof(HeroIconClick),
            0,
            0,
            stageData.stageTime,
            0,
            boardIndex,
            event_type
        );
    }

    public List<s_UserHeroData> SortUserHeroList(List<s_UserHeroData> list, int sortType)
    {
        // The picker reorders the given list, and the same list is returned for convenience.
        picker.SortUserHeroList(list, sortType);
        if (sortType == PartyPicker.SortByPower)
            User.ComputeHeroesTotalPoint();
        return list;
    }

    public void OnClickPopupButton()
    {
        Sfx.Click();
        // A click that closes an open tooltip is used up by that and leaves the drop-down as it
        // was.
        if (CloseTooltip())
            return;
        DropDownTweenState(!gDropDownBoxObj.IsActive);
    }

    public void OnClickPopupListButton(int index)
    {
        Sfx.Click();
        if (CloseTooltip())
            return;
        // Reached only if no tooltip was closed; otherwise neither the order nor the stored
        // preference changes.
        gSortIndex = index;
        Prefs.Set(typeStr, index);
        ShowHeroList(index);
        SetDropDonwName(gPopupLabel, index);
    }

    /// <summary>The other control for the order: a popup list whose items are the orders' names.</summary>
    public void PopupListChange()
    {
        Sfx.Click();
        // The place of the item in the popup is used directly as the sort type, so the items must
        // be in the same order as SortNames.
        var index = popupList.Items.IndexOf(popupList.Value);
        Prefs.Set(typeStr, index);
        ShowHeroList(index);
    }

    public void PopupListClickSound() => Sfx.Click();

    public void SetDropDonwName(Label label, int index)
    {
        // An index outside 0 to 2 leaves the label's text as it is.
        if (index >= 0 && index < SortNames.Length)
            label.Text = Lang.Text(SortNames[index]);
    }

    public void DropDownTweenState(bool open)
    {
        // The box and blockObj switch together. Closing takes effect at once; opening goes on to
        // restart both tweens from their first values.
        gDropDownBoxObj.SetActive(open);
        blockObj.SetActive(open);
        if (!open)
            return;
        (gTwDropDownPosition.From, gTwDropDownPosition.To) = (DropDownClosed, DropDownOpen);
        (gTwDropDownScale.From, gTwDropDownScale.To) = (new Vector3(1, 0, 1), Vector3.One);
        gTwDropDownPosition.Restart();
        gTwDropDownScale.Restart();
    }

    public void AutoRegistrationBtnClick()
    {
        if (intoBtnClick)
            return;
        SetActiveAutoRegTooltip(!autoRegMenu.IsActive);
        TutorialGate.Report(AutoButtonGate);
    }

    public void AutoRegRecommendBtnClick() => AutoRegistrationAs(eAutoRegMode.Recommend);

    public void AutoRegMinTimeBtnClick() => AutoRegistrationAs(eAutoRegMode.MinTime);

    public void AutoRegSkillFitBtnClick() => AutoRegistrationAs(eAutoRegMode.SkillFit);

    /// <summary>Fills the free places with a party of the chosen kind, one cat after another.</summary>
    public void AutoRegistration()
    {
        // Comes before the busy check, so the menu closes even when the choice is then ignored.
        SetActiveAutoRegTooltip(false);
        if (intoBtnClick)
            return;
        // From here on every way out has to release the flag: the early return below does so
        // itself, and otherwise the coroutine does at its end.
        intoBtnClick = true;
        Sfx.Click();
        var selectable = GetSelectableCatList(out var selectedPoint, out var selectedCount);
        // With no cat to choose or no place left, the picker is not asked at all.
        if (selectable.Count == 0 || selectedCount == PartySize)
        {
            intoBtnClick = false;
            return;
        }
        var free = PartySize - selectedCount;
        // The recommended party, also the fallback for other modes, gets the points still missing:
        // a stage of 1000 with a guild bonus of 100 and 300 already selected leaves 600 to find.
        var party = gAutoRegMode switch
        {
            eAutoRegMode.MinTime => picker.AutoSelectMinTime(selectable, free),
            eAutoRegMode.SkillFit => picker.AutoSelectSkillFit(selectable, free),
            _ => picker.AutoSelectRecommend(
                selectable,
                selectable.Count,
                free,
                stageData.stagePoint - gGuildPlusAtt - selectedPoint,
                selectedPoint
            ),
        };
        AutoSelectHero(party.ConvertAll(cat => cat.index), true);
    }

    public List<s_UserHeroData> GetSelectableCatList(out int selectedPoint, out int selectedCount)
    {
        // The picker keeps its own copy of the guild bonus, so it is brought up to date before
        // each query.
        picker.gGuildPlusAtt = gGuildPlusAtt;
        return picker.GetSelectableCatList(
            User.GetDungeonRequireUserHeroList(requireIndex),
            out selectedPoint,
            out selectedCount
        );
    }

    /// <summary>Places the cats one after another, as touches would, the screen busy until the last is in.</summary>
    public void AutoSelectHero(List<int> list, bool isFocus) =>
        Restart(nameof(AutoSelectHeroCoroutine), AutoSelectHeroCoroutine(list, isFocus));

    public void SetActiveAutoRegBtn(bool active)
    {
        // Hiding the button hides its menu too, which would otherwise stay open without it;
        // showing the button leaves the menu alone.
        autoRegButton.Node.SetActive(active);
        if (!active)
            autoRegMenu.SetActive(false);
    }

    public void SetActiveAutoRegTooltip(bool active)
    {
        autoRegMenu.SetActive(active);
        if (!active)
            return;
        autoRegMenuHeight.Restart();
        autoRegMenuAlpha.Restart();
    }

    /// <summary>The skill-fit choice works only while a free cat's skill fits this board.</summary>
    public void SetAutoRegSkillFitBtn()
    {
        // Asks the picker about the same selectable cats that AutoRegistration would use, so the
        // button and the choice agree. The two counts are not needed here.
        var fits = picker.GetDungeonSkillCat(GetSelectableCatList(out _, out _)).Count > 0;
        skillFitButton.Interactable = fits;
        skillFitButton.Label.Color = fits ? gSkillFitEnableColor : gSkillFitDisableColor;
        skillFitButton.Label.Outline = fits ? gSkillFitEnableColor.Deep() : gSkillFitDisableColor.Deep();
    }

    IEnumerator AutoSelectHeroCoroutine(List<int> list, bool isFocus)
    {
        yield return null;
        TutorialGate.Report(AutoPlaceGate);
        // Goes from the last cat to the first, with a wait before each: a list of A, B, C is
        // placed as C, B, A, and with the final wait below takes about 4 x 0.2 = 0.8 seconds.
        for (int i = list.Count - 1; i >= 0; i--)
        {
            yield return Wait.Seconds(PlaceSeconds);
            AutoHeroClickHeroUserIndex(list[i]);
        }
        // Sets every icon's choiceHero and its shown state from the user data, so the list matches
        // what was really selected.
        if (isFocus)
            foreach (var icon in ListIcons())
                icon.HeroSelect(icon.choiceHero = User.GetUserHeroDataByUserIndex(icon.heroUserIndex).select_hero == 1);
        heroList.SelectedHeroAutoFocusScroll();
        yield return Wait.Seconds(PlaceSeconds);
        // Releases the flag taken in AutoRegistration; if the coroutine were cut short before
        // this, the automatic choice would stay blocked.
        intoBtnClick = false;
    }

    void AutoRegistrationAs(eAutoRegMode mode)
    {
        // The mode stays set, so a direct call to AutoRegistration repeats the kind chosen last.
        gAutoRegMode = mode;
        AutoRegistration();
    }

    /// <summary>The order chosen last time, kept in the preferences; the tutorial always starts from power.</summary>
    void PrepareSort()
    {
        // During the tutorial this overwrites the stored order, so the default remains in the
        // preferences afterwards.
        if (!Prefs.Has(typeStr) || TutorialGate.IsLocking)
            Prefs.Set(typeStr, DefaultSort);
        gSortIndex = Prefs.GetInt(typeStr, DefaultSort);
        foreach (var (index, label) in gDropDownLabelList.Index())
            SetDropDonwName(label, index);
        SetDropDonwName(gPopupLabel, gSortIndex);
        sortButton.Interactable = !TutorialGate.IsLocking;
    }
}

/// <summary>The dungeon skills of the player's cats on the board of the open stage entry screen.</summary>
public sealed class BoardSkills : IDungeonSkills
{
    /// <summary>
    /// HasBoardSkill accepts a skill if its type is listed here and its value for the cat's grade
    /// equals Board. Grades count from 1 and the data from 0, so a grade 3 cat reads entry 2; a cat
    /// with rare 2 has its first two skills checked, and one without a skill list has none.
    /// </summary>
    static readonly int[] DungeonSkillTypes = [1, 2, 6, 8];

    /// <summary>The board that the skills are asked about.</summary>
    public int Board { get; set; }

    static TownBuffManager Buffs => TownBuffManager.Instance;

    public int SuccessPercent(s_UserHeroData cat) => Buffs.Is_Active_Success_Pro_Dungeon(cat.index, Board);

    public int ReduceSeconds(s_UserHeroData cat) => Buffs.Is_Active_ReduceTime_Dungeon(cat.index, Board);

    public int ReducePercent(s_UserHeroData cat) => Buffs.Is_Active_ReduceTime_Pro_Dungeon(cat.index, Board);

    /// <summary>
    /// Asks by heroIndex, unlike the buff queries above, which use the cat's own index; Board plays
    /// no part in the answer.
    /// </summary>
    public bool IsEventCat(s_UserHeroData cat) =>
        SeasonEventManager.Instance.IsCurrentSeasonEventBuffChar(cat.heroIndex);

    /// <summary>One of the cat's first skills, as many as its rarity, works on this board at its grade.</summary>
    public bool HasBoardSkill(s_UserHeroData cat) =>
        (cat.own_skillList ?? [])
            .Take(cat.rare)
            .Select(GameDataManager.Instance.GetSkillAllDataByIndex)
            .Any(skill =>
                DungeonSkillTypes.Contains(skill.type)
                && skill.grade_data?.ElementAtOrDefault(cat.grade - 1).value == Board
            );
}
