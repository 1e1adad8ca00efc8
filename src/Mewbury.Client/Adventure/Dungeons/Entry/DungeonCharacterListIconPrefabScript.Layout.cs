/*
 * Builds the cat card once, as a template, and hands its changing pieces to the component's
 * fields. SetDungeonHeroScrollIcon and its helpers later fill those pieces by field, so a piece
 * that is moved or replaced here must still be assigned to its field. Marks and veils that depend
 * on the cat start hidden, and a tap on the card leads to IconClick.
 */
namespace Mewbury.Client.Adventure;

public sealed partial class DungeonCharacterListIconPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DungeonCharacterListIconPrefab";
    public const int Size = 213;
    const float CardWidth = 200;
    const float CardHeight = 270;
    const int Stars = 5;
    const float PortraitY = 34;
    /// <summary>
    /// Frame and portrait share PortraitY, so the frame shows (172 - 156) / 2 = 8 units around the
    /// portrait on each side.
    /// </summary>
    const float FrameSize = 172;
    const float PortraitSize = 156;
    const float StarsY = 116;
    const float PowerY = -68;
    const float SkillsY = -108;
    const int SkillIconSize = 36;
    const int SkillTextSize = 30;

    /// <summary>
    /// Filling the card does not set this picture; HeroSelect only tints it.
    /// </summary>
    public Picture charTexture = null!;
    /// <summary>
    /// Kept as nodes because the card's code only switches them with SetActive, or, for
    /// gradeMarkGroup, walks their children.
    /// </summary>
    Node checkMarkGroup = null!,
        bonusMarkGroup = null!,
        gradeMarkGroup = null!,
        specializationEff = null!,
        coolTimeGroup = null!;
    Label heroPointLabel = null!,
        heroNameLabel = null!,
        heroTimeSkillLabel = null!,
        heroPercentSkillLabel = null!,
        disableLabel = null!,
        coolTimeLabel = null!;
    Widget disableMask = null!,
        attributeArrow = null!,
        timeSkillGroup = null!,
        percentSkillGroup = null!,
        skillBackGroup = null!;
    /// <summary>
    /// The background and specialization sprites start without a name: the first gets one from the
    /// cat's rarity at each fill, the second only when a skill or an event bonus is to be marked.
    /// </summary>
    Sprite attackIcon = null!,
        heroRareEffSprite = null!,
        heroRareBGSprite = null!,
        gBackRoundSprite = null!,
        specializationSprite = null!,
        timeSprite = null!;

    [Template(Path)]
    static Node Layout()
    {
        // Made before its pieces, so that the assignments nested in the layout below can store
        // each piece as it is built; it joins the card's node in the return.
        var icon = new DungeonCharacterListIconPrefabScript();
        // This row must hold nothing but the stars, in order: GradeMarkReposition takes every
        // child for a star and lights and places it by its index.
        var stars = Row(0, [.. Enumerable.Range(0, Stars).Select(_ => (Piece)Icon("star", 24))]).Hug();
        icon.gradeMarkGroup = stars.Node;
        var glow = Spot("Glow");
        var bonus = Spot("Bonus");
        var cool = Veil(icon.coolTimeLabel = Outlined("00:00", 34));
        var check = ChosenMark();
        (icon.specializationEff, icon.bonusMarkGroup) = (glow.Node, bonus.Node);
        (icon.coolTimeGroup, icon.checkMarkGroup) = (cool.Node, check.Node);
        // The pieces start as on a card with nothing to report: zero power, dashes for skills, and
        // the bonus mark, both veils and the chosen mark hidden.
        var card = Sprite(Skin.Card, CardWidth, CardHeight)
            .Holding(
                (icon.gBackRoundSprite = Icon("", FrameSize)).At(0, PortraitY),
                (icon.heroRareBGSprite = Icon("", 1)).Hidden(),
                (icon.heroRareEffSprite = Icon("", 1)).Hidden(),
                (icon.charTexture = Picture(PortraitSize)).At(0, PortraitY),
                stars.At(0, StarsY),
                Row(4, icon.attackIcon = Icon("Power", 36), icon.heroPointLabel = Amount("0", 34)).Hug().At(0, PowerY),
                (
                    icon.skillBackGroup = Row(
                            14,
                            icon.timeSkillGroup = Row(
                                    4,
                                    icon.timeSprite = Icon("icon_clock", SkillIconSize),
                                    icon.heroTimeSkillLabel = Text("-", SkillTextSize)
                                )
                                .Hug(),
                            icon.percentSkillGroup = Row(
                                    4,
                                    Icon("dgstart_sicon", SkillIconSize),
                                    icon.heroPercentSkillLabel = Text("-", SkillTextSize)
                                )
                                .Hug()
                        )
                        .Hug()
                ).At(0, SkillsY),
                (icon.specializationSprite = Icon("", 44)).Corner(Pivot.TopLeft, 8, -8),
                glow.Corner(Pivot.TopLeft),
                (icon.heroNameLabel = Note(size: 22)).Hidden(),
                bonus.Hidden(),
                (icon.attributeArrow = Icon("", 30)).Hidden(),
                (icon.disableMask = Veil(icon.disableLabel = Outlined(size: 26))).Hidden(),
                cool.Hidden(),
                check.Hidden()
            )
            .Tap(icon.IconClick);
        card.Node.Add<LongPressToolTip>();
        return card.Node.Add(icon).Node;
    }
}
