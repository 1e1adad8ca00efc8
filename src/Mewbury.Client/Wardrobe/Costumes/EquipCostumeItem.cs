/*
 * Shows a costume with its skill and its wearer, and passes a tap on to UIPanelEquipCostume.
 * Layout builds the nodes and fills the fields, so it has to run before Init or SetItem. SetItem
 * then binds the cell to a record and to the cat being dressed, and later taps and presses work
 * from what it stored. A wearer guid of 0 means that nobody wears the costume, and this decides
 * which of the two cat nodes is shown.
 */
namespace Mewbury.Client.Characters;

/// <summary>One costume of the equip screen, with what it does and the cat that wears it, if any.</summary>
public sealed class EquipCostumeItem : Component
{
    const float CostumeSize = 130;
    const float CatSize = 110;
    const string NoWearerFrame = "box_round8";

    public sAccessoryDBData gAcceDBData;
    public int gEquipCatGUID;
    public int gCurrentCatGUID;
    public sEquipCosItemToolTip gEquipCosItemToolTip = null!;

    CostumeFace gCostume = null!;
    Label gCostumeNameLabel = null!;
    Sprite gSkillSprite = null!;
    Node gCostumeCatOnObj = null!,
        gCostumeCatOffObj = null!,
        gEquipCheckObj = null!;
    CatFace gCat = null!;
    Sprite gCostumeCatOffFrame = null!;
    Button gItemClickBtn = null!;

    /// <summary>The tooltip of the costume's skill, shown while the cell is held.</summary>
    public sealed class sEquipCosItemToolTip(Node obj, Label skill1Label, Label skill2Label)
    {
        public Node obj { get; } = obj;
        public Label skill1Label { get; } = skill1Label;
        public Label skill2Label { get; } = skill2Label;
    }

    /// <summary>
    /// Blanks the picture, name, stars and tooltip; the record and the wearer nodes stay as they
    /// are until SetItem.
    /// </summary>
    public void Init()
    {
        gCostume.picture.Texture = null;
        gCostumeNameLabel.Text = "";
        gEquipCosItemToolTip.obj.SetActive(false);
        gCostume.stars.Show(0);
        gCat.stars.Show(0);
    }

    public void SetItem(sAccessoryDBData record, int currentCatGUID)
    {
        (gEquipCatGUID, gCurrentCatGUID, gAcceDBData) = (0, currentCatGUID, record);
        gEquipCosItemToolTip.obj.SetActive(false);
        gCostumeNameLabel.Text = CostumeScreens.RowOf(record).acceName ?? "";
        // Cleared here because the portrait is filled only when there is a wearer; otherwise a
        // reused cell would keep the previous cat's texture.
        gCat.catTex.Texture = null;
        gCostume.Show(record, isCircle: true);
        gSkillSprite.SpriteName = GameDataManager.Instance.GetSkillAllDataByIndex(record.skillIdx).icon ?? "";
        // The wearer is looked up by the costume's guid, not taken from the record's own
        // equipCatGUID.
        gEquipCatGUID = CostumeScreens.WearerOf(record.guid);
        gCostumeCatOnObj.SetActive(gEquipCatGUID != 0);
        gCostumeCatOffObj.SetActive(gEquipCatGUID == 0);
        // Marks the costume as worn by the cat being dressed: wearer 7 with current cat 7 shows
        // the check, 7 with 9 does not. The test against 0 keeps 0 and 0 from counting as a match.
        gEquipCheckObj.SetActive(gEquipCatGUID != 0 && gEquipCatGUID == gCurrentCatGUID);
        if (gEquipCatGUID == 0)
            gCostumeCatOffFrame.SpriteName = NoWearerFrame;
        else
            gCat.Show(UserDataManager.Instance.GetUserHeroDataByUserIndex(gEquipCatGUID));
    }

    public void ItemClick() => UIPanelEquipCostume.NAGet()?.EquipCostume(gAcceDBData, gEquipCatGUID);

    /// <summary>Holding the cell shows what its skill does.</summary>
    public void ItemPress(Node button, bool isPress)
    {
        var tip = gEquipCosItemToolTip;
        // Press and release both come here; release hides the tooltip and empties its two labels.
        // The strength text depends on the costume's rarity and grade as well as its skill.
        tip.obj.SetActive(isPress);
        var skill = GameDataManager.Instance.GetSkillAllDataByIndex(gAcceDBData.skillIdx);
        (tip.skill1Label.Text, tip.skill2Label.Text) = isPress
            ? (skill.desc ?? "", sSkillUIData.Strength(gAcceDBData.skillIdx, gAcceDBData.rarity, gAcceDBData.grade))
            : ("", "");
    }

    [Template(UIPanelEquipCostume.gEquipCostumeItemPath)]
    Node Layout()
    {
        (gCostume, gCat) = (new(CostumeSize), new(CatSize));
        gCostumeCatOffObj = Stack(
            gCostumeCatOffFrame = Sprite(NoWearerFrame, CatSize, CatSize),
            Icon("paw-prints", 50).Tinted(Theme.Faded)
        ).Node;
        // The check mark hangs inside the portrait's node, so it disappears together with the
        // portrait when nobody wears the costume.
        gCostumeCatOnObj = gCat.Holder.Holding(gEquipCheckObj = Icon(Skin.Check, 44).Corner(Pivot.TopRight).Node).Node;
        var (skill, strength) = (Text(size: 28), Text(size: 28));
        gEquipCosItemToolTip = new(Tooltip(skill, strength).At(Pivot.Top, 0, 60).Hidden().Node, skill, strength);
        var card = Card(
                Row(
                    16,
                    gCostume.Holder,
                    Column(
                        8,
                        gCostumeNameLabel = Heading(size: 32).Sized(220, 42).Left(),
                        gSkillSprite = Icon(size: 48)
                    ),
                    Stack(gCostumeCatOffObj, gCostumeCatOnObj)
                )
            )
            .Padded(18, 10)
            .Named("CostumeCard")
            .Tap(out gItemClickBtn, ItemClick);
        // Tap hands over the button through its out parameter, so the press listener can be
        // attached only after the card is built.
        gItemClickBtn.Node.Listen().Pressed = ItemPress;
        return card.Holding(gEquipCosItemToolTip.obj).Node;
    }
}
