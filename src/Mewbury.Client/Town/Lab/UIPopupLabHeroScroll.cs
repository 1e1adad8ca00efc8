/*
 * Lists cats for one lab and passes a chosen free one on to the confirming popup.
 * LabHeroScrollStart keeps the lab panel and must run before a cell is tapped, since OpenHeroPop
 * hands that panel on. Nothing is assigned here; the confirming popup does that and closes this
 * list too.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The cats that could work in a lab.</summary>
public sealed class UIPopupLabHeroScroll : Component, QzUIPanelInterface
{
    const int NoFreePass = -1;

    UIPanelLabScript curLabScript = null!;
    Label heroScrollTitle = null!;
    PopupV3HeroScroll labHeroScroll = null!;

    public void LabHeroScrollStart(UIPanelLabScript lab)
    {
        var row = lab.fieldUnit._unit_DB;
        curLabScript = lab;
        // Job 0 means that the lab wants no particular job, so its name stands alone.
        heroScrollTitle.Text =
            row.job == 0 ? row.name : Lang.Text(Texts.WantsJob, row.name, Holder.GetHeroJobNameByJobIndex(row.job));
        labHeroScroll.StartPopupV3HeroScroll(row.job, lab.fieldUnit.cur_hero_user_index, NoFreePass, row.unit_index);
    }

    public void OpenHeroPop(V3HeroItem cell, int position)
    {
        var cat = cell.userHeroData;
        // A cat in use elsewhere stays in the list, but tapping it does nothing.
        if (cat.useHero != HeroUse.Free)
            return;
        // The cat's own index names the tutorial step, so the gate can tell one cat's cell from
        // another's.
        TutorialGate.Run(
            $"{cat.heroIndex}",
            () =>
            {
                Sfx.Click();
                User.TagGetNewHero(cat.index, false);
                cell.SetSelectBox();
                Ui.Open<UIPopupLabHeroSelect>(e_UiPanel.PopupLabHeroSelect)
                    .LabHeroSelectStart(Node, curLabScript, cat, position);
            }
        );
    }

    /// <summary>
    /// The two actions are joined into one, and run in order: the sound, then the closing.
    /// </summary>
    public void ExitLabHeroScroll() =>
        TutorialGate.Run(TutorialGate.ExitButton, Sfx.Click + (Action)(() => Ui.CloseUiPanelGameObj(Node)));

    public void AndroidBackBtnClick() => ExitLabHeroScroll();

    public void SystemCloseCall() => ExitLabHeroScroll();

    [Template(PanelNames.Folder + "UIPanelPopupLabHeroScroll")]
    Node Layout() =>
        Window(
            Texts.LabChooseCat,
            ExitLabHeroScroll,
            heroScrollTitle = Note(size: 32),
            labHeroScroll = PopupV3HeroScroll.Build(OpenHeroPop)
        );
}
