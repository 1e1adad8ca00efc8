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
    public const float DELAY_TIME = 0.18f;
    const float FirstSpeedUp = 0.3f;
    const float SpeedUp = 3;

    Action<int> step = _ => { };
    float firstDelay = DELAY_TIME;
    float delayTime;
    bool _isPressed;

    /// <summary>The whole seconds that the button has been held, from 1.</summary>
    int timeSecondChk;

    public void SetMtrlBtnPress(e_WareInfoBtnType kind, WareToolTip tooltip) =>
        SetStep(kind == e_WareInfoBtnType.MtrlPlus ? tooltip.SellMtrlCountPlus : tooltip.SellMtrlCountMinus);

    /// <summary>What one step does, given the whole seconds held, and how long the first step waits for the next.</summary>
    public void SetStep(Action<int> onStep, float delay = DELAY_TIME) => (step, firstDelay) = (onStep, delay);

    public void OnPress(bool pressed)
    {
        StopRoutines();
        (timeSecondChk, delayTime, _isPressed) = (1, firstDelay, false);
        if (!pressed || TutorialGate.IsLocking)
            return;
        _isPressed = true;
        Run(MtrlBtnPressCount());
        Run(TimeCheck());
    }

    /// <summary>Lets go of the button as far as the steps go: the step under way is the last.</summary>
    public void Release() => _isPressed = false;

    IEnumerator MtrlBtnPressCount()
    {
        while (_isPressed)
        {
            step(timeSecondChk);
            yield return Wait.Seconds(delayTime);
        }
    }

    IEnumerator TimeCheck()
    {
        for (float wait = FirstSpeedUp / SpeedUp, held = 0; _isPressed; wait /= SpeedUp)
        {
            yield return Wait.Seconds(wait);
            delayTime /= SpeedUp;
            held += wait + Clock.Delta;
            timeSecondChk = Math.Max(timeSecondChk, (int)held);
        }
    }
}
