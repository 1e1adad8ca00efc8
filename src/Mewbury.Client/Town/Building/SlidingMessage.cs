namespace Mewbury.Client.Town;

/// <summary>A line of text that crosses the screen from right to left, resting in the middle.</summary>
public sealed class SlidingMessage : Element
{
    const float OffScreen = 1650;
    const float RestSeconds = 1;
    const float SlideSeconds = 0.3f;

    Label label = null!;
    PositionTween moveMsg = null!;

    public bool moveMsgPlay;
    Routine? Co_MoveMsg;

    public static SlidingMessage Build()
    {
        var message = new SlidingMessage();
        var band = Toast(message.label = Outlined(size: 36)).WithTween(out message.moveMsg, SlideSeconds).Hidden();
        var moveMsgPanel = Layer(band.At(0, 0));
        moveMsgPanel.IgnoresPointer = true;
        return moveMsgPanel.Node.Add(message);
    }

    /// <summary>A message that comes while another is showing is dropped; one that comes in the same frame replaces it.</summary>
    public void MsgAction(int textIndex) => MsgAction(Lang.Text(textIndex));

    /// <inheritdoc cref="MsgAction(int)"/>
    public void MsgAction(string text)
    {
        if (moveMsgPlay || !Node.IsActiveInTree)
            return;
        Co_MoveMsg?.Stop();
        Co_MoveMsg = Run(MsgActionCor(text));
    }

    /// <summary>Takes a message off the screen at once, so that the next one shows.</summary>
    public void Stop()
    {
        Co_MoveMsg?.Stop();
        End();
    }

    protected override void OnDisabled() => End();

    IEnumerator MsgActionCor(string text)
    {
        yield return null;
        var side = Vector3.UnitX * (OffScreen + (UiRoot.Size.X - UiRoot.DesignSize.X) / 2);
        (label.Text, moveMsgPlay) = (text, true);
        moveMsg.SetActive(true);
        moveMsg.Play(side, Vector3.Zero);
        yield return Wait.Seconds(RestSeconds);
        moveMsg.Play(Vector3.Zero, -side);
        yield return Wait.Seconds(SlideSeconds);
        End();
    }

    void End()
    {
        moveMsgPlay = false;
        moveMsg.SetActive(false);
    }
}
