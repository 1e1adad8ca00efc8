/*
 * Shows up to ten costumes for a last look before recycling, and explains recycling in a second
 * popup. StartUI must come first: it stores the list, fills the cells and adds up the pins.
 * DecompositionBtnClick then starts CoDecompose, which sparkles, waits and hands the stored list
 * to AccessoryManager; CallBackDecomposition later closes the popup and restarts the recycling
 * panel. While the sparkle runs, gIsProductioning holds off a second press and the exit button.
 * Each cell is an EquipCostumeRecyclingCheckPopupItem with its own tooltip.
 */
namespace Mewbury.Client.Characters;

/// <summary>The costumes about to be recycled and the pins they return, with a warning when a legendary one is among them.</summary>
public sealed partial class UIPanelEquipCostumeRecyclingCheckPopup : Component, QzUIPanelInterface
{
    public const int gLinePerCount = 5;
    const int TopRarity = 3;
    const float gProductionTime = 0.3f;

    public List<sAccessoryDBData> gAcceDBDataList = [];
    public int gAcqDecomSum;
    public bool gIsProductioning;

    Routine? production;

    static AccessoryManager Costumes => AccessoryManager.Instance;

    public static UIPanelEquipCostumeRecyclingCheckPopup Get() =>
        UiManager.Instance.Open<UIPanelEquipCostumeRecyclingCheckPopup>(e_UiPanel.CostumeRecyclingCheckPopup);

    public static UIPanelEquipCostumeRecyclingCheckPopup? NAGet() =>
        UiManager.Instance.Lookup<UIPanelEquipCostumeRecyclingCheckPopup>(e_UiPanel.CostumeRecyclingCheckPopup);

    public void StartUI(List<sAccessoryDBData> records)
    {
        // The list itself is kept, not a copy, so a change the caller makes to it before the
        // sparkle ends also changes what CoDecompose sends.
        gAcceDBDataList = records;
        (gAcqDecomSum, gIsProductioning) = (0, false);
        bool legend = records.Exists(record => record.rarity == TopRarity);
        gDecompWarningLabel.Text = Lang.Text(legend ? Texts.RecycleLegendWarning : Texts.RecycleWarning);
        gDecomParticleObj.SetActive(false);
        var cells = gTopItemList.Concat(gBottomItemList).ToList();
        for (int i = 0; i < cells.Count; i++)
        {
            // Seven records fill cells 0 to 4 of the top row and 5 and 6 of the bottom one; cells
            // 7 to 9 are switched off, and as 7 is over gLinePerCount the bottom row stays on.
            bool shown = i < records.Count;
            cells[i].Node.SetActive(shown);
            if (!shown)
                continue;
            cells[i].SetItem(records[i]);
            gAcqDecomSum += Costumes.GetDecomAcqCount(records[i].rarity, records[i].grade);
        }
        gBottomRow.SetActive(records.Count > gLinePerCount);
        gAcqLabel.Text = Lang.Counted(Texts.RecycleGain, gAcqDecomSum);
        GameResManager.Instance.IconTextureSetByRewardDate(gAcqDecomTex, Pins(1));
    }

    static s_RewardItemData Pins(int amount) =>
        Rows.Blank<s_RewardItemData>() with
        {
            reward_kind = e_RewardType.Mater,
            reward_value = AccessoryManager.Instance.CostumeMaterialIdx,
            reward_amount = amount,
        };

    /// <summary>A short sparkle on the button, then the costumes go to the server; twice in the sparkle sends once.</summary>
    public void DecompositionBtnClick()
    {
        if (gIsProductioning)
            return;
        // A routine may still be waiting after StartUI has cleared the flag; stopping it first
        // keeps it from sending the list as well.
        production?.Stop();
        production = Run(CoDecompose());
    }

    IEnumerator CoDecompose()
    {
        gDecomParticleObj.SetActive(true);
        gIsProductioning = true;
        yield return Wait.Seconds(gProductionTime);
        gDecomParticleObj.SetActive(false);
        gIsProductioning = false;
        // The popup stays open after this; CallBackDecomposition closes it.
        Costumes.CostumeDecomposition(gAcceDBDataList);
    }

