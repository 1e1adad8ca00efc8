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
        // Whoever opened the screen may have hidden the town's balloons for it.
        FieldUnitManager.Instance.FieldUnitBalloonActive();
        // Opened over an edit, such as a skin being tried on, it leaves that edit as it was.
        var state = StateManager.Instance;
        bool isEditing = state.activeFieldEditState || state.activeCastleEditState;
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
