namespace Mewbury.Client.Characters;

// The rewards that the skills of the worn head and body pay, collected by touching the character in the town.
public partial class QzCharCustomizeManager
{
    public bool customRewardState;
    public int customRewardType;
    public Dictionary<int, s_CharCustomData> dicSkillCheckData = [];

    const float CheckEvery = 1;
    float sinceCheck;

    static DateTime Now => GameTimeManager.Instance.g_ServerTime;

    /// <summary>Once a second, while the player's own look is loaded, sees whether a skill has come due.</summary>
    protected override void OnUpdate()
    {
        sinceCheck += Clock.Delta;
        if (sinceCheck < CheckEvery || !userData)
            return;
        sinceCheck = 0;
        CustomRewardTimeUpdate();
    }

    public void SetCustomRewardTime(s_CharCustomData customData)
    {
        if (customData.customType is OutfitPart.Head or OutfitPart.Body)
            dicSkillCheckData[customData.customType] = customData;
        customRewardState = false;
    }

    /// <summary>Marks a reward as ready when a worn part's skill is due; the head wins when both are.</summary>
    public void CustomRewardTimeUpdate()
    {
        if (!StateManager.Instance.IsMyField)
            return;
        if (!customRewardState)
        {
            foreach (var part in DueParts())
                MarkReady(part);
            return;
        }
        if (
            customRewardType != OutfitPart.Head
            && dicSkillCheckData.TryGetValue(OutfitPart.Head, out var head)
            && IsDue(head)
        )
            MarkReady(head);
    }

    /// <summary>Pays every due skill, restarts its timer and tells the server; nothing when no reward is ready.</summary>
    public List<s_RewardItemData> GetCustomReward()
    {
        if (!customRewardState)
            return [];
        customRewardState = false;
        List<s_RewardItemData> rewards = [];
        List<int> keys = [];
        foreach (var part in DueParts().ToList())
        {
            int elapsed = (int)(Now - part.lastRewardTime).TotalSeconds;
            rewards.Add(
                Rows.Blank<s_RewardItemData>() with
                {
                    reward_kind = (e_RewardType)part.skillType,
                    reward_amount = OutfitSkill.Amount(elapsed, part.skillTime, part.skillAmount),
                }
            );
            keys.Add(part.customServerKey);
            SetCustomRewardTime(part with { lastRewardTime = Now });
        }
        if (keys.Count > 0)
            DBSendManager.Instance.DBSend_UserCustomSkillReward(e_ServerPHPType.SkinChange, keys);
        return rewards;
    }

    IEnumerable<s_CharCustomData> DueParts()
    {
        var parts = dicSkillCheckData.Values.ToList();
        parts.Sort(CompareByTypeHigh);
        return parts.Where(IsDue);
    }

    static bool IsDue(s_CharCustomData part) =>
        part.skillTime > 0 && (Now - part.lastRewardTime).TotalSeconds >= part.skillTime;

    void MarkReady(s_CharCustomData part)
    {
        (customRewardState, customRewardType) = (true, part.customType);
        CitizenManager.Instance.SetMyNpcSkillReward(part.skillType);
    }
}
