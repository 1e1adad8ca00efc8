/*
 * Fills a popup from one event object's row: StartUI writes the name, the text and the lock
 * picture into widgets that Layout creates, so Layout has to run first. The confirm button, the
 * action handed to the popup and the Android back button share ExitBtnClick, which plays the click
 * before closing. SystemCloseCall goes straight to ExitUI and so closes without a sound.
 */
namespace Mewbury.Client.Town;

/// <summary>Describes an object whose story has not been told yet.</summary>
public sealed class UIPanelUpdateComing : Component, QzUIPanelInterface
{
    public Label gNameLabel = null!;
    public Label gContentsLabel = null!;
    public Picture gContentsTex = null!;
    public Button gConfirmBtn = null!;

    public static UIPanelUpdateComing Get() => UiManager.Instance.Open<UIPanelUpdateComing>(e_UiPanel.UpdateComing);

    /// <summary>
    /// Uses Lookup where Get uses Open, so the caller has to allow for null.
    /// </summary>
    public static UIPanelUpdateComing? NAGet() =>
        UiManager.Instance.Lookup<UIPanelUpdateComing>(e_UiPanel.UpdateComing);

    public void StartUI(s_EventObjData row)
    {
        (gNameLabel.Text, gContentsLabel.Text) = (row.name, row.content);
        gContentsTex.Texture = GameResManager.Instance.LoadTextureRes_Num(e_ResourceType.ICON_BUILD_LOCK, row.img);
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    [Template(PanelNames.Folder + "UIPanelUpdateComming")]
    Node Layout() =>
        Popup(
            Texts.ComingInAnUpdate,
            800,
            ExitBtnClick,
            (gContentsTex = Picture(220)).OnTile(Theme.Lilac),
            gNameLabel = Heading(),
            gContentsLabel = Paragraph(lines: 3),
            gConfirmBtn = Button(Texts.GotIt, Tone.Go, ExitBtnClick).Wide(320)
        );
}
