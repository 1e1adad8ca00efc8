namespace Mewbury.Client.UI;

// The opening and closing animation that most screens share.
public sealed partial class UiManager
{
    private const float BackFadeSeconds = 0.2f;
    private const float BodyFadeSeconds = 0.1f;
    private const float BodyScaleSeconds = 0.3f;
    private const float ClosedScale = 0.5f;
    private const float StuckLockSeconds = 3;

    private Node? panelAnimatingOut;

    /// <summary>Fades a screen's dark background in, or out.</summary>
    public void UIBackAni(AlphaTween alpha, bool reverse)
    {
        if (reverse)
            DisableLoadingActiveUI();
        Fade(alpha, BackFadeSeconds, reverse);
    }

    /// <summary>Pops a screen's window in, or out; then <paramref name="panel"/> is closed.</summary>
    public void UIMainAni(AlphaTween alpha, ScaleTween scale, Node? panel, bool reverse)
    {
        var (small, full) = (new Vector3(ClosedScale), Vector3.One);
        scale.Finished = null;
        if (reverse)
            CloseWhenFinished(scale, panel);
        Fade(alpha, BodyFadeSeconds, reverse);
        scale.Duration = BodyScaleSeconds;
        scale.Play(reverse ? full : small, reverse ? small : full);
    }

    /// <summary>The end of the closing animation.</summary>
    public void CloseUI(Node panel)
    {
        CloseUiPanelGameObj(panel, cleanSelection: TownInput?.showEditCastleSkinUI.OrNull()?.IsActive != true);
        UITouchLockState = false;
        panelAnimatingOut = null;
    }

    public void UITouchLockStateChk()
    {
        Run(UnlockLater());

        IEnumerator UnlockLater()
        {
            yield return Wait.Seconds(StuckLockSeconds);
            UITouchLockState = false;
        }
    }

    private static void Fade(AlphaTween alpha, float seconds, bool reverse)
    {
        alpha.Duration = seconds;
        alpha.Play(reverse ? 1 : 0, reverse ? 0 : 1);
    }

    private void CloseWhenFinished(ScaleTween scale, Node? panel)
    {
        DisableLoadingActiveUI();
        if (panel is null)
            return;
        if (IsClosedByAll(panel))
        {
            CloseUI(panel);
            return;
        }
        UITouchLockState = true;
        panelAnimatingOut = panel;
        scale.Finished = () => CloseUI(panel);
    }

    // A screen that is hidden or destroyed halfway through its closing never finishes it, and would leave the game locked.
    private void ReleaseLockOfVanishedPanel()
    {
        if (panelAnimatingOut is null || panelAnimatingOut.OrNull()?.IsActiveInTree == true)
            return;
        panelAnimatingOut = null;
        UITouchLockState &= panelAciveDelayCor is not null;
    }
}
