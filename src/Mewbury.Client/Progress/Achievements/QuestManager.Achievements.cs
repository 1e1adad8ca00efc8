/*
 * Tracks the player's achievement steps from game events to claimed rewards. A report enters
 * through ArchiveStateChange, which lets ProgressAfter work out the new progress, stores it, sends
 * the changed steps to the server and hands them to the platform's achievements. ArchiveComplete
 * then marks a claim, and ActiveArchiveDataChange moves the display on to the next step. These
 * methods and AnnounceAchievements edit steps through ChangeSteps, because the records are structs
 * and a changed copy has to be written back to the shared list.
 */
using static Mewbury.Client.Progress.e_ArchiveKind;
using static Mewbury.Client.Progress.QuestContext;
using static Mewbury.Contract.FIELD_UNIT_TYPE;

namespace Mewbury.Client.Progress;

// Long-term goals in numbered steps. A step 0 is only a counter for the game platform.
public partial class QuestManager
{
    /// <summary>
    /// ChangeSteps writes here directly and so passes by the setter's tag check; ArchiveComplete
    /// therefore asks for that check itself.
    /// </summary>
    public List<s_UserAchieveData> userArchiveData = [];

    public List<s_UserAchieveData> UserArchiveData
    {
        get => userArchiveData;
        set
        {
            userArchiveData = value;
            MainIfMade?.ShowAchieveTagCheck();
        }
    }

    /// <summary>
    /// While the table is empty, a read calls the loader first, so callers need no loading step of
    /// their own.
    /// </summary>
    public List<s_AchieveData> ArchiveAllData
    {
        get
        {
            if (archiveAllData.Count == 0)
                Loader.GetArchivAllData();
            return archiveAllData;
        }
    }

    /// <summary>Whether a building's attribute belongs to a group.</summary>
    public static bool SubTypeCheck(int _subTarget, int attributeType) =>
        (_subTarget, (eFieldUnitAttType)attributeType)
            is
                (0, _)
                or
                (1, >= eFieldUnitAttType.FIELD_TREE and <= eFieldUnitAttType.MINE)
                or
                (2, eFieldUnitAttType.COMMERCIAL_BUILDING)
                or
                (3, eFieldUnitAttType.HOUSE)
                or
                (4, eFieldUnitAttType.PUBLIC_BUILDING)
                or
                (
                    5,
                    eFieldUnitAttType.FENCE
                        or eFieldUnitAttType.FARM_DECO
                        or eFieldUnitAttType.KINGDOM_DECO
                        or eFieldUnitAttType.PARK_DECO
                        or eFieldUnitAttType.SOCIAL_DECO
                        or eFieldUnitAttType.PERIOD
                );

    /// <summary>
    /// Applies one report to the steps of its kind. A row with archiv_target 0 accepts any target.
    /// For example, a gold report of 200 takes a step with a goal of 1000 from 900 to 1100; the
    /// next gold report skips it, as it is reached.
    /// </summary>
    public void ArchiveStateChange(e_ArchiveKind kind, int target, int _objValue, int value)
    {
        var changed = ChangeSteps(step =>
        {
            var row = step.achieveDBData;
            // The target of a category count is the category, which no report names.
            bool isTarget =
                row.archiv_target == 0 || row.archiv_target == target || kind == ARCHIVE_FieldUnitUpgradeLevelCategory;
            // A reached step is left alone, so its progress does not fall back when a recount,
            // such as of owned buildings, later gives less.
            if (row.archiv_kind != (int)kind || step.IsReached || !isTarget)
                return null;
            int progress = ProgressAfter(step, _objValue, value);
            // Null tells ChangeSteps to leave the record as it is, which also keeps an unchanged
            // step out of the request below.
            return progress == step.progress ? null : step with { progress = progress };
        });
        SendSteps(changed);
        changed.ForEach(ReportGoogleAchieveProgress);
    }

    /// <summary>Claims a step. Granting its rewards is up to the caller.</summary>
    public void ArchiveComplete(int index, int _subIndex)
    {
        // The claim is stored before the request goes out. If no step has this key, or the key is
        // that of a counter, the list comes back empty and nothing is sent.
        if (
            ChangeSteps(step =>
                step.IsStep && step.Key == (index, _subIndex) ? step with { achieveRewardComplete = 1 } : null
            )
            is not [var claimed, ..]
        )
            return;
        MainIfMade?.ShowAchieveTagCheck();
        Requests.DBSend_GetAchvReward(e_ServerPHPType.achieve, claimed);
    }

    /// <summary>Shows the next step in place of this one.</summary>
    public void ActiveArchiveDataChange(int index, int _subIndex) =>
        SendSteps(
            ChangeSteps(step =>
                step.IsStep && step.achieveIndex == index
                    ? step with
                    {
                        uiActive = (step.achieveSubIndex - _subIndex) switch
                        {
                            0 => 0,
                            1 => 1,
                            _ => step.uiActive,
                        },
                    }
                    : null
            )
        );

    public s_AchieveData GetArchiveData(int index, int _subIndex) =>
        ArchiveAllData.Find(row => (row.archiv_index, row.archiv_sub_index) == (index, _subIndex));

    /// <summary>
    /// Gives a copy, so changing it leaves the list untouched. Without a match the result is a
    /// default record with the key (0, 0), not null.
    /// </summary>
    public s_UserAchieveData GetUserArchiveData(int index, int _subIndex) =>
        userArchiveData.Find(step => step.Key == (index, _subIndex));

