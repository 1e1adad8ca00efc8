namespace Mewbury.Client.UI;

/// <summary>The toast: it appears, stays for its time and leaves by itself.</summary>
public sealed class GameAlertPrefab : Component
{
    public const string Path = PanelNames.SharedFolder + "GameAlertPrefab";

    private const int OneLineHeight = 86;

    /// <summary>The stages of a toast, which the routines and tweens follow without holding one.</summary>
    public enum GameAlertState
    {
        Wait = 0,
        Start = 1,
        End = 2,
    }

    private const int WidestText = 1500;

    /// <summary>A toast in the middle grows to its size from this share of it.</summary>
    private const float CentreToastGrowsFrom = 0.6f;

    private GameAlertType alertType;
    private float duration;
    private Qz_VoidDelegate? touchCallback;
    private Routine? Co_WaitDurationTime;
    private AlphaTween centerStartTA = null!;
    private ScaleTween centerStartTS = null!;
    private AlphaTween centerEndTA = null!;
    private PositionTween mainTP = null!;
    private Label msgLabel = null!;
    private Sprite msgBG = null!;
    private Panel mainPanel = null!;
    private HitArea touchBoxCollider = null!;
    private Listener touchListener = null!;

    private static Vector2 Overhang => ResolutionManager.Instance.gResVec;

    /// <summary>From the centre towards the edge that a moving toast comes from.</summary>
    private Vector3 Side =>
        alertType switch
        {
            GameAlertType.TOAST_TOP => Vector3.UnitY,
            GameAlertType.TOAST_BOTTOM => -Vector3.UnitY,
            GameAlertType.SLIDE_LEFT => -Vector3.UnitX,
            _ => Vector3.UnitX,
        };

    private bool Slides => Side.X != 0;

    // The screen's size is taken in interface units, the unit of the background's size and of the overhang it is
    // added to; in pixels a toast on a dense screen would start and rest too far out.
    private Vector3 OffScreen =>
        Side
        * (
            Slides
                ? Overhang.X + UiRoot.DesignSize.X + msgBG.Width
                : UiRoot.DesignSize.Y / 2 + msgBG.Height + Overhang.Y
        );

    private Vector3 Resting =>
        Slides
            ? Vector3.Zero
            : Side * ((msgBG.Height - OneLineHeight + UiRoot.DesignSize.Y) / 2 - msgBG.Height - Overhang.Y);

    public void SetGameAlert(GameAlertType type, string msg, float seconds, int fontSize, int depth)
    {
        (alertType, duration, touchCallback, mainPanel.Depth) = (type, seconds, null, depth);
        touchBoxCollider.Enabled = false;
        StopTweens();
        (msgLabel.FontSize, msgLabel.Text) = (fontSize, msg);
        msgBG.Size = msgLabel.Size + new Vector2(96, 40);
        Node.SetActive(false);
    }

    /// <summary>Lets a touch end the current toast early, and call back.</summary>
    public void SetTouchCallback(Qz_VoidDelegate callback)
    {
        touchCallback = callback;
        touchBoxCollider.Enabled = true;
    }

    public void StartGameAlertAni()
    {
        mainPanel.Alpha = 1;
        Node.ResetLocalPose();
        Node.SetActive(true);
        if (alertType == GameAlertType.TOAST_CENTER)
        {
            centerStartTA.Play(0, 1);
            centerStartTS.Play(new(CentreToastGrowsFrom), Vector3.One);
            return;
        }
        mainTP.Finished = StartAlertAniOnFinished;
        mainTP.Play(OffScreen, Resting);
    }

    public void EndGameAlertAni()
    {
        mainTP.Finished = EndAlertAniOnFinished;
        if (alertType == GameAlertType.TOAST_CENTER)
            centerEndTA.Play(1, 0);
        else
            mainTP.Play(Node.LocalPosition, Slides ? -OffScreen : OffScreen);
    }

    private void StartAlertAniOnFinished()
    {
        Co_WaitDurationTime?.Stop();
        Co_WaitDurationTime = Run(Stay());

        IEnumerator Stay()
        {
            yield return Wait.Seconds(duration);
            EndGameAlertAni();
        }
    }

    /// <summary>The toast has left; it stays where it went until the next one reuses it.</summary>
    private void EndAlertAniOnFinished() { }

    private void TouchEventOnClick()
    {
        StopRoutines();
        StopTweens();
        touchBoxCollider.Enabled = false;
        EndGameAlertAni();
        touchCallback?.Invoke();
    }

    private void StopTweens() =>
        centerStartTA.Enabled = centerStartTS.Enabled = centerEndTA.Enabled = mainTP.Enabled = false;

    [Template(Path)]
    private Node Layout()
    {
        mainPanel = Layer(
                msgBG = Sprite(Skin.Toast, 400, OneLineHeight).With(out touchBoxCollider).At(0, 0),
                msgLabel = Outlined().At(0, 0)
            )
            .WithTween(out centerStartTA, 0.1f)
            .WithTween(out centerStartTS, 0.2f)
            .WithTween(out centerEndTA)
            .WithTween(out mainTP);
        msgLabel.MaxWidth = WidestText;
        touchListener = msgBG.Node.Listen();
        touchListener.Clicked = _ => TouchEventOnClick();
        (centerStartTS.Ease, centerStartTS.Finished, mainTP.Ease) = (Ease.Overshoot, StartAlertAniOnFinished, Ease.Out);
        centerEndTA.Finished = EndAlertAniOnFinished;
        return mainPanel;
    }
}
