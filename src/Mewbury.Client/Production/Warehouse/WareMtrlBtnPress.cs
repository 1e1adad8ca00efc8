namespace Mewbury.Client.Production;

/// <summary>Which way a button changes the count to sell.</summary>
public enum e_WareInfoBtnType
{
    MtrlPlus,
    MtrlMinus,
}

/// <summary>Steps the count to sell while it is held: faster and faster, and at last by doubling or halving.</summary>
public sealed class WareMtrlBtnPress : Component, IPressHandler
{
    const float DELAY_TIME = 0.18f;
    const float FirstSpeedUp = 0.3f;
    const float SpeedUp = 3;

    Action<int> step = _ => { };
    float delayTime;

    /// <summary>The whole seconds that the button has been held, from 1.</summary>
    int timeSecondChk;

    public void SetMtrlBtnPress(e_WareInfoBtnType kind, WareToolTip tooltip) =>
        SetStep(kind == e_WareInfoBtnType.MtrlPlus ? tooltip.SellMtrlCountPlus : tooltip.SellMtrlCountMinus);

    /// <summary>What one step does, given the whole seconds held.</summary>
    public void SetStep(Action<int> onStep) => step = onStep;

    public void OnPress(bool pressed)
    {
        StopRoutines();
        (timeSecondChk, delayTime) = (1, DELAY_TIME);
        if (!pressed || TutorialGate.IsLocking)
            return;
        Run(Stepping());
        Run(Timing());
    }

    IEnumerator Stepping()
    {
        while (true)
        {
            step(timeSecondChk);
            yield return Wait.Seconds(delayTime);
        }
    }

    IEnumerator Timing()
    {
        for (float wait = FirstSpeedUp / SpeedUp, held = 0; ; wait /= SpeedUp)
        {
            yield return Wait.Seconds(wait);
            delayTime /= SpeedUp;
            held += wait + Clock.Delta;
            timeSecondChk = Math.Max(timeSecondChk, (int)held);
        }
    }
}
