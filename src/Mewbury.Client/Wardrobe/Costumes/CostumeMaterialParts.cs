/*
 * Supplies the parts that the material screens are made of: candidate cells, material slots, a
 * profile card and two questions. A static Build makes each part, and the screen then fills it
 * with a costume or a price. A tapped cell passes its costume to the open screen, which decides
 * what is chosen and can mark the cells again through CheckSettedItem. Some buttons are built
 * without an action, so the screen must attach one; both Init methods drop it again. Slot, card
 * and questions start out empty or hidden.
 */
namespace Mewbury.Client.Characters;

/// <summary>A costume in the list of candidates for material, with its worn and chosen marks.</summary>
public abstract class CostumeMaterialItem : Element
{
    public const float Size = 130;

    public sAccessoryDBData gAcceDBData;

    protected CostumeFace face = null!;
    public Button gCostumeBtn = null!;
    public Node gSelectedCheckObj = null!,
        gEquipedCheckObj = null!;

    /// <summary>
    /// Looked up at each tap, and null when the screen is not there, in which case a tap does
    /// nothing.
    /// </summary>
    protected abstract CostumeMaterialScreen? Screen { get; }

    /// <summary>
    /// Used for the places left over in the last row: 12 candidates make 3 rows of 5, so the last 3
    /// cells are hidden. A hidden cell keeps the record it last showed.
    /// </summary>
    public void OnOffObj(bool shown) => Node.SetActive(shown);

    public void SetItem(sAccessoryDBData record, bool isChosen)
    {
        // Stored first, because CheckSettedItem compares the guid with this field and would return
        // early on the old record.
        gAcceDBData = record;
        face.Show(record);
        CheckSettedItem(isChosen, record);
    }

    /// <summary>Hands the costume to the screen, which chooses it or gives it back.</summary>
    public void CostumeBtnClick() => Screen?.SetCostumeProfile(gAcceDBData, this);

    /// <summary>Changes only the cell that shows the costume: chosen hides the worn mark, as it would cover it.</summary>
    public void CheckSettedItem(bool isChosen, sAccessoryDBData record)
    {
        if (record.guid != gAcceDBData.guid)
            return;
        gSelectedCheckObj.SetActive(isChosen);
        // An equipCatGUID of 0 means worn by no cat. A worn costume shows the cat until it is
        // chosen, then the check mark alone; one neither worn nor chosen shows no mark.
        gEquipedCheckObj.SetActive(!isChosen && record.equipCatGUID != 0);
    }

    protected static Widget Build(CostumeMaterialItem cell)
    {
        cell.face = new CostumeFace(Size);
        cell.gSelectedCheckObj = Icon("check-mark-button", 44).Corner(Pivot.TopRight, -8, -8).Node;
        cell.gEquipedCheckObj = Icon("cat-face", 40).Corner(Pivot.TopLeft, 8, -8).Node;
        var layout = cell
            .face.Holder.Holding(cell.gSelectedCheckObj, cell.gEquipedCheckObj)
            .Tap(out cell.gCostumeBtn, cell.CostumeBtnClick)
            .Named("Material");
        // The screen finds cells by searching the rows for CostumeMaterialItem, so the cell has to
        // hang on its own layout; this also lets OnOffObj hide the whole cell.
        layout.Node.Add(cell);
        return layout;
    }
}

/// <summary>A candidate on the growth screen.</summary>
public sealed class CostumeGrowItem : CostumeMaterialItem
{
    protected override CostumeMaterialScreen? Screen => UIPanelCostumeGrow.NAGet();

    public static Widget Build() => Build(new CostumeGrowItem());
}

/// <summary>A candidate on the evolution screen.</summary>
public sealed class CostumeEvolutionItem : CostumeMaterialItem
{
    protected override CostumeMaterialScreen? Screen => UIPanelCostumeEvolution.NAGet();

    public static Widget Build() => Build(new CostumeEvolutionItem());
}

/// <summary>One material slot of the growth screen: empty, or showing the costume it holds.</summary>
public sealed class sCostumeUpgradeCost
{
    public const float Size = 110;

    public Node onObj = null!,
        offObj = null!;
    public Button itemBtn = null!;
    public CostumeFace item = null!;
    /// <summary>
    /// Set only by SetSetted in this class: Init, SetItem and Off leave it as it is.
    /// </summary>
    public bool isSetted;
    public sAccessoryDBData costAcceData;

    public Picture itemTex => item.picture;
    public Sprite itemBackSprite => item.backSprite;
    public Sprite itemBackRoundSprite => item.roundSprite;
    public StarRow itemGradeObjList => item.stars;

    public void Init()
    {
        // Drops the click handler, so the screen has to attach its own after Init, not before.
        itemBtn.Clicked = null;
        itemTex.Texture = null;
        itemGradeObjList.Show(0);
        Off();
    }

    public void SetItem(sAccessoryDBData record)
    {
        itemBtn.Interactable = true;
        onObj.SetActive(true);
        offObj.SetActive(false);
        costAcceData = record;
        item.Show(record);
    }

    /// <summary>An empty slot takes no touch.</summary>
    public void Off()
    {
        itemBtn.Interactable = false;
        onObj.SetActive(false);
        offObj.SetActive(true);
        costAcceData = default;
    }

    public void SetSetted(bool value) => isSetted = value;

