namespace Mewbury.Client.UI;

/// <summary>Stands in for a screen that has no template, so that the game stays usable.</summary>
public sealed class UnavailablePanel : Component, QzUIPanelInterface
{
    public const string Path = PanelNames.SharedFolder + "UI/UnavailablePanel";

    public void AndroidBackBtnClick() => Close();

    public void SystemCloseCall() => Close();

    private void Close()
    {
        Sfx.Click();
        // Opened over an edit, such as a skin being tried on, it leaves that edit as it was: the main screen and the
        // balloons stay hidden, lest their buttons start something in the middle of it.
        bool isEditing = StateManager.Instance.IsEditingTown;
        // Otherwise whoever opened the screen may have hidden the town's balloons for it.
        if (!isEditing)
            FieldUnitManager.Instance.FieldUnitBalloonActive();
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: true, cleanSelection: !isEditing);
    }

    [Template(Path)]
    private Node Layout() =>
        Popup(
            Texts.NotAvailableYet,
            760,
            Close,
            Icon(Skin.Paw, 110).Tinted(Theme.Biscuit),
            Paragraph(Texts.NotAvailableYetText, lines: 2, size: 36),
            Button(Texts.Ok, Tone.Go, Close)
        );
}
