namespace Mewbury.Client.App;

/// <summary>The credits roll up a starry night over the town once, and then close themselves.</summary>
public class UIPanelCredit : ClosablePanel
{
    const float RollSeconds = 22;
    const float StartY = -600;
    const float Overrun = 50;
    const float LogoWidth = 660;
    const float LogoHeight = 240;
    const float LogoGap = 30;
    const float MoonSize = 150;
    const string Night = "Credits_Night";

    /// <summary>The deep blue of the night at its top, around the words so that the stars behind them keep apart.</summary>
    static readonly Color NightInk = Color.Hex(0x10163A);

    Label creditText = null!;
    PositionTween tweenPos = null!;

    /// <summary>The title with the text under it, which moves as one.</summary>
    Widget roll = null!;

    [Template(PanelNames.Folder + "UIPanelCredit")]
    Node Layout()
    {
        // The title rises first, at the head of the text.
        var logo = Picture(LogoWidth, LogoHeight);
        logo.Texture = Assets.Load<Texture>(TitleArt.Folder + LocalizationManager.Instance.GetStartTitleName());
        creditText = Paragraph(Texts.CreditsText, 1200, lines: 0, size: 48).Tinted(Theme.Cream);
        creditText.Outline = NightInk;
        roll = Column(LogoGap, logo, creditText).WithTween(out tweenPos, RollSeconds);
        roll.Pivot = Pivot.Top;
        // The night covers the whole window, cut to its shape, so that its hills stay at the foot at every shape.
        var night = Picture(UiRoot.DesignSize.X, UiRoot.DesignSize.Y);
        night.Covers = true;
        night.Texture = GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.UI_BG, Night);
        return Screen(
            Backdrop(clear: true),
            night.At(0, 0).With(out ScreenFit _),
            Icon("crescent-moon", MoonSize).Edge(Pivot.TopLeft, 110, -80),
            Clip(1920, 1080, roll),
            Layer(CloseButton(ExitBtnClick)).Edge(Pivot.TopRight, -40, -40)
        );
    }

    public void StartPanelCredit()
    {
        tweenPos.From = new(0, StartY, 0);
        tweenPos.To = new(0, roll.Height + UiRoot.Size.Y / 2 + Overrun, 0);
        tweenPos.Finished = ExitBtnClick;
        tweenPos.Restart();
    }
}
