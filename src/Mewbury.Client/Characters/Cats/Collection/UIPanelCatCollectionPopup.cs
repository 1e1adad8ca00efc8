/*
 * Shows one kind of cat with its name, two descriptions and a model on a stage. StartUI finds the
 * row by character index, writes the texts, sets up the cat, and then takes the second description
 * back to its start before deciding whether it may scroll. The start is what Layout recorded from
 * the fresh panel, so a scroll made on one cat does not carry over to the next.
 */
using sDetailProfileTransformData = Mewbury.Client.Characters.sLastCatUITrfData;

namespace Mewbury.Client.Characters;

/// <summary>Introduces one kind of cat, whether the player has it or not.</summary>
public sealed class UIPanelCatCollectionPopup : UIPanelWithUICat, QzUIPanelInterface
{
    /// <summary>
    /// Compared with the text's height: 279 stays still and 280 scrolls. The view itself is 20
    /// taller.
    /// </summary>
    const float gDesc2CheckScrollSize = 280;

    Label gCatNameLabel = null!,
        gCatDesc1Label = null!,
        gCatDesc2Label = null!;
    ScrollView gDesc2DragScrollView = null!;
    public Panel gDesc2Panel = null!;
    Widget gCatParentTrf = null!;

    /// <summary>Where the cat stands on its stage.</summary>
    readonly sDetailProfileTransformData gTrfVecData = new() { scale = Vector3.One };

    // Where the second description stood and what it showed when the popup was made.
    Vector2 gDesc2ScrollOffset;
    Vector3 gDesc2ScrollOriginalLocalPos;

    public static UIPanelCatCollectionPopup Get() =>
        UiManager.Instance.Open<UIPanelCatCollectionPopup>(e_UiPanel.CollectionCatPopup);

    public static UIPanelCatCollectionPopup NAGet() =>
        UiManager.Instance.Lookup<UIPanelCatCollectionPopup>(e_UiPanel.CollectionCatPopup)!;

    public void StartUI(int charJsonIdx)
    {
        var row = GameDataManager.Instance.GetCharAllDataByCharIndex(charJsonIdx);
        (gCatNameLabel.Text, gCatDesc1Label.Text, gCatDesc2Label.Text) = (row.name, row.heroText, row.collectionDesc);
        SetUICatReUse(CachingStr.animIdle, false, row.catType, true, null);
        // Stopped before the position is put back, so that leftover motion does not carry the
        // panel off again.
        gDesc2DragScrollView.Stop();
        (gDesc2Panel.Node.LocalPosition, gDesc2Panel.ClipOffset) = (gDesc2ScrollOriginalLocalPos, gDesc2ScrollOffset);
        // A spring from an earlier scroll could still pull towards its old target, so it is aimed
        // at the start and switched off.
        if (gDesc2Panel.Node.Get<ScrollSpring>() is { } spring)
            (spring.Strength, spring.Target, spring.Enabled) = (0, gDesc2ScrollOriginalLocalPos, false);
        // Comes after the new text is set, because the height depends on it.
        gDesc2DragScrollView.Enabled = gCatDesc2Label.Height >= gDesc2CheckScrollSize;
    }

    public override void SetUICatReUse(
        string anim,
        bool isCopyLastClick,
        int catTypeIdx,
        bool isTouchOff,
        List<eAccessoryEquipType>? copyList
    )
    {
        // The base call goes first, as the line below takes gUICat to exist and moves it onto the
        // stage.
        base.SetUICatReUse(anim, isCopyLastClick, catTypeIdx, isTouchOff, copyList);
        gUICat!.Node.PlaceUnder(gUICatParentTrf, gTrfVecData);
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
                gCatParentTrf = Stage(440, 460, CatHeight),
                Column(gCatDesc1Label = Paragraph(width: 600, lines: 2, size: 36), gDesc2DragScrollView)
            )
        );
        // The window is made without a caption because StartUI writes the cat's name into its
        // title.
        gCatNameLabel = popup.Title;
        // Tells the base class which node is the stage; SetUICatReUse places the cat under it.
        gUICatParentTrf = gCatParentTrf;
        // Its position and clip offset are recorded next, before a scroll can move them, as the
        // values StartUI returns to.
        gDesc2Panel = gDesc2DragScrollView.Panel;
        (gDesc2ScrollOriginalLocalPos, gDesc2ScrollOffset) = (gDesc2Panel.Node.LocalPosition, gDesc2Panel.ClipOffset);
        return popup;
    }
}
