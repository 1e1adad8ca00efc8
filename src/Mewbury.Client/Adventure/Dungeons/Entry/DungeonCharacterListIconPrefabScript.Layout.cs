namespace Mewbury.Client.Adventure;

public sealed partial class DungeonCharacterListIconPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DungeonCharacterListIconPrefab";
    public const int Size = 213;
    const float CardWidth = 200;
    const float CardHeight = 270;
    const int Stars = 5;

    public Picture charTexture = null!;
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
    Sprite attackIcon = null!,
        heroRareEffSprite = null!,
        heroRareBGSprite = null!,
        gBackRoundSprite = null!,
        specializationSprite = null!,
        timeSprite = null!;

    [Template(Path)]
    static Node Layout()
    {
        var icon = new DungeonCharacterListIconPrefabScript();
        var stars = Row(0, [.. Enumerable.Range(0, Stars).Select(_ => (Piece)Icon("star", 24))]).Hug();
        icon.gradeMarkGroup = stars.Node;
        var glow = Spot("Glow");
        var bonus = Spot("Bonus");
        var cool = Veil(icon.coolTimeLabel = Outlined("00:00", 34));
        var check = Badge(out _, "✓");
        (icon.specializationEff, icon.bonusMarkGroup) = (glow.Node, bonus.Node);
        (icon.coolTimeGroup, icon.checkMarkGroup) = (cool.Node, check.Node);
        var card = Sprite(Skin.Card, CardWidth, CardHeight)
            .Holding(
                (icon.gBackRoundSprite = Icon("", 170)).At(0, 40),
                (icon.heroRareBGSprite = Icon("", 1)).Hidden(),
                (icon.heroRareEffSprite = Icon("", 1)).Hidden(),
                (icon.charTexture = Picture(160)).At(0, 40),
                stars.At(0, 114),
                Row(4, icon.attackIcon = Icon("Power", 30), icon.heroPointLabel = Amount("0", 28)).Hug().At(0, -51),
                (
                    icon.skillBackGroup = Row(
                            10,
                            icon.timeSkillGroup = Row(
                                    2,
                                    icon.timeSprite = Icon("icon_clock", 26),
                                    icon.heroTimeSkillLabel = Note("-", 22)
                                )
                                .Hug(),
                            icon.percentSkillGroup = Row(
                                    2,
                                    Icon("dgstart_sicon", 26),
                                    icon.heroPercentSkillLabel = Note("-", 22)
                                )
                                .Hug()
                        )
                        .Hug()
                ).At(0, -96),
                (icon.specializationSprite = Icon("", 44)).Corner(Pivot.TopLeft, 8, -8),
                glow.Corner(Pivot.TopLeft),
                (icon.heroNameLabel = Note(size: 22)).Hidden(),
                bonus.Hidden(),
                (icon.attributeArrow = Icon("", 30)).Hidden(),
                (icon.disableMask = Veil(icon.disableLabel = Outlined(size: 26))).Hidden(),
                cool.Hidden(),
                check.Corner(Pivot.TopRight).Hidden()
            )
            .Tap(icon.IconClick);
        card.Node.Add<LongPressToolTip>();
        return card.Node.Add(icon).Node;
    }
}
