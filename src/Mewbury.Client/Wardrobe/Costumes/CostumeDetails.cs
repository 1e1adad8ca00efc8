/*
 * Builds two groups of widgets that a costume's profiles place through Holder and refill through
 * Show. Both create their widgets once in the constructor, and each Show overwrites what the
 * previous costume left. Neither keeps the record, so the owner has to call Show again when the
 * costume changes.
 */
namespace Mewbury.Client.Characters;

/// <summary>A costume's picture, name, stars and skill, as both of the costume's profiles show them.</summary>
public sealed class CostumeDetails
{
    readonly string between;
    public readonly CostumeFace Face;
    public readonly Label gCostumeNameLabel;
    public readonly Label gSkillLabel;
    public readonly Sprite gSkillSprite;

    /// <param name="between">What stands between the skill's words and its strength.</param>
    public CostumeDetails(float size, float width, string between)
    {
        this.between = between;
        Face = new(size);
        gCostumeNameLabel = Heading(size: 44);
        // The 90 leaves room for the icon of 56 and the row's 14 beside the text, with 20 to
        // spare.
        gSkillLabel = Paragraph(width: width - 90, lines: 2, size: 30);
        Holder = Column(
            14,
            Face.Holder,
            gCostumeNameLabel,
            Well(Row(14, gSkillSprite = Icon(size: 56), gSkillLabel)).Sized(width, 110)
        );
    }

    public Widget Holder { get; }

    public void Show(sAccessoryDBData record)
    {
        Face.Show(record, isCircle: true);
        // A row without a name, like a skill without an icon, clears the widget, so nothing of the
        // costume shown before remains.
        gCostumeNameLabel.Text = CostumeScreens.RowOf(record).acceName ?? "";
        gSkillSprite.SpriteName = GameDataManager.Instance.GetSkillAllDataByIndex(record.skillIdx).icon ?? "";
        gSkillLabel.Text = CostumeScreens.SkillText(record, between);
    }
}

/// <summary>The grow and evolve buttons of a costume, or the mark that it can go no further.</summary>
public sealed class CostumeGrowthButtons
{
    public readonly Button gUpgradeBtn;
    public readonly Button gEvolutionBtn;
    public readonly Node gEvolutionCheckObj;
    public readonly Node gMaxGradeRareObj;

    readonly Color gUpgradeLabelEffectColor = Theme.Of(Tone.Go).Deep();
    readonly Color gEvolutionLabelEffectColor = Theme.Of(Tone.Gem).Deep();
    readonly Color gDisabledLabelEffectColor = Theme.Of(Tone.Off).Deep();

    public CostumeGrowthButtons(Action grow, Action evolve)
    {
        gUpgradeBtn = Button(Texts.GrowUp, Tone.Go, grow, "up-arrow").Wide(330).Named("Grow");
        gEvolutionBtn = Button(Texts.Evolve, Tone.Gem, evolve, "sparkles")
            .Wide(330)
            .Named("Evolve")
            .Holding(gEvolutionCheckObj = Badge().Node);
        // Held by the row rather than by a button, so it can still show when Show hides both
        // buttons.
        gMaxGradeRareObj = Heading(Texts.CostumeTopGrade).At(0, 0).Hidden().Node;
        Holder = Row(24, gUpgradeBtn, gEvolutionBtn).Holding(gMaxGradeRareObj);
    }

    public Widget Holder { get; }

    /// <summary>Below the top grade a costume grows; at the top grade it evolves, unless it is legendary.</summary>
    public void Show(sAccessoryDBData record)
    {
        // Starts from both buttons on, because the last costume may have hidden them; the cases
        // below then switch off what doesn't apply.
        gMaxGradeRareObj.SetActive(false);
        Enable(gUpgradeBtn, gUpgradeLabelEffectColor, true);
        Enable(gEvolutionBtn, gEvolutionLabelEffectColor, true);
        // Three outcomes: below the top grade evolving is off; at the top grade growing is off; at
        // the top grade and top rarity both buttons give way to the mark.
        bool isTopGrade = record.grade == sAccessoryDBData.TopGrade;
        if (isTopGrade && record.rarity == sAccessoryDBData.TopRarity)
        {
            Enable(gUpgradeBtn, gDisabledLabelEffectColor, false);
            Enable(gEvolutionBtn, gDisabledLabelEffectColor, false);
            gUpgradeBtn.SetActive(false);
            gEvolutionBtn.SetActive(false);
            gMaxGradeRareObj.SetActive(true);
        }
        else if (isTopGrade)
            Enable(gUpgradeBtn, gDisabledLabelEffectColor, false);
        else
            Enable(gEvolutionBtn, gDisabledLabelEffectColor, false);
    }

    /// <summary>
    /// Shows the button even when it disables it, so Show must hide the buttons after these calls,
    /// not before.
    /// </summary>
    static void Enable(Button button, Color outline, bool enabled)
    {
        button.SetActive(true);
        button.Interactable = enabled;
        button.Label.Outline = outline;
    }
}
