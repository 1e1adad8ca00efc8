/*
 * Shows the shop's cat and handles the choice of another. A pick goes to HeroIndexSet, which
 * remembers it and sends a request; the answer comes to SetProdManagerCallBack, which applies it
 * and redraws the title, the cat, the recipes and the hint. In between, serverCallCount is one
 * higher.
 */
using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

// The cat that works in the shop.
public sealed partial class UIPanelThirdProductionScript
{
    public CharacterCat? gWorkCat;

    /// <summary>The buffs that the last run started here got, by their numbers.</summary>
    public readonly List<int> buffKind = [];

    /// <summary>The cat that was picked, until the server has confirmed it.</summary>
    s_UserHeroData tempSetProdUesrHeroData;

    public void HeroSet(bool catChanged, bool dataChanged)
    {
        var cat = User.GetUserHeroDataByUserIndex(fieldUnit.cur_hero_user_index);
        // Null when the dictionary has no cat under that index.
        gWorkCat = User.gUserCatDic.GetValueOrDefault(cat.index);
        catCard.Show(cat, fieldUnit);
        if (catChanged && HasCat)
            catCard.Sparkle();
        // Recipe times are shortened by what the shop's cat saves, so a new cat means building the
        // list again.
        if (dataChanged)
            recipeList.StartV3LeftItemScroll(this);
    }

    /// <summary>The cat's skills behind the last run's buffs pulse.</summary>
    public void PulseBuffSkills()
    {
        foreach (int kind in buffKind)
            catCard.Pulse(RunBuff.OfKind(kind).SkillTypes);
    }

    public void OpenHeroListSelect()
    {
        Sfx.Click();
        TutorialGate.Run(
            ProductionSteps.OpenCatList,
            () =>
            {
                // Lets go of a pressed recipe before the picker opens over it.
                LeftItemRelease();
                catCard.ReturnEffect();
                ShowCatPicker();
            }
        );
    }

    public void OpenHeroList()
    {
        Sfx.Click();
        ShowCatPicker();
    }

    void ShowCatPicker() => UIPopupV3HeroScroll.Open().V3HeroScrollStart(this);

    public void HeroIndexSet(s_UserHeroData cat)
    {
        tempSetProdUesrHeroData = cat;
        // Offline, this returns before the call is counted, since no answer would come to count it
        // down again.
        if (!Here.IsOnline)
            return;
        serverCallCount++;
        ManagerCats.Request(fieldUnit, cat.index, Node, nameof(SetProdManagerCallBack));
    }

    /// <summary>
    /// The answer carries just the cancel value, so the cat is taken from the field that
    /// HeroIndexSet filled.
    /// </summary>
    public void SetProdManagerCallBack(int cancel)
    {
        serverCallCount--;
        ManagerCats.Apply(fieldUnit, tempSetProdUesrHeroData.index, cancel);
        ShowTitle();
        // Comes after Apply, because HeroSet reads the cat from the shop's own data.
        HeroSet(true, true);
        ShowHint();
        Ui.Shown<UIPopupV3HeroSelect>(e_UiPanel.PopupV3HeroSelect)?.CloseWithPicker();
    }

    public void ProfileBtnClick()
    {
        Sfx.Click();
        LeftItemRelease();
        catCard.OpenProfile(fullScreen: true);
    }
}