    public static sCostumeUpgradeCost Build(int place)
    {
        var slot = new sCostumeUpgradeCost { item = new CostumeFace(Size) };
        // Both looks lie on each other inside one button, and SetItem and Off show one of the two.
        slot.onObj = slot.item.Holder.Node;
        slot.offObj = Slot(Size, Icon(Skin.Plus, 44).Tinted(Theme.Faded)).Node;
        Stack(slot.offObj, slot.onObj).Tap(out slot.itemBtn).Named($"MaterialSlot{place}");
        // Comes last, as Off needs the button and both nodes to exist.
        slot.Off();
        return slot;
    }
}

/// <summary>A card about one costume, with its name, knack and worn mark, over the list.</summary>
public sealed class sCostumeCostProfile
{
    public Node obj = null!;
    public Label nameLabel = null!,
        skillLabel = null!;
    public Sprite iconSprite = null!;
    public Button okBtn = null!;
    public Node equipCheckObj = null!;
    public Vector3 posOffset;
    public sAccessoryDBData profileDBData;

    public void Init()
    {
        profileDBData = default;
        (nameLabel.Text, skillLabel.Text, iconSprite.SpriteName) = ("", "", "");
        equipCheckObj.SetActive(false);
        obj.SetActive(false);
        okBtn.Clicked = null;
    }

    /// <summary>
    /// Fills and shows the card but leaves okBtn alone, so the screen sets its action for the
    /// costume at hand.
    /// </summary>
    public void SetProfile(sAccessoryDBData record)
    {
        profileDBData = record;
        obj.SetActive(true);
        nameLabel.Text = CostumeScreens.RowOf(record).acceName ?? "";
        iconSprite.SpriteName = GameDataManager.Instance.GetSkillAllDataByIndex(record.skillIdx).icon ?? "";
        skillLabel.Text = CostumeScreens.SkillText(record);
        equipCheckObj.SetActive(record.equipCatGUID != 0);
    }

    public static sCostumeCostProfile Build()
    {
        var card = new sCostumeCostProfile();
        // Made before the tooltip that takes it in; the labels and the icon are assigned while the
        // tooltip's arguments are evaluated.
        card.okBtn = Button(Texts.Ok, Tone.Go).Wide(220);
        card.equipCheckObj = Icon("cat-face", 44).Node;
        card.obj = Tooltip(
                Row(10, card.nameLabel = Heading(size: 32), card.equipCheckObj),
                Row(10, card.iconSprite = Icon(size: 48), card.skillLabel = Paragraph(width: 420, lines: 2, size: 26)),
                card.okBtn
            )
            .At(0, 0)
            .Hidden()
            .Node;
        return card;
    }
}

/// <summary>The question before the costumes are used up, with the price.</summary>
public sealed class sCostumeCostConfirm
{
    public Node obj = null!;
    public CostRow goldLabel = null!;
    public Button confirmBtn = null!,
        cancelBtn = null!;

    /// <summary>
    /// Lets the leave button close the question first and the screen only at the next press.
    /// </summary>
    public bool IsShown => obj.IsActive;

    /// <summary>
    /// Only shows the price: AskToPay has already compared it with the player's gold.
    /// </summary>
    public void SetData(int gold)
    {
        obj.SetActive(true);
        goldLabel.Show(gold);
    }

    public void Hide() => obj.SetActive(false);

    public static sCostumeCostConfirm Build(int title, int question, Action confirm, Action cancel)
    {
        var popup = new sCostumeCostConfirm();
        popup.confirmBtn = Button(Texts.Ok, Tone.Go, confirm).Wide(240).Named("ConfirmMaterials");
        popup.cancelBtn = Button(Texts.Cancel, Tone.Plain, cancel).Wide(240).Named("CancelMaterials");
        popup.obj = Popup(
            title,
            760,
            cancel,
            Paragraph(question, width: 640, lines: 2),
            popup.goldLabel = CostRow("icon_gold", 44),
            Row(30, popup.cancelBtn, popup.confirmBtn)
        )
            .Node.Require<Widget>()
            .At(0, 0)
            .Hidden()
            .Node;
        return popup;
    }
}

/// <summary>The question whether a fully grown costume is to be used up as material.</summary>
public sealed class sCostumeMaxGrowPop
{
    public Node obj = null!;
    public Button okBtn = null!,
        exitBtn = null!;

    /// <summary>
    /// Gives no close action and no button actions, so the question can be answered only after the
    /// screen attaches handlers to okBtn and exitBtn.
    /// </summary>
    public static sCostumeMaxGrowPop Build()
    {
        var popup = new sCostumeMaxGrowPop();
        popup.okBtn = Button(Texts.Ok, Tone.Go).Wide(240).Named("UseGrown");
        popup.exitBtn = Button(Texts.Cancel, Tone.Plain).Wide(240).Named("KeepGrown");
        popup.obj = Popup(
            Texts.CostumeMaterial,
            760,
            null,
            Paragraph(Texts.CostumeUseGrownMaterial, width: 640, lines: 2),
            Row(30, popup.exitBtn, popup.okBtn)
        )
            .Node.Require<Widget>()
            .At(0, 0)
            .Hidden()
            .Node;
        return popup;
    }
}

/// <summary>
/// Floating takes the same steps that end the Build methods of the two questions above, for any
/// other dialog.
/// </summary>
static class MaterialPopups
{
    /// <summary>A popup over its screen that takes no room in the screen's layout, hidden until it is asked for.</summary>
    public static Node Floating(this Dialog popup) => popup.Node.Require<Widget>().At(0, 0).Hidden().Node;
}
