/*
 * Fills one mission row from the mission's fixed data and its current state. Set writes the texts
 * and passes the capped count to SetProgress and the two finished states to SetCompleteMark.
 */
namespace Mewbury.Client.Social;

/// <summary>A kitty mission of the day: what it asks, the player's progress and the guild's.</summary>
public sealed class GuildKittyMissionItem : Component
{
    public KittyPointIcon pointIcon = null!;
    public Label title = null!,
        progressLabel = null!,
        familyLabel = null!;
    public ProgressBar progressBar = null!;
    public Node completeMark = null!,
        groupCompleteMark = null!;

    public void Set(sKittyMissionData row, sKittyMissionInfoData info)
    {
        pointIcon.Set($"{row.addPoint}", true);
        title.Text = row.missionName;
        // Progress beyond the goal is cut to it: 14 of 10 counts as 10.
        SetProgress(info, Math.Min(row.amount, info.currentCount));
        familyLabel.Text = Lang.Text(Texts.KittyFamilyCount, info.familyCount, row.limitCount);
        SetCompleteMark(info.IsComplete, info.isJoined);
    }

    public void SetProgress(sKittyMissionInfoData info, int count)
    {
        // When the guild's part is done but the player's is not, the bar is hidden and its label
        // emptied, leaving the guild's count to tell the state.
        bool onlyGuild = info.IsFamilyComplete && !info.IsUserComplete;
        progressBar.Node.SetActive(!onlyGuild);
        if (onlyGuild)
        {
            progressLabel.Text = "";
            return;
        }
        // An amount of zero shows a full bar instead of dividing by zero. The cast keeps
        // fractions: 3 of 4 gives 0.75, where whole numbers would give 0.
        progressBar.Value = info.Amount > 0 ? (float)count / info.Amount : 1;
        progressLabel.Text = $"{Numerals.Grouped(count)}/{Numerals.Grouped(info.Amount)}";
    }

    public void SetCompleteMark(bool isComplete, bool isJoined)
    {
        completeMark.SetActive(isComplete);
        groupCompleteMark.SetActive(isJoined);
    }
}
