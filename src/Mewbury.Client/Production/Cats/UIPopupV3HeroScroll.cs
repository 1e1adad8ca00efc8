/*
 * Runs the window that lists cats for one building and hands the tapped one to a confirmation
 * window. After Open, one of the three start methods has to follow: it sets the building and the
 * mode that OpenHeroPop later reads, and fills the list. A set thirdProduction means a production
 * screen receives the choice; when it is null, gIsHouse tells a house from a workshop.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The window from which a building's cat is picked.</summary>
public sealed class UIPopupV3HeroScroll : Component, QzUIPanelInterface
{
    /// <summary>Who asked for a workshop's cat: its ring. Anything else is the timer over it.</summary>
    public const int FromRing = 0;

    const int AnyJob = 12;

    static readonly Vector3 menuPos = new(0, 0, -1300);

    public PopupV3HeroScroll v3HeroScroll = null!;

    UIPanelThirdProductionScript? thirdProduction;
    FieldUnit gFieldUnit = null!;
    int gOpenType;

    /// <summary>The cat is picked to live in a house, and not to work in a building.</summary>
    bool gIsHouse;

    public static UIPopupV3HeroScroll Open() => Ui.Open<UIPopupV3HeroScroll>(e_UiPanel.PopupV3HeroScroll, menuPos.Z);

    public void V2HeroScrollStart(s_UserHeroData catData, FieldUnit fieldUnit, int openType)
    {
        (thirdProduction, gFieldUnit, gOpenType, gIsHouse) = (null, fieldUnit, openType, false);
        v3HeroScroll.StartPopupV2HeroScroll(catData, fieldUnit);
    }

    /// <summary>Picks the cat that lives in a house: the one there now, or another.</summary>
    public void HouseHeroScrollStart(s_UserHeroData catData, FieldUnit house)
    {
        (thirdProduction, gFieldUnit, gIsHouse) = (null, house, true);
        v3HeroScroll.StartPopupV2HeroScroll(catData, house);
    }

    /// <summary>
    /// The screen supplies the building here, and later receives the chosen cat itself, so no open
    /// type is needed.
    /// </summary>
    public void V3HeroScrollStart(UIPanelThirdProductionScript screen)
    {
        (thirdProduction, gFieldUnit, gIsHouse) = (screen, screen.fieldUnit, false);
        screen.catCard.HideFinger();
        v3HeroScroll.StartPopupV3HeroScroll(
            gFieldUnit._unit_DB.job,
            gFieldUnit.cur_hero_user_index,
            AnyJob,
            gFieldUnit.unit_index
        );
    }

    public void OpenHeroPop(V3HeroItem item, int position)
    {
        var cat = item.userHeroData;
        Sfx.Click();
        // Cats away on an expedition or in the lab stay listed, but a tap on one only makes the
        // click sound.
        if (cat.useHero is HeroUse.Expedition or HeroUse.Lab)
            return;
        TutorialGate.Run(
            $"{cat.heroIndex}",
            () =>
            {
                User.TagGetNewHero(cat.index, false);
                item.SetSelectBox();
                var confirmation = UIPopupV3HeroSelect.Open();
                // Without a screen exactly one of isHouse and isProductV2 is true, and it decides
                // what confirming does.
                if (thirdProduction is null)
                    confirmation.HouseHeroSelectStart(
                        Node,
                        cat,
                        position,
                        gFieldUnit,
                        isHouse: gIsHouse,
                        isProductV2: !gIsHouse,
                        gOpenType
                    );
                else
                    confirmation.V3HeroSelectStart(Node, thirdProduction, cat, position);
            }
        );
    }

    public void ExitV3HeroScroll()
    {
        Sfx.Click();
        TutorialGate.Run(TutorialGate.ExitButton, () => Ui.CloseUiPanelGameObj(Node));
    }

    public void AndroidBackBtnClick() => ExitV3HeroScroll();

    public void SystemCloseCall() => ExitV3HeroScroll();

    /// <summary>
    /// Assigns v3HeroScroll, which the start methods use, and gives OpenHeroPop to the cards as
    /// their tap.
    /// </summary>
    [Template(PanelNames.Folder + "UIPanelPopupV3HeroScroll")]
    Node Layout() => Window(Texts.ChooseManager, ExitV3HeroScroll, v3HeroScroll = PopupV3HeroScroll.Build(OpenHeroPop));
}
