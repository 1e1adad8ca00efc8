namespace Mewbury.Client.Adventure;

/// <summary>A good that the continent store sells, with how many the player holds.</summary>
public abstract class StoreGoodCounter : Element
{
    public Picture mtrlImg = null!;
    public Label mtrlAmount = null!;
    public s_ContShopData cShopData;

    protected void Start(s_ContShopData cData)
    {
        cShopData = cData;
        mtrlImg.ShowIcon(new(e_RewardType.Mater, cData.mtrlIndex, 0));
        CtntMtrlAmountReset();
    }

    public void CtntMtrlAmountReset() =>
        mtrlAmount.Text = Numerals.Grouped(GameDataManager.Instance.MaterialInvenCountByIndex(cShopData.mtrlIndex));
}

/// <summary>A counter of the continent store's goods; a tap opens the store.</summary>
public sealed class CtntUseItemSet : StoreGoodCounter
{
    const float Pulse = 1.5f;

    public ScaleTween pulse = null!;

    public void StartCtntUseItemSet(s_ContShopData cData) => Start(cData);

    /// <summary>Pulses when a bought good lands on it.</summary>
    public void CtntMtrlAmountResetAc()
    {
        CtntCounters.PlayPulse(pulse, Pulse);
        CtntMtrlAmountReset();
    }
}

/// <summary>The same counter for the stamina screens, which show none yet.</summary>
public sealed class HealthUseItemSet : StoreGoodCounter
{
    public void StartHealthUseItemSet(s_ContShopData cData) => Start(cData);
}

/// <summary>A good that the stage's objects ask for, faded while none is held.</summary>
public sealed class CtntUseRewardItem : Element
{
    const float Pulse = 1.3f;
    const float Faded = 0.5f;

    public Picture mtrlImg = null!;
    public Label mtrlAmount = null!;
    public ScaleTween pulse = null!;
    public int useMtrlIndex;

    public void StartCtntUseRewardItem(int mtrlIndex)
    {
        useMtrlIndex = mtrlIndex;
        mtrlImg.ShowIcon(new(e_RewardType.Mater, mtrlIndex, 0));
        ShowHeld();
    }

    public void ResetCtntUseRewardItem(bool actinHide)
    {
        if (!actinHide)
            CtntCounters.PlayPulse(pulse, Pulse);
        ShowHeld();
    }

    void ShowHeld()
    {
        int held = GameDataManager.Instance.MaterialInvenCountByIndex(useMtrlIndex);
        mtrlAmount.Text = Numerals.Grouped(held);
        mtrlAmount.Node.SetActive(held >= 1);
        mtrlImg.Alpha = held >= 1 ? 1 : Faded;
    }
}

/// <summary>The counters' shared look.</summary>
static class CtntCounters
{
    const float PulseSeconds = 0.05f;

    public static void PlayPulse(ScaleTween pulse, float from)
    {
        (pulse.From, pulse.To, pulse.Duration) = (new Vector3(from), Vector3.One, PulseSeconds);
        pulse.ResetToStart();
        pulse.PlayForward();
    }

    public static (Sprite Cell, Picture Icon, Label Amount, ScaleTween Pulse) Build(float size)
    {
        var icon = Picture(size - 26);
        var amount = Lettering("0", 30);
        var cell = Slot(size, icon, amount.At(Pivot.BottomRight, -8, 6));
        icon.WithTween(out ScaleTween pulse, PulseSeconds);
        return (cell, icon, amount, pulse);
    }
}