    /// <summary>The reward of the recycling was closed: the list starts again.</summary>
    public void CallBackDecomposition()
    {
        UiManager.Instance.CloseUiPanelGameObj(Node);
        UIPanelEquipCostumeRecycling.NAGet()?.StartUI();
    }

    public void ExitBtnClick()
    {
        if (gIsProductioning)
            return;
        Sfx.Click();
        ExitPanel();
    }

    public void ExitPanel() => UiManager.Instance.CloseUiPanelGameObj(Node);

    public void AndroidBackBtnClick() => ExitBtnClick();

    /// <summary>
    /// Goes past ExitBtnClick, so neither the sparkle's guard nor the click sound applies.
    /// </summary>
    public void SystemCloseCall() => ExitPanel();
}

/// <summary>One costume of the check popup, with the pins it returns and its knack while it is held.</summary>
public sealed class EquipCostumeRecyclingCheckPopupItem : Element
{
    const float Size = 130;

    public sAccessoryDBData gAcceDBData;
    CostumeFace face = null!;
    Label gAcqLabel = null!,
        gTooltipNameLabel = null!,
        gTooltipSkill1Label = null!;
    Node gTooltipObj = null!;

    public static EquipCostumeRecyclingCheckPopupItem Build()
    {
        var item = new EquipCostumeRecyclingCheckPopupItem();
        item.Layout().Node.Add(item);
        return item;
    }

    public void SetItem(sAccessoryDBData record)
    {
        // A cell is reused for the next list, so a tooltip left open would still name the costume
        // before.
        gTooltipObj.SetActive(false);
        gAcceDBData = record;
        face.Show(record);
        // The same count by rarity and grade that StartUI adds up, so the amounts on the cells sum
        // to the popup's total.
        gAcqLabel.Text = Numerals.Times(AccessoryManager.Instance.GetDecomAcqCount(record.rarity, record.grade), "x ");
    }

    /// <summary>
    /// Runs on press and on release; the texts are read from the last record given to SetItem, and
    /// a missing name becomes an empty text.
    /// </summary>
    public void ItemPress(Node _, bool pressed)
    {
        gTooltipObj.SetActive(pressed);
        gTooltipNameLabel.Text = CostumeScreens.RowOf(gAcceDBData).acceName ?? "";
        gTooltipSkill1Label.Text = CostumeScreens.SkillText(gAcceDBData, "\n");
    }

    Widget Layout()
    {
        face = new CostumeFace(Size);
        gTooltipObj = Tooltip(
                gTooltipNameLabel = Heading(size: 26),
                gTooltipSkill1Label = Paragraph(width: 280, lines: 3, size: 22)
            )
            .At(0, Size)
            .Hidden()
            .Node;
        var cell = Column(4, face.Holder.Holding(gTooltipObj.Require<Widget>()), gAcqLabel = Amount(size: 28))
            .Named("Recycled");
        cell.Node.Listen().Pressed = ItemPress;
        return cell;
    }
}

/// <summary>How recycling works, in one paragraph.</summary>
public sealed class UIPanelRecyclingGuideScrip : Component, QzUIPanelInterface
{
    [Template(PanelNames.Folder + "UIPanelEquipCostumeRecyclingPopup")]
    static Node Layout()
    {
        // Made before the popup because onClose needs its Close method, then added to the popup's
        // node, so that Node is the panel to close.
        var guide = new UIPanelRecyclingGuideScrip();
        var popup = Popup(
            Texts.RecycleTitle,
            width: 760,
            onClose: guide.Close,
            Paragraph(Texts.RecycleGuide, width: 640, lines: 4)
        );
        popup.Node.Add(guide);
        return popup.Node;
    }

    void Close() => ExitBtnClick(Node);

    public void ExitBtnClick(Node _)
    {
        Sfx.Click();
        UiManager.Instance.CloseUiPanelGameObj(Node);
    }

    public void AndroidBackBtnClick() => Close();

    public void SystemCloseCall() => Close();
}
