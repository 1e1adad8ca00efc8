namespace Mewbury.Client.Progress;

/// <summary>What the mayor says about the current step of a tutorial.</summary>
public sealed class UITutorialPopup : Component
{
    public const string Path = PanelNames.Folder + "UITutorialPopup";

    const int Depth = 5000;
    const float Margins = 160;

    Label tutorialPopupMent = null!;
    Sprite tutorialPopupImg = null!;
    Node portrait = null!;

    public void StartTutorialPopup(string ment)
    {
        Node.Require<Panel>().Depth = Depth;
        tutorialPopupMent.Text = ment;
        tutorialPopupImg.Width = tutorialPopupMent.Width + Margins;
        portrait.SetLocalX(-tutorialPopupImg.Width / 2);
    }

    [Template(Path)]
    Node Layout() =>
        FingerLooks
            .Floating(
                "UITutorialPopup",
                tutorialPopupImg = Sprite(Skin.Plate, 600, 124).At(0, 0),
                portrait = Disc(156, Icon("portrait_mayor", 132)).At(0, 6),
                tutorialPopupMent = Heading(size: 38).At(24, 2)
            )
            .Node;
}
