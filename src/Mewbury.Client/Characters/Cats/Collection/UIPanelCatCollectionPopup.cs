namespace Mewbury.Client.Characters;

/// <summary>Introduces one kind of cat, whether the player has it or not.</summary>
public sealed class UIPanelCatCollectionPopup : UIPanelWithUICat, QzUIPanelInterface
{
    const float gDesc2CheckScrollSize = 280;

    Label gCatNameLabel = null!,
        gCatDesc1Label = null!,
        gCatDesc2Label = null!;
    ScrollView gDesc2DragScrollView = null!;

    public static UIPanelCatCollectionPopup Get() =>
        UiManager.Instance.Open<UIPanelCatCollectionPopup>(e_UiPanel.CollectionCatPopup);

    public static UIPanelCatCollectionPopup NAGet() =>
        UiManager.Instance.Lookup<UIPanelCatCollectionPopup>(e_UiPanel.CollectionCatPopup)!;

    public void StartUI(int charJsonIdx)
    {
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(charJsonIdx);
        (gCatNameLabel.Text, gCatDesc1Label.Text, gCatDesc2Label.Text) = (row.name, row.heroText, row.collectionDesc);
        SetUICatReUse(CachingStr.animIdle, false, row.catType, true, null);
        gDesc2DragScrollView.Stop();
        gDesc2DragScrollView.ResetPosition();
        gDesc2DragScrollView.Enabled = gCatDesc2Label.Height >= gDesc2CheckScrollSize;
    }

    public void ExitBtnClick()
    {
        Sfx.Click();
        ExitUI();
    }

    public void ExitUI() => this.Close();

    public void AndroidBackBtnClick() => ExitBtnClick();

    public void SystemCloseCall() => ExitUI();

    [Template(PanelNames.Folder + nameof(UIPanelCatCollectionPopup))]
    Node Layout()
    {
        gDesc2DragScrollView = Scroll(
            600,
            gDesc2CheckScrollSize + 20,
            Movement.Vertical,
            gCatDesc2Label = Paragraph(width: 540, lines: 0)
        );
        var popup = Window(
            default,
            ExitBtnClick,
            Row(
                28,
                gUICatParentTrf = Stage(440, 460, CatHeight),
                Column(gCatDesc1Label = Paragraph(width: 600, lines: 2, size: 36), gDesc2DragScrollView)
            )
        );
        gCatNameLabel = popup.Title;
        return popup;
    }
}
