/*
 * Carries the game's counters over to the achievements of the signed-in platform.
 * SetGoogleAchieveKeyListTable must run first: without its table an index has no thresholds, and
 * the other methods pass over it silently. SetAchieveKeyList then derives the reached states from
 * the loaded steps, and ReportGoogleAchieveProgress reports and updates them as counters change.
 */
namespace Mewbury.Client.Progress;

// The achievements of the device's game platform, which follow the counters among the game's own.
public partial class QuestManager
{
    const double FullProgress = 100;

    public readonly record struct s_GoogleAchieveData(string id, int value);

    public readonly Dictionary<int, List<s_GoogleAchieveData>> googleAchieveKeyListTable = [];
    public readonly Dictionary<string, bool> googleAchieveStateTable = [];

    public void SetGoogleAchieveKeyListTable()
    {
        googleAchieveKeyListTable.Clear();
        foreach (var (index, thresholds) in LeaderBoardID.Thresholds)
        {
            List<s_GoogleAchieveData> list = [];
            foreach (var (id, count) in thresholds)
                AddGoogleAchieveKeyList(ref list, id, count);
            googleAchieveKeyListTable[index] = list;
        }
    }

    public static void AddGoogleAchieveKeyList(ref List<s_GoogleAchieveData> list, string id, int value) =>
        list.Add(new(id, value));

    public List<s_GoogleAchieveData> GetGoogleAchieveKeyListByAchieveIndex(int index) =>
        googleAchieveKeyListTable.GetValueOrDefault(index) ?? [];

    public void UpdateGoogleAchieveState(string id, bool state) => googleAchieveStateTable[id] = state;

    /// <summary>
    /// An id without a stored state reads as already reached.
    /// </summary>
    public bool GetGoogleAchieveState(string id) => googleAchieveStateTable.GetValueOrDefault(id, true);

    public void SetAchieveKeyList()
    {
        foreach (var counter in userArchiveData.Where(step => step.achieveSubIndex == 0))
        foreach (var (id, threshold) in GetGoogleAchieveKeyListByAchieveIndex(counter.achieveIndex))
            UpdateGoogleAchieveState(id, counter.progress >= threshold);
    }

    public void ReportGoogleAchieveProgress(s_UserAchieveData record)
    {
        // Without a signed-in user neither the report nor the state changes. Numbered steps are
        // dropped here, since ArchiveStateChange passes on whatever changed.
        if (SignInServices.Current.GamePlatform is not { UserId: not null } platform || record.achieveSubIndex != 0)
            return;
        // One counter can pass several thresholds at once: with thresholds of 10 and 50, a
        // progress of 60 reports both as complete.
        foreach (
            var (id, _) in GetGoogleAchieveKeyListByAchieveIndex(record.achieveIndex)
                .Where(each => record.progress >= each.value)
        )
        {
            platform.ReportProgress(id, FullProgress);
            UpdateGoogleAchieveState(id, true);
        }
    }
}
