namespace Mewbury.Client.UI;

/// <summary>A screen whose window pops in over a darkened town, and pops out again before it closes.</summary>
public abstract class AnimatedPanel : Component, QzUIPanelInterface
{
    protected AlphaTween backTweenAlpha = null!;
    protected AlphaTween mainTweenAlpha = null!;
    protected ScaleTween mainTweenScale = null!;

    public abstract void AndroidBackBtnClick();

    /// <summary>The same as the back key, unless a screen says otherwise.</summary>
    public virtual void SystemCloseCall() => AndroidBackBtnClick();

    /// <summary>Wraps the whole layout, to take the tweens from its frame.</summary>
    protected Node Animated(Dialog dialog)
    {
        (backTweenAlpha, mainTweenAlpha, mainTweenScale) = (dialog.BackdropFade, dialog.BodyFade, dialog.BodyScale);
        return dialog;
    }

    /// <summary>Every start method begins with this.</summary>
    protected void PlayOpening() => Animate(reverse: false);

    /// <summary>The screen is closed when the animation ends. Touches are locked until then.</summary>
    protected void PlayClosing() => Animate(reverse: true);

    private void Animate(bool reverse)
    {
        UiManager.Instance.UIBackAni(backTweenAlpha, reverse);
        UiManager.Instance.UIMainAni(mainTweenAlpha, mainTweenScale, Node, reverse);
    }
}
