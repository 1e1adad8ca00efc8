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
        var sparkle = PrepareDoor(rewards);
        yield return OpenDoor();
        gDoorAnim.Sample(1);
        gDoorAnim.Enabled = false;
        gSkipButton.Node.SetActive(false);
        sparkle.SetActive(false);
        gResultPanel.Node.SetActive(true);
        gResultPanel.Open(gachaData, rewards, asMaterials, isAd);
    }

    /// <summary>Closes the door with the skip button beside it, and lights the sparkle of the results; returns it.</summary>
    Node PrepareDoor(List<s_RewardItemData> rewards)
    {
        Node.SetLocalZ(FrontZ);
        gResultPanel.Node.SetActive(false);
        Sfx.Play(Sounds.DrawBegins);
        gIsSkip = false;
        gDoorAnim.Sample(0);
        gDoorAnim.Restart();
        gSkipButton.Node.SetActive(true);
        foreach (var particle in (Node[])[gOneParticleObj, gOneParticleRareObj, gFiveParticleObj, gFiveParticleRareObj])
            particle.SetActive(false);
        var chosen = ParticleFor(rewards);
        chosen.SetActive(true);
        return chosen;
    }

    /// <summary>Plays the door's time with its opening and shining sounds, or cuts it short, silent, at a skip.</summary>
    IEnumerator OpenDoor()
    {
        float time = 0;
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
