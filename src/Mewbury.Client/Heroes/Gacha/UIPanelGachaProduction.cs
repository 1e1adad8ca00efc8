namespace Mewbury.Client.Characters;

/// <summary>The observatory's doors open on the night sky, with a sparkle by the rarity of what was drawn.</summary>
public sealed partial class UIPanelGachaProduction : Component, QzUIPanelInterface
{
    const float FrontZ = -5000;

    public string gDoorAnimName = "f_cget_002";
    public float gAnimTime = 1.6f;
    public float gOpenDoorTime = 0.5f;
    public float gShineReadyTime = 1.0f;
    public bool gIsSkip;

    Routine? gCoProduction;

    public void Open(
        sGachaData gachaData,
        List<s_RewardItemData> rewardItemData,
        List<bool> isGachaMaterialRewardList,
        bool isAd
    )
    {
        Node.SetActive(true);
        gCoProduction?.Stop();
        gCoProduction = Run(CoProduction(gachaData, rewardItemData, isGachaMaterialRewardList, isAd));
    }

    public void OnClickSkip() => gIsSkip = true;

    public void OnClickClose() => Node.SetActive(false);

    public void AndroidBackBtnClick()
    {
        if (gResultPanel.Node.IsActive)
            gResultPanel.AndroidBackBtnClick();
        else
            gIsSkip = true;
    }

    public void SystemCloseCall()
    {
        if (gResultPanel.Node.IsActive)
            gResultPanel.SystemCloseCall();
        else
            gIsSkip = true;
    }

    IEnumerator CoProduction(sGachaData gachaData, List<s_RewardItemData> rewards, List<bool> asMaterials, bool isAd)
    {
        Node.SetLocalZ(FrontZ);
        gResultPanel.Node.SetActive(false);
        Sfx.Play(Sounds.DrawBegins);
        float time = 0;
        gIsSkip = false;
        gDoorAnim.Sample(0);
        gDoorAnim.Restart();
        gSkipButton.Node.SetActive(true);
        foreach (var particle in (Node[])[gOneParticleObj, gOneParticleRareObj, gFiveParticleObj, gFiveParticleRareObj])
            particle.SetActive(false);
        var chosen = ParticleFor(rewards);
        chosen.SetActive(true);
        bool doorDue = true,
            shineDue = true;
        while (time < gAnimTime)
        {
            if (gIsSkip)
                (doorDue, shineDue, time) = (false, false, gAnimTime);
            else if (doorDue && time >= gOpenDoorTime)
            {
                Sfx.Play(Sounds.ObservatoryDoorOpens);
                doorDue = false;
            }
            if (shineDue && time >= gShineReadyTime)
            {
                Sfx.Play(Sounds.DrawShines);
                shineDue = false;
            }
            time += Clock.Delta;
            yield return null;
        }
        gDoorAnim.Sample(1);
        gDoorAnim.Enabled = false;
        gSkipButton.Node.SetActive(false);
        chosen.SetActive(false);
        gResultPanel.Node.SetActive(true);
        gResultPanel.Open(gachaData, rewards, asMaterials, isAd);
    }

    /// <summary>One result sparkles by its own rarity; five sparkle gold when any of them is rare.</summary>
    Node ParticleFor(List<s_RewardItemData> rewards) =>
        rewards.Count == 1
            ? rewards[0].reward_rare < 2
                ? gOneParticleObj
                : gOneParticleRareObj
            : rewards.Exists(reward => reward.reward_rare > 1)
                ? gFiveParticleRareObj
                : gFiveParticleObj;
}
