/*
 * Shows a cat beside its preview at the next rarity, and carries the evolution out. The cost
 * block's button calls Confirm, which sends the request; ServerCallBack then plays the effects,
 * and only when they end does EvolutionCompleteExit take the price, store the new rarity and close
 * the screen. The inherited flags gIsServerCall and gIsProductioning cover the request and the
 * effects in turn, and block a second request or an exit meanwhile. Open has to run first, since
 * the costs and both cat views depend on the cat it loads.
 */
namespace Mewbury.Client.Characters;

/// <summary>Takes a cat with all its stars to the next rarity, which brings out another skill.</summary>
public sealed class UIPanelCatEvolution : CatEnhanceScreen
{
    const float gEvolutionLightTime = 0.8f;
    const float gEvolStartTime = 0.5f;

    public sNeedGrowEvolMtrlUIData gNeedGrowMtrlUIData = null!;

    sCatEvolUIData gLeftCatEvolUIData = null!,
        gRightCatEvolUIData = null!;
    Node? gEvolStartParticleObj,
        gEvolMoveParticleObj,
        gEvolEndParticleObj,
        gEvoCompLightParticleObj;

    /// <summary>
    /// The list starts with the step from rarity 1 to 2, so a cat of rarity 2 reads entry 1. A
    /// rarity past the end of the list gives 0.
    /// </summary>
    public int GetCost => Data.catRareUpgradeGoldList.ElementAtOrDefault(gUserHeroData.rare - 1);

    int Materials => Data.gCatEvolMtrlList.ElementAtOrDefault(gUserHeroData.rare - 1);

    /// <summary>The points with which a cat starts a rarity.</summary>
    public static int GetNextPointIndex(int heroIndex, int rare) =>
        Data.GetCharAllDataByCharIndex(heroIndex).gradeStartPointList.ElementAtOrDefault(CatRules.FirstPoint(rare));

    public void Open(int guid)
    {
        Begin(guid);
        StateManager.Instance.activeFullUI = true;
        gLeftCatEvolUIData.Start(gUserHeroData, false);
        // The preview is a changed copy with one star and the next rarity; gUserHeroData keeps the
        // old rarity, by which the costs are looked up.
        gRightCatEvolUIData.Start(gUserHeroData with { grade = 1, rare = gUserHeroData.rare + 1 }, true);
        // The target grade of 0 is not used here: with isGrow false, the points come from the
        // first grade of the next rarity.
        gEnergyUIData.Start(gUserHeroData, 0, false);
        gNeedGrowMtrlUIData.Start(gUserHeroData, GetCost, false, Materials);
    }

    protected override sNeedGrowEvolMtrlUIData Need
    {
        get => gNeedGrowMtrlUIData;
        set => gNeedGrowMtrlUIData = value;
    }

    public override void Confirm() => EvolBtnClick();

    public void EvolBtnClick()
    {
        if (IsBusy)
            return;
        gIsServerCall = true;
        DBSendManager.Instance.DBSend_SetHeroGradeUP(e_ServerPHPType.Hero, gUserHeroData.index, GetCost, Materials);
    }

    /// <summary>
    /// Both flags change together, so IsBusy stays true from the request through to the end of the
    /// effects.
    /// </summary>
    public void ServerCallBack()
    {
        (gIsServerCall, gIsProductioning) = (false, true);
        Run(CoProduceWait());
    }

    public void EvolutionCompleteExit()
    {
        var (guid, rarity) = (gUserHeroData.index, gUserHeroData.rare + 1);
        // Pay must see the old rarity, because GetCost and Materials are worked out from
        // gUserHeroData on each read. The new rarity therefore goes into a local and from there to
        // the user data.
        Pay(GetCost, Materials);
        Data.PortraitCatAcceChanged(guid);
        User.SelectHeroUpdate(guid, GetNextPointIndex(gUserHeroData.heroIndex, rarity), 1, rarity);
        QuestManager.Instance.CountUserCat();
        UIPanelCatProfile.NAGet().StartEvolutionParticle(guid);
        Leave();
    }

    IEnumerator CoProduceWait()
    {
        Sfx.Play(Sounds.Evolution);
        Sfx.Play(Sounds.CatEvolves);
        Node portrait = gLeftCatEvolUIData.face.catTex;
        Node[] spark =
        [
            Effect(ref gEvolStartParticleObj, "Eff_enchant_start_01"),
            Effect(ref gEvolMoveParticleObj, "Eff_enchant_ing_01"),
            Effect(ref gEvolEndParticleObj, "Eff_enchant_comp_01"),
        ];
        // The same 0.5 seconds serves for the gathering and for the flight; with the light's 0.8
        // the effects take about 1.8 seconds.
        yield return SendSpark(spark, portrait, gEvolStartTime, gEvolStartTime);
        var light = Effect(ref gEvoCompLightParticleObj, "pt_evolution_light");
        yield return light.ShowAt(portrait).ShowFor(gEvolutionLightTime);
        Placing.HideAll(gEvolEndParticleObj, gEvolMoveParticleObj);
        gIsProductioning = false;
        EvolutionCompleteExit();
    }

    [Template(PanelNames.Folder + nameof(UIPanelCatEvolution))]
    Node Layout()
    {
        (gLeftCatEvolUIData, gRightCatEvolUIData, gEnergyUIData) = (new(), new(), new());
        // The blocks are created before this call because its arguments read their Holders. Frame
        // also fills Need, which Open relies on.
        return Frame(
            Texts.Evolve,
            eUiTutorialGuideType.CATEVOLUTION,
            Column(
                10,
                Row(
                    24,
                    gLeftCatEvolUIData.Holder,
                    Icon(Skin.Right, 70).Tinted(Theme.Orange),
                    gRightCatEvolUIData.Holder
                ),
                gEnergyUIData.Holder
            )
        );
    }

    /// <summary>The cat as it is, or as it will be.</summary>
    sealed class sCatEvolUIData
    {
        public readonly CatFace face = new(200);

        readonly sSkillUIData[] skillUIDataList = Many(CatRules.TopRarity, _ => new sSkillUIData(480));

        public Widget Holder =>
            Card(face.Holder, Many(skillUIDataList.Length, slot => skillUIDataList[slot].Holder)).Spaced(6);

        public void Start(s_UserHeroData cat, bool _isEvol)
        {
            sSkillUIData.ShowAll(skillUIDataList, cat);
            face.ShowRank(cat);
            // The preview's portrait is drawn with a forced rarity, as the user's own record of
            // this cat still holds the old one.
            if (_isEvol)
                Data.SetCatPortraitFoceRarity(cat.index, User.gUserCatDic[cat.index], face.catTex, cat.rare);
            else
                face.Show(cat);
        }
    }
}
