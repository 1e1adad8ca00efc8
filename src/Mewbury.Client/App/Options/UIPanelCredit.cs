namespace Mewbury.Client.App;

/// <summary>The credits roll up the screen once, and then close themselves.</summary>
public class UIPanelCredit : ClosablePanel
{
    const float RollSeconds = 22;
    const float StartY = -600;
    const float Overrun = 50;

    Label creditText = null!;
    PositionTween tweenPos = null!;

    [Template(PanelNames.Folder + "UIPanelCredit")]
    Node Layout()
    {
        var screen = Screen(
            Backdrop(),
            Wallpaper(Theme.Dusk),
            Clip(
                1920,
                1080,
                creditText = Paragraph(Texts.CreditsText, 1200, lines: 0, size: 48)
                    .Tinted(Theme.Cream)
                    .WithTween(out tweenPos, RollSeconds)
            ),
            Layer(CloseButton(ExitBtnClick)).Edge(Pivot.TopRight, -40, -40)
        );
        creditText.Pivot = Pivot.Top;
        return screen;
    }

    public void StartPanelCredit()
    {
        tweenPos.From = new(0, StartY, 0);
        tweenPos.To = new(0, creditText.Height + UiRoot.Size.Y / 2 + Overrun, 0);
        tweenPos.Finished = ExitBtnClick;
        tweenPos.Restart();
    }
}
