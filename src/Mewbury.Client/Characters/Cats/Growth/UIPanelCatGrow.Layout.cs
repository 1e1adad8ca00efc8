namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCatGrow
{
    public Button gPlusBtn = null!,
        gMinusBtn = null!,
        evolveBtn = null!;

    CatFace gCatGrowUIData = null!;
    Node[] gradeObjList = [],
        arrowObjList = [];
    sSkillUIData[] beforeSkillUIData = [];
    Label[] afterSkillLabelList = [];

    [Template(PanelNames.Folder + nameof(UIPanelCatGrow))]
    Node Layout()
    {
        (gCatGrowUIData, gEnergyUIData) = (new(330), new());
        gradeObjList = Many(CatRules.TopGrade, _ => Icon(Skin.Star, 76).Node);
        arrowObjList = Many(CatRules.TopRarity, _ => Icon(Skin.Right, 28).Tinted(Theme.Orange).Node);
        afterSkillLabelList = Many(CatRules.TopRarity, _ => Text(size: 30).Tinted(Theme.Good).Sized(270, 44));
        beforeSkillUIData = Many(
            CatRules.TopRarity,
            slot => new sSkillUIData(480, arrowObjList[slot], afterSkillLabelList[slot])
        );
        var target = Row(
            14,
            gMinusBtn = RoundButton(Skin.Minus, Tone.Warm, MinusBtnClick).Named("Less"),
            Many(CatRules.TopGrade, grade => Stack(Icon(Skin.StarEmpty, 76), gradeObjList[grade])),
            gPlusBtn = RoundButton(Skin.Plus, Tone.Warm, PlusBtnClick).Named("More")
        );
        return Frame(
            Texts.GrowUp,
            eUiTutorialGuideType.CATGROW,
            GrowBtnClick,
            Row(
                40,
                Column(
                    22,
                    gCatGrowUIData.Holder,
                    evolveBtn = SmallButton(Texts.Evolve, Tone.Gem, UpgradeBtnClick).Wide(260)
                ),
                Column(
                    18,
                    target,
                    gEnergyUIData.Holder,
                    Card(Many(beforeSkillUIData.Length, slot => beforeSkillUIData[slot].Holder))
                )
            )
        );
    }
}
