/*
 * Builds the widgets of the costume growth popup and fills the fields that the rest of the class
 * reads and changes. Layout makes the costume card, the star row and the evolution button first,
 * then joins them with the part from Growth into one window, and returns that together with the
 * material screen. Button handlers are attached here, while texts, stars and most visibility are
 * set later by Show and the methods it calls.
 */
namespace Mewbury.Client.Characters;

public sealed partial class CostumeGrowPopup
{
    /// <summary>
    /// Length of one fade, out or back; the tween runs in ping-pong, so a star needs 1 second to go
    /// out and return.
    /// </summary>
    const float BlinkSeconds = 0.5f;
    const float StarBurstScale = 120;

    public Button gCostumeGradeMinusBtn = null!,
        gCostumeGradePlusBtn = null!,
        rainforceUpBtn = null!;

    CostumeFace card = null!;
    Picture mainTex = null!;
    Label cosNameLabel = null!,
        equipLabel = null!,
        curSkillLabel = null!,
        upgradeSkillLabel = null!;
    Sprite skillSpr = null!;
    Node arrowObj = null!,
        upgradeSkillObj = null!,
        curSpecialSkillObj = null!,
        upgradeSpecialSkillObj = null!;

    /// <summary>The target's stars; the card's own show the grade now.</summary>
    StarRow mainGradeObjList = null!;

    public UIPanelCostumeGrow MaterialScreen { get; private set; } = null!;

    [Template(PanelNames.Folder + "UIPanelCostumeGrow")]
    Node Layout()
    {
        MaterialScreen = UIPanelCostumeGrow.Build(out var screen);
        // The card, the star row and the evolution button must exist before Popup is called, since
        // its arguments read card.Holder, mainGradeObjList.Holder (in Growth) and rainforceUpBtn.
        card = new(240);
        mainTex = card.picture;
        mainGradeObjList = new(60, 66);
        rainforceUpBtn = Button(Texts.Evolve, Tone.Gem, OnClickEvolution, "sparkles").Wide(420).Named("ToEvolution");
        var window = Popup(
            Texts.CostumeGrowth,
            1400,
            ExitBtnClick,
            Counters(),
            Row(40, Column(12, card.Holder, cosNameLabel = Heading(size: 40)), Growth()),
            CostSide(rainforceUpBtn),
            guideBtn = CatScreens.Help(GuideBtnClick),
            noticePopupObj = Notice()
        );
        mainTitleLabel = window.Title;
        exitBtn = window.CloseButton;
        return WithMaterialScreen(window, screen);
    }

    Widget Growth()
    {
        var target = Row(
            16,
            gCostumeGradeMinusBtn = RoundButton(Skin.Minus, Tone.Warm, OnClickGradeDown).Named("Less"),
            mainGradeObjList.Holder,
            gCostumeGradePlusBtn = RoundButton(Skin.Plus, Tone.Warm, OnClickGradeUp).Named("More")
        );
        // Both marks behind the skill icons start hidden, and LeftGrowUI shows them only for a
        // skill of PACKAGE rarity.
        curSpecialSkillObj = Icon(Skin.Circle, 64).Tinted(Theme.Gold).Hidden().Node;
        upgradeSpecialSkillObj = Icon(Skin.Circle, 64).Tinted(Theme.Gold).Hidden().Node;
        arrowObj = Icon(Skin.Down, 44).Tinted(Theme.Orange).Node;
        upgradeSkillObj = Row(
            14,
            Stack(upgradeSpecialSkillObj, Icon("up-arrow", 50)),
            upgradeSkillLabel = Heading(size: 36).Tinted(Theme.Good)
        ).Node;
        return Column(
            18,
            target,
            Card(
                equipLabel = Note(Texts.CostumeEffect),
                Row(
                    14,
                    Stack(curSpecialSkillObj, skillSpr = Icon(size: 56)),
                    curSkillLabel = Text(size: 30).Sized(640, 44).Left()
                ),
                arrowObj,
                upgradeSkillObj
            )
        );
    }
}