    /// <summary>
    /// A claimed step is left out even while its uiActive is still 1.
    /// </summary>
    public List<s_UserAchieveData> ArchiveShowList() =>
        userArchiveData.FindAll(step => step.uiActive == 1 && !step.IsClaimed);

    public List<s_UserAchieveData> ArchiveCompleteList() => userArchiveData.FindAll(step => step.IsClaimed);

    /// <summary>
    /// Counters are left out here and in GetArchiveCount, so that the two numbers can be shown as a
    /// fraction of the same whole.
    /// </summary>
    public int ArchiveCompleteCount() => userArchiveData.Count(step => step.IsStep && step.IsClaimed);

    public int GetArchiveCount() => ArchiveAllData.Count(row => row.archiv_sub_index != 0);

    public bool IsAchieveCheck() => userArchiveData.Exists(step => step.IsClaimable);

    /// <summary>
    /// Gives the new total, not the amount to add. The two Have kinds and the category kind count
    /// the player's buildings afresh and ignore the reported value; FieldUnitUpgradeLevel takes the
    /// reported level as it is, so a report of 4 sets 4; the others add to the old progress. For
    /// HeroGetGradeByJob, archiv_sub_target is the lowest grade that counts: with 3, a hero of
    /// grade 2 adds 0 and one of grade 3 adds 1.
    /// </summary>
    static int ProgressAfter(s_UserAchieveData step, int objectValue, int value)
    {
        var (row, progress) = (step.achieveDBData, step.progress);
        // Has a meaning just for the kinds whose archiv_sub_target is a building group. For the
        // category kind that field is a level, and for heroes a grade, so their branches do not
        // use this result.
        bool isInGroup = SubTypeCheck(row.archiv_sub_target, objectValue);
        return (e_ArchiveKind)row.archiv_kind switch
        {
            ARCHIVE_FieldUnitGet or ARCHIVE_FieldUnitUpgrade => Plus(isInGroup ? 1 : 0),
            ARCHIVE_FieldUnitHave when row.archiv_target != 0 => Units.HaveUnitCountByIndex(row.archiv_target),
            ARCHIVE_FieldUnitHave => Units.HaveUnitCountByType(
                row.archiv_sub_target == 0 ? EveryOwnedType : TypesOf(row.archiv_sub_target)
            ),
            ARCHIVE_FieldUnitUpgradeLevel => isInGroup ? value : progress,
            ARCHIVE_FieldUnitUpgradeLevelCategory => Units.HaveUnitCountByTypeAndLevel(
                TypesOf(row.archiv_target),
                row.archiv_sub_target
            ),
            ARCHIVE_MtrlProduct => Plus(isInGroup ? value : 0),
            ARCHIVE_HeroGetGradeByJob => Plus(row.archiv_sub_target > objectValue ? 0 : 1),
            _ => Plus(value),
        };

        // Adds as long and caps the sum, since an int would wrap to a negative number: 2147483640
        // plus 100 stays at 2147483647.
        int Plus(int amount) => (int)Math.Min(int.MaxValue, (long)progress + amount);
    }

    /// <summary>
    /// The ten types of the five groups together, for a Have row that names neither a building nor
    /// a group. TypesOf(0) is empty, so it can't serve for this.
    /// </summary>
    static FIELD_UNIT_TYPE[] EveryOwnedType =>
        [.. TypesOf(1), .. TypesOf(2), .. TypesOf(3), .. TypesOf(4), .. TypesOf(5)];

    /// <summary>
    /// Uses the same group numbers as SubTypeCheck, but lists unit types where that method tests
    /// building attributes; a new group needs an entry in both.
    /// </summary>
    static FIELD_UNIT_TYPE[] TypesOf(int group) =>
        group switch
        {
            1 => [FIELD_CASTLE, FIELD_POTAL, FIELD_STORAGE, FIELD_HOUSE],
            2 => [FIELD_CRAFT],
            3 => [FIELD_FACTORY_V1],
            4 => [FIELD_FACTORY_V2],
            5 => [FIELD_INN, FIELD_TRAINING, FIELD_ACHIEVE],
            _ => [],
        };

    static void SendSteps(List<s_UserAchieveData> steps)
    {
        if (steps.Count > 0)
            Requests.DBSend_AchvUpdate(e_ServerPHPType.achieve, steps);
    }

    /// <summary>Stores and returns every step that the change gives a new record.</summary>
    List<s_UserAchieveData> ChangeSteps(Func<s_UserAchieveData, s_UserAchieveData?> change)
    {
        List<s_UserAchieveData> changed = [];
        // Replaces by index because the list hands out copies of its structs. A foreach over the
        // list would throw after the first replacement.
        for (int i = 0; i < userArchiveData.Count; i++)
            if (change(userArchiveData[i]) is { } step)
                changed.Add(userArchiveData[i] = step);
        return changed;
    }

    /// <summary>
    /// Marks a step once its toast is started, so that it is not announced twice. The changed steps
    /// are not passed to SendSteps, so the mark stays on the client.
    /// </summary>
    void AnnounceAchievements() =>
        ChangeSteps(step =>
        {
            // The panel is looked up again for each claimable step. If it is missing or already
            // active, the step stays unmarked and a later call can still announce it.
            if (!step.IsClaimable || step.showNoti != 0 || GetUiPanelAchieveOK() is not { Node.IsActive: false })
                return null;
            Main.NotiAchieveActive(step);
            return step with { showNoti = 1 };
        });
}
